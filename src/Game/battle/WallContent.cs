using Utils;

namespace GameBase;

/// <summary>
/// The authored battle wall (content/battle/walls.json): its place and size on the field and the looks of
/// each wall id by level; the wall catalogue names these looks as its battle templates.
/// </summary>
public sealed class WallContent
{
    public readonly float width = 10.4f;
    public readonly float height = 0.9f;
    public readonly IReadOnlyList<WallLooksData> walls = Array.Empty<WallLooksData>();

    /// <summary>A size above 0, each wall id once and each of its look levels once.</summary>
    public static void Check(WallContent c, ContentChecker k)
    {
        k.That(c.width > 0 && c.height > 0, nameof(width), "the wall needs a width and a height above 0");
        var ids = new HashSet<int>();
        for (var i = 0; i < c.walls.Count; i++)
        {
            k.Unique(ids, c.walls[i].id, $"walls[{i}].id");
            var levels = new HashSet<int>();
            for (var j = 0; j < c.walls[i].looks.Count; j++) k.Unique(levels, c.walls[i].looks[j].level, $"walls[{i}].looks[{j}].level");
        }
    }
}
