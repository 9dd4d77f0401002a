namespace BaseGame;

/// <summary>The rows of the craft level table, level 1 first.</summary>
public sealed class CraftLevelDataList
{
    public readonly IReadOnlyList<CraftLevelModel> levels = Array.Empty<CraftLevelModel>();
}
