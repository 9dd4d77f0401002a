namespace GameBase;

/// <summary>The looks of one wall id, by the level from which each applies.</summary>
public sealed class WallLooksData
{
    public int id;
    public List<WallLookData> looks = new();

    /// <summary>The look with the highest level not above <paramref name="level"/>, or none.</summary>
    public WallLookData? GetLookWithLevel(int level)
    {
        WallLookData? best = null;
        foreach (var look in looks)
            if (look.level <= level && (best == null || look.level > best.level)) best = look;
        return best;
    }
}
