/*
 * Builds the board item's object tree and registers it with the engine's templates under `Name`.
 * `Build` creates the `CraftItemCell` first, fills in its image, label and hint references as the
 * children are made, and attaches it to the root last, so the component joins the tree complete.
 * Child order sets what covers what: hint, frame, icon, labels.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>An item of the craft board: its frame (which takes the press), its icon, the frame's level caption, a bonus item's amount and the green merge-hint ring.</summary>
public static class CraftItemCellTemplate
{
    public const string Name = "CraftItemCell";
    public static readonly Vector2 Size = new(136, 136);
    static readonly Color Hint = Color.FromBytes(0x6B, 0xE3, 0x8E);

    public static void Register(GameEngine engine)
    {
        // The check makes repeated calls harmless: the first registration stays.
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
    }

    public static GameObject Build()
    {
        var root = GameObject.NewUI(Name);
        root.RectTransform!.SizeDelta = Size;
        var cell = new CraftItemCell();
        var hint = GameObject.NewUI("HighLightObj", root.Transform);
        // 14 larger than the frame leaves 7 on each side, the width of the ring's outline.
        hint.RectTransform!.SizeDelta = Size + new Vector2(14, 14);
        hint.AddComponent(new Image { Shape = Shape.RoundedRectangle, CornerRadius = 26f, Color = Color.Clear, OutlineColor = Hint, OutlineWidth = 7f, RaycastTarget = false });
        hint.SetActive(false);
        cell.highLightObj = hint;

        var frame = GameObject.NewUI("ImgBg", root.Transform);
        frame.RectTransform!.SizeDelta = Size;
        // Left as a raycast target, unlike the hint and the icon, so that presses land on the
        // frame.
        cell.imgBg = frame.AddComponent(new Image { CornerRadius = 22f });
        var icon = GameObject.NewUI("ImgIcon", root.Transform);
        icon.RectTransform!.AnchoredPosition = new Vector2(0, 10);
        icon.RectTransform.SizeDelta = new Vector2(78, 78);
        cell.imgIcon = icon.AddComponent(new Image { RaycastTarget = false });
        cell.lblFrame = PopupLayout.Label(root.Transform, "LblFrame", "", new Vector2(0, -46), new Vector2(120, 36), 26f, PopupStyle.Body);
        cell.lblFrame.Bold = true;
        // Shares its place with `lblFrame`; `CraftItemCell` shows the caption for a cannon item
        // and this amount for a bonus item, not both.
        cell.lblLevel = PopupLayout.Label(root.Transform, "LblLevel", "", new Vector2(0, -46), new Vector2(126, 40), 32f, Color.White);
        cell.lblLevel.Bold = true;
        root.AddComponent(cell);
        return root;
    }
}
