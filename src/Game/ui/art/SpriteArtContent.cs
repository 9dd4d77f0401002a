using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Utils;

namespace GameBase;

/// <summary>
/// The authored placeholder art, read from content/ui/sprites.json beside the program: the looks of the
/// named sprites (frames, currency and booster icons), and the parts the item icons are made from (a
/// look per gear type and per tech-part kind, an outline colour per rarity). Cannon icons take the look
/// of the board's cannons, so a reward shows a cannon as the board does. The rows are read as written
/// and turned into typed looks once, at load.
/// </summary>
public sealed class SpriteArtContent
{
    public static readonly string DefaultPath = Path.Combine(AppContext.BaseDirectory, "content", "ui", "sprites.json");
    public const int TechKinds = 10;

    static readonly JsonSerializerSettings settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new StringEnumConverter { AllowIntegerValues = false } },
    };

    public List<string> rarityOutlines = new();
    public SpriteRow gearAtk = new();
    public SpriteRow gearHp = new();
    public List<SpriteRow> techKinds = new();
    public List<SpriteRow> sprites = new();

    [JsonIgnore] public IReadOnlyList<Color> RarityOutlines { get; private set; } = Array.Empty<Color>();
    [JsonIgnore] public SpriteLook GearAtk { get; private set; } = null!;
    [JsonIgnore] public SpriteLook GearHp { get; private set; } = null!;
    [JsonIgnore] public IReadOnlyList<SpriteLook> TechKindLooks { get; private set; } = Array.Empty<SpriteLook>();
    [JsonIgnore] public IReadOnlyDictionary<string, SpriteLook> Sprites { get; private set; } = new Dictionary<string, SpriteLook>();

    /// <summary>Reads and checks the file: six rarity outlines, ten tech kinds, every colour readable, every sprite named once.</summary>
    public static SpriteArtContent Load(string path)
    {
        var file = Path.GetFileName(path);
        var content = ContentFile.Read<SpriteArtContent>(path, settings);
        if (content.rarityOutlines.Count != Const.ItemRarityMax)
            throw new InvalidDataException($"{file}, entry rarityOutlines: needs {Const.ItemRarityMax} colours, one per rarity.");
        if (content.techKinds.Count != TechKinds)
            throw new InvalidDataException($"{file}, entry techKinds: needs {TechKinds} looks, one per tech-part kind.");
        var outlines = new Color[content.rarityOutlines.Count];
        for (var i = 0; i < outlines.Length; i++) outlines[i] = Parse(content.rarityOutlines[i], file, $"rarityOutlines[{i}]");
        content.RarityOutlines = outlines;
        content.GearAtk = Look(content.gearAtk, file, "gearAtk");
        content.GearHp = Look(content.gearHp, file, "gearHp");
        var kinds = new SpriteLook[content.techKinds.Count];
        for (var i = 0; i < kinds.Length; i++) kinds[i] = Look(content.techKinds[i], file, $"techKinds[{i}]");
        content.TechKindLooks = kinds;
        var named = new Dictionary<string, SpriteLook>();
        for (var i = 0; i < content.sprites.Count; i++)
        {
            var row = content.sprites[i];
            var look = Look(row, file, $"sprites[{i}]");
            if (row.id.Length == 0) throw new InvalidDataException($"{file}, entry sprites[{i}].id: is empty.");
            if (!named.TryAdd(row.id, look)) throw new InvalidDataException($"{file}, entry sprites[{i}].id: \"{row.id}\" is named twice.");
        }
        content.Sprites = named;
        return content;
    }

    static SpriteLook Look(SpriteRow? row, string file, string entry)
    {
        if (row == null) throw new InvalidDataException($"{file}, entry {entry}: is missing.");
        return new SpriteLook(row.shape, Parse(row.fill, file, entry + ".fill"), Parse(row.outline, file, entry + ".outline"), row.label);
    }

    static Color Parse(string html, string file, string entry) =>
        Color.TryParseHtml(html, out var c) ? c : throw new InvalidDataException($"{file}, entry {entry}: \"{html}\" is not a colour.");
}
