using Utils;

namespace GameBase;

/// <summary>
/// Every placeholder sprite's look by its sprite id: the named sprites of the art file, and the icons
/// the item configuration names (a cannon icon looks like that cannon on the board, a gear or tech-part
/// icon takes its type's or kind's look with its rarity's outline; each is captioned with the item's
/// name). Built once per engine on first use.
/// </summary>
public sealed class SpriteLooks
{
    // Built once per engine, on first use.
    static readonly EngineLocal<SpriteLooks> shared = new(static engine => new SpriteLooks(
        ContentRegistry.Of(engine).Get(ContentFiles.Sprites),
        GameConfig.Instance!.itemConfig,
        CannonTemplate.All(ContentRegistry.Of(engine).Get(ContentFiles.Kinds), ContentRegistry.Of(engine).Get(ContentFiles.Board))));

    readonly Dictionary<string, SpriteLook> looks = new();

    /// <summary>The looks of the shipped art file, the current item configuration and the board's cannons.</summary>
    public static SpriteLooks Shared => shared.Value;

    public SpriteLooks(SpriteArtContent art, ItemConfig items, IReadOnlyList<CannonTemplate> cannons)
    {
        for (var i = 0; i < art.sprites.Count; i++) looks[art.sprites[i].id] = art.sprites[i].Look;
        var outlines = art.rarityOutlines;
        for (var key = 0; key < items.cannonIcon.Count && key < cannons.Count; key++)
        {
            var c = cannons[key];
            var name = c.kind < items.cannonDescription.Count ? items.cannonDescription[c.kind].name : c.name;
            Add(items.cannonIcon[key], new SpriteLook(c.shape, c.fill, c.outline, name));
        }
        AddGear(items.gearAtkIcon, items.gearAtkName, art.gearAtk.Look, outlines);
        AddGear(items.gearHpIcon, items.gearHpName, art.gearHp.Look, outlines);
        for (var key = 0; key < items.techIcon.Count; key++)
        {
            var kind = art.techKinds[key % SpriteArtContent.TechKinds].Look;
            Add(items.techIcon[key], kind with { Outline = outlines[Math.Min(key / SpriteArtContent.TechKinds, outlines.Count - 1)], Label = NameAt(items.techName, key % SpriteArtContent.TechKinds, kind.Label) });
        }
    }

    static string NameAt(List<string> names, int i, string fallback) => i < names.Count ? names[i] : fallback;

    void AddGear(List<string> icons, List<string> names, SpriteLook type, IReadOnlyList<Color> outlines)
    {
        for (var id = 0; id < icons.Count; id++)
            Add(icons[id], type with { Outline = outlines[Math.Min(id / 5, outlines.Count - 1)], Label = NameAt(names, id, type.Label) });
    }

    /// <summary>An item icon keeps an authored look of the same id, if the art file gives one.</summary>
    void Add(string id, SpriteLook look) => looks.TryAdd(id, look);

    public bool TryGet(string? id, out SpriteLook look)
    {
        if (id != null && looks.TryGetValue(id, out var found))
        {
            look = found;
            return true;
        }
        look = null!;
        return false;
    }

    /// <summary>
    /// Draws the sprite <paramref name="id"/> on <paramref name="image"/>, with its caption in
    /// <paramref name="label"/> when given. A sprite without a look draws nothing and clears the caption.
    /// </summary>
    public void Apply(Image image, Text? label, string? id)
    {
        image.SpriteId = id;
        if (!TryGet(id, out var look))
        {
            image.Shape = Shape.None;
            if (label != null) label.Value = "";
            return;
        }
        image.Shape = look.Shape;
        image.Color = look.Fill;
        image.OutlineColor = look.Outline;
        image.OutlineWidth = look.Outline.A > 0 ? 4f : 0f;
        if (label != null) label.Value = look.Label;
    }
}
