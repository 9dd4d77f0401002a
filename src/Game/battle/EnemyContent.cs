using Utils;

namespace GameBase;

/// <summary>
/// The authored enemies (content/battle/enemies.json): the spawn line, the boss release height, the enemy
/// kinds by id, and how a kind's captain differs from it.
/// </summary>
public sealed class EnemyContent
{
    public static readonly string DefaultPath = Path.Combine(AppContext.BaseDirectory, "content", "battle", "enemies.json");

    /// <summary>Half the width of the line enemies appear on.</summary>
    public float spawnHalfWidth = 4f;
    public float spawnHeight = 8f;
    public float bossReleaseHeight = 3.5f;
    /// <summary>A captain is its kind drawn this much larger, with an outline of this colour.</summary>
    public float captainScale = 1.4f;
    public string captainOutline = "#ffe066";
    public int captainAtkCountForDie = 30;
    public List<EnemyTemplateData> enemies = new();

    /// <summary>Reads and checks the file; a broken file is refused with a message naming the file and the entry.</summary>
    public static EnemyContent Load(string path)
    {
        var content = ContentFile.Read<EnemyContent>(path);
        content.Check(Path.GetFileName(path));
        return content;
    }

    void Check(string file)
    {
        if (!Color.TryParseHtml(captainOutline, out _)) throw new InvalidDataException($"{file}: captainOutline \"{captainOutline}\" is not a colour.");
        var ids = new HashSet<int>();
        foreach (var e in enemies)
        {
            var entry = $"{file}: enemy {e.id}";
            if (!ids.Add(e.id)) throw new InvalidDataException($"{entry} is listed twice.");
            if (!Enum.TryParse<Shape>(e.shape, out _)) throw new InvalidDataException($"{entry}: \"{e.shape}\" is not a shape.");
            if (!Color.TryParseHtml(e.color, out _)) throw new InvalidDataException($"{entry}: \"{e.color}\" is not a colour.");
            if (!(e.size > 0) || !(e.deltaSpeed >= 0) || !(e.animAttackDuration > 0) || !(e.animDieDuration >= 0))
                throw new InvalidDataException($"{entry}: size and attack time must be above 0, speed and death time not below 0.");
        }
    }
}
