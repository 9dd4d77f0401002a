namespace GameBase;

/// <summary>The looks of one wall id, by the level from which each applies.</summary>
public sealed class WallLooksData
{
    public readonly int id;
    public readonly IReadOnlyList<WallLookData> looks = Array.Empty<WallLookData>();
}
