namespace BaseGame;

/// <summary>One item a craft request asks for: a cannon id at a merge level.</summary>
public sealed class CraftCannonLevelModel
{
    public readonly int id;
    public readonly int level;
}
