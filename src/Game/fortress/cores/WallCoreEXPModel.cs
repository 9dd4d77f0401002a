namespace BaseGame;

/// <summary>One wall-core level: the core points a core needs to reach it.</summary>
public sealed class WallCoreEXPModel
{
    public int level;
    public int exp;
}
