using Utils;

namespace GameBase;

/// <summary>
/// The authored placeholder art (content/ui/sprites.json): the looks of the named sprites (frames,
/// currency and booster icons), and the parts the item icons are made from (a look per gear type and per
/// tech-part kind, an outline colour per rarity). Cannon icons take the look of the board's cannons, so a
/// reward shows a cannon as the board does.
/// </summary>
public sealed class SpriteArtContent
{
    public const int TechKinds = 10;

    public readonly IReadOnlyList<Color> rarityOutlines = Array.Empty<Color>();
    public readonly SpriteRow gearAtk = new();
    public readonly SpriteRow gearHp = new();
    public readonly IReadOnlyList<SpriteRow> techKinds = Array.Empty<SpriteRow>();
    public readonly IReadOnlyList<SpriteRow> sprites = Array.Empty<SpriteRow>();

    /// <summary>Whether the file names a sprite <paramref name="id"/>.</summary>
    public bool HasSprite(string id)
    {
        for (var i = 0; i < sprites.Count; i++)
            if (sprites[i].id == id) return true;
        return false;
    }

    /// <summary>Six rarity outlines, ten tech kinds, every sprite named once.</summary>
    public static void Check(SpriteArtContent c, ContentChecker k)
    {
        k.Count(c.rarityOutlines, nameof(rarityOutlines), Const.ItemRarityMax);
        k.Count(c.techKinds, nameof(techKinds), TechKinds);
        var ids = new HashSet<string>();
        for (var i = 0; i < c.sprites.Count; i++)
        {
            k.Text(c.sprites[i].id, $"sprites[{i}].id");
            k.Unique(ids, c.sprites[i].id, $"sprites[{i}].id");
        }
    }
}
