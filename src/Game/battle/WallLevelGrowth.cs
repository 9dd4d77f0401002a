namespace GameBase;

/// <summary>
/// The battle wall's growth by gold level: each level past the first adds hit points and price by a step whose
/// factor rises every <c>deltaLevelUpWall</c> levels. A level bought in battle adds the very step the wall is
/// rebuilt with at that level, so the next battle's rebuild neither takes hit points away nor moves the price.
/// </summary>
public static class WallLevelGrowth
{
    /// <summary>The step factor from level <paramref name="level"/> - 1 to <paramref name="level"/> (2 or more), not rounded.</summary>
    public static float Step(int level, GameplayConfig config) => (level - 2) / config.deltaLevelUpWall + 1;
}
