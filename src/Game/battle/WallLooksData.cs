namespace GameBase;

/// <summary>The looks of one wall id, by the level from which each applies.</summary>
public sealed class WallLooksData
{
    public readonly int id;
    public readonly IReadOnlyList<WallLookData> looks = Array.Empty<WallLookData>();

    /// <summary>The look with the highest level not above <paramref name="level"/>, or none.</summary>
    public WallLookData? GetLookWithLevel(int level)
    {
        WallLookData? best = null;
        for (var i = 0; i < looks.Count; i++)
            if (looks[i].level <= level && (best == null || looks[i].level > best.level)) best = looks[i];
        return best;
    }
}
