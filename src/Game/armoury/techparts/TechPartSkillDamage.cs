namespace BaseGame;

/// <summary>The damage rule of a tech-part skill: it grows with the attack of the cannon it rides on.</summary>
public static class TechPartSkillDamage
{
    const double CannonAttackShare = 5;

    /// <summary>The skill's damage from the best attack of its cannon, the part's damage factor and the skill-damage bonus.</summary>
    public static double Of(double bestCannonAtk, double atkBase, double skillDamageEffect) =>
        bestCannonAtk * atkBase * CannonAttackShare * skillDamageEffect;
}
