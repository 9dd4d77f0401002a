namespace Game.Skill;

/// <summary>
/// The critical-hit rule of a cannon hit, apart from its dice: the first roll (0 to 99) decides whether
/// the hit is critical, the second (0 to 99) whether it is fivefold or double.
/// </summary>
public static class CriticalHit
{
    /// <summary>Every hit has this chance in percent points before bonuses.</summary>
    public const double BaseChance = 10;
    const int FivefoldFrom = 70;

    /// <summary>True when the first roll makes the hit critical at the given chance bonus (percent points).</summary>
    public static bool IsCritical(double chanceBonus, int r1) => chanceBonus + BaseChance >= r1;

    /// <summary>The damage of a critical hit and its code: 2 fivefold from a second roll of 70, else 1 double.</summary>
    public static double Damage(double atk, int r2, double critDamageEffect, out int crit)
    {
        if (r2 >= FivefoldFrom)
        {
            crit = 2;
            return atk * 5 * critDamageEffect;
        }
        crit = 1;
        return (atk + atk) * critDamageEffect;
    }

    /// <summary>As for a cannon hit, for a skill's single-precision damage: the x5 or x2 is taken in single precision, then the bonus factor.</summary>
    public static double Damage(float atk, int r2, double critDamageEffect, out int crit)
    {
        crit = r2 >= FivefoldFrom ? 2 : 1;
        var multiplied = crit == 2 ? atk * 5f : atk * 2f;
        return multiplied * critDamageEffect;
    }
}
