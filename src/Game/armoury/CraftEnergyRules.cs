namespace BaseGame;

/// <summary>The arithmetic of craft energy: the cap, the regeneration interval and the whole intervals in a time.</summary>
public static class CraftEnergyRules
{
    /// <summary>The cap: the base cap plus the research limit bonus, added in single precision and truncated.</summary>
    public static int Cap(int maxEnergy, float limitBonus) => (int)(maxEnergy + limitBonus);

    /// <summary>
    /// The seconds one energy takes: the base interval shortened by the speed bonus (in percent), in single
    /// precision and truncated. Never below 1 second, so a large bonus cannot make the catch-up divide by 0;
    /// a bonus of -100% or less stops regeneration.
    /// </summary>
    public static int Interval(int energyCooldown, float speedBonus)
    {
        var divisor = 1f + speedBonus / 100f;
        if (!(divisor > 0f)) return int.MaxValue;
        var t = energyCooldown / divisor;
        return t >= int.MaxValue ? int.MaxValue : Math.Max(1, (int)t);
    }

    /// <summary>The whole intervals of <paramref name="interval"/> seconds in <paramref name="elapsed"/> seconds.</summary>
    public static int WholeIntervals(double elapsed, int interval) => (int)Math.Min(int.MaxValue, Math.Floor(elapsed / interval));
}
