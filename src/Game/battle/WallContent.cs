using Utils;

namespace GameBase;

/// <summary>
/// The authored battle wall (content/battle/walls.json): its place and size on the field and the looks of
/// each wall id by level.
/// </summary>
public sealed class WallContent
{
    public readonly float width = 10.4f;
    public readonly float height = 0.9f;
    public readonly IReadOnlyList<WallLooksData> walls = Array.Empty<WallLooksData>();

    public WallLooksData? GetWallWithID(int id)
    {
        for (var i = 0; i < walls.Count; i++)
            if (walls[i].id == id) return walls[i];
        return null;
    }

    /// <summary>A size above 0 and each wall id once.</summary>
    public static void Check(WallContent c, ContentChecker k)
    {
        k.That(c.width > 0 && c.height > 0, nameof(width), "the wall needs a width and a height above 0");
        var ids = new HashSet<int>();
        for (var i = 0; i < c.walls.Count; i++) k.Unique(ids, c.walls[i].id, $"walls[{i}].id");
    }
}
