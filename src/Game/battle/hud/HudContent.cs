using Newtonsoft.Json;
using Utils;

namespace GameBase;

/// <summary>
/// The battle screen's authored pictures: the field backgrounds (taken by index, chapters in turn) and
/// the fortress ground of each wall id. Read once from content/hud/hud.json beside the program.
/// </summary>
public sealed class HudContent
{
    /// <summary>Chapters take the first five backgrounds in turn; side modes may ask for any index.</summary>
    public const int ChapterBackgrounds = 5;

    public static readonly string DefaultPath = Path.Combine(AppContext.BaseDirectory, "content", "hud", "hud.json");

    static readonly JsonSerializerSettings settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    static HudContent? loaded;

    static HudContent() => StaticReset.Register(static () => loaded = null);

    public List<HudLook> mapBackgrounds = new();
    public List<HudLook> fortressGrounds = new();

    /// <summary>The file beside the program, read on first use.</summary>
    public static HudContent Default => loaded ??= Load(DefaultPath);

    /// <summary>Reads and checks the file; a missing or broken file is an error, since the battle screen cannot be drawn without it.</summary>
    public static HudContent Load(string path)
    {
        var content = ContentFile.Read<HudContent>(path, settings);
        if (content.mapBackgrounds.Count < ChapterBackgrounds)
            throw new InvalidDataException($"{path}: at least {ChapterBackgrounds} backgrounds are needed, one per chapter in turn.");
        if (content.fortressGrounds.Count == 0)
            throw new InvalidDataException($"{path}: at least one fortress ground is needed.");
        foreach (var look in content.mapBackgrounds) Check(look);
        foreach (var look in content.fortressGrounds) Check(look);
        return content;
    }

    static void Check(HudLook look)
    {
        _ = look.Fill;
        _ = look.Detail;
        _ = look.Edge;
    }
}
