namespace GameBase;

/// <summary>
/// The battle wall's growth by gold level: each level past the first adds hit points by a step whose factor
/// rises every <c>deltaLevelUpWall</c> levels, and price by the whole part of that factor. A level bought in
/// battle and the wall rebuilt at that level (the next battle's start, a change of wall) take the same steps,
/// so a rebuild never takes hit points away from a wall the player paid for, nor moves its price.
/// </summary>
public static class WallLevelGrowth
{
    /// <summary>The hit-point step factor from level <paramref name="level"/> - 1 to <paramref name="level"/> (2 or more), not rounded.</summary>
    public static float Step(int level, GameplayConfig config) => (level - 1) / config.deltaLevelUpWall + 1;

    /// <summary>The price step factor of the same level: the whole part of its hit-point factor.</summary>
    public static float PriceStep(int level, GameplayConfig config) => MathF.Truncate(Step(level, config));
}
