using Utils;

namespace GameBase;

/// <summary>The authored bosses (content/battle/bosses/bosses.json): the outline every boss wears and the bosses by id.</summary>
public sealed class BossContent
{
    public static readonly string DefaultPath = Path.Combine(AppContext.BaseDirectory, "content", "battle", "bosses", "bosses.json");

    public string outline = "#ffd24a";
    public List<BossTemplateData> bosses = new();

    /// <summary>Reads and checks the file; a broken file is refused with a message naming the file and the entry.</summary>
    public static BossContent Load(string path)
    {
        var content = ContentFile.Read<BossContent>(path);
        content.Check(Path.GetFileName(path));
        return content;
    }

    void Check(string file)
    {
        if (!Color.TryParseHtml(outline, out _)) throw new InvalidDataException($"{file}: outline \"{outline}\" is not a colour.");
        var ids = new HashSet<int>();
        foreach (var b in bosses)
        {
            var entry = $"{file}: boss {b.id}";
            if (!ids.Add(b.id)) throw new InvalidDataException($"{entry} is listed twice.");
            if (!Enum.TryParse<Shape>(b.shape, out _)) throw new InvalidDataException($"{entry}: \"{b.shape}\" is not a shape.");
            if (!Color.TryParseHtml(b.color, out _)) throw new InvalidDataException($"{entry}: \"{b.color}\" is not a colour.");
            if (!(b.size > 0) || !(b.deltaSpeed >= 0) || !(b.animAttackDuration > 0) || !(b.animDieDuration >= 0) || !(b.timeIncreaseAtk > 0))
                throw new InvalidDataException($"{entry}: size, strike time and growth time must be above 0, speed and death time not below 0.");
        }
    }
}
