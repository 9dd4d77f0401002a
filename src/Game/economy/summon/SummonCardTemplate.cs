using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// A summon card: a highlight behind the card (gold, for the rare cards), the rarity frame, the item's icon
/// with its name, and a glow on top that flashes once as the card is revealed.
/// </summary>
public static class SummonCardTemplate
{
    public static readonly Vector2 Size = new(128, 168);
    static readonly Color HighlightColor = Color.FromBytes(0xFF, 0xD1, 0x66, 0xE0);
    static readonly Color GlowColor = new(1f, 1f, 1f, 0.55f);

    public static SummonItemControl Build(Transform parent, int index)
    {
        var root = GameObject.NewUI("Card" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), parent);
        root.RectTransform!.SizeDelta = Size;
        var highlight = ItemCellLayout.Part(root.Transform, "HighLight", Vector2.Zero, Size + new Vector2(22, 22));
        highlight.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = HighlightColor, CornerRadius = 26f, RaycastTarget = false });
        var frame = ItemCellLayout.Part(root.Transform, "Frame", Vector2.Zero, Size).AddComponent(new Image { CornerRadius = 18f, RaycastTarget = false });
        var icon = ItemCellLayout.Part(root.Transform, "Icon", new Vector2(0, 22), new Vector2(84, 84)).AddComponent(new Image { RaycastTarget = false });
        var caption = ItemCellLayout.Part(root.Transform, "Caption", new Vector2(0, -52), new Vector2(122, 50))
            .AddComponent(new Text { FontSize = 21f, Color = PopupStyle.Body });
        var glow = ItemCellLayout.Part(root.Transform, "Glow", Vector2.Zero, Size * 1.1f);
        glow.AddComponent(new Image { Shape = Shape.Circle, Color = GlowColor, RaycastTarget = false });
        var card = root.AddComponent(new SummonItemControl
        {
            highLight = highlight.Transform, glow = glow.Transform, frame = frame, icon = icon, iconLabel = caption,
        });
        root.SetActive(false);
        return card;
    }
}
