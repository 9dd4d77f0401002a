using Utils;

namespace GameBase;

/// <summary>
/// The authored battle wall (content/battle/walls.json): its place and size on the field and the looks of
/// each wall id by level.
/// </summary>
public sealed class WallContent
{
    public static readonly string DefaultPath = Path.Combine(AppContext.BaseDirectory, "content", "battle", "walls.json");

    public float width = 10.4f;
    public float height = 0.9f;
    public List<WallLooksData> walls = new();

    public WallLooksData? GetWallWithID(int id)
    {
        foreach (var w in walls)
            if (w.id == id) return w;
        return null;
    }

    /// <summary>Reads and checks the file; a broken file is refused with a message naming the file and the entry.</summary>
    public static WallContent Load(string path)
    {
        var content = ContentFile.Read<WallContent>(path);
        var file = Path.GetFileName(path);
        if (!(content.width > 0) || !(content.height > 0)) throw new InvalidDataException($"{file}: the wall needs a size above 0.");
        var ids = new HashSet<int>();
        foreach (var w in content.walls)
        {
            if (!ids.Add(w.id)) throw new InvalidDataException($"{file}: wall {w.id} is listed twice.");
            foreach (var look in w.looks)
            {
                var entry = $"{file}: wall {w.id} level {look.level}";
                if (!Enum.TryParse<Shape>(look.shape, out _)) throw new InvalidDataException($"{entry}: \"{look.shape}\" is not a shape.");
                if (!Color.TryParseHtml(look.outline, out _))
                    throw new InvalidDataException($"{entry}: a colour cannot be read.");
            }
        }
        return content;
    }
}
