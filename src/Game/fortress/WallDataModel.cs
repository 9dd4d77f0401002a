namespace BaseGame;

/// <summary>One wall of the catalogue: its name, grade, highest level, how it is won, its looks by level and its skills.</summary>
public sealed class WallDataModel
{
    public readonly int id;
    public readonly string name = "";
    public readonly int maxLevel = 1;
    public readonly IReadOnlyList<WallIconModel> listWallIconModel = Array.Empty<WallIconModel>();
    public readonly WallDetailDataModel wallDetailDataModel = new();
    public readonly WallUnlockType wallUnlockType;
    public readonly ItemGrade itemGrade;

    /// <summary>The look for <paramref name="level"/>: the row of the highest level not above it (the first of equal rows), or none.</summary>
    public WallIconModel? GetWallIconWithLevel(int level)
    {
        WallIconModel? best = null;
        for (var i = 0; i < listWallIconModel.Count; i++)
        {
            var row = listWallIconModel[i];
            if (row.level <= level && (best == null || row.level > best.level)) best = row;
        }
        return best;
    }
}
