namespace BaseGame;

/// <summary>
/// One row of the craft level table: the experience needed to reach <see cref="level"/> from the level below,
/// and the multipliers the board's bonus items pay at that level.
/// </summary>
public sealed class CraftLevelModel
{
    public readonly int level;
    public readonly int exp;
    public readonly int gem;
    public readonly int energy;
    public readonly int researchPoint;
    public readonly int wallPoint;
}
