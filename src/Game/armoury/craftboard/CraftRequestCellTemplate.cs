/*
 * Builds the display-only cell of a requested item and registers it once per engine under `Name`,
 * the key `CraftRequestUI` instantiates it by. The `CraftRequestItemCell` gets its references
 * while the children are made and is attached last.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>A requested item of the craft request panel: its frame with the level caption and the cannon's icon.</summary>
public static class CraftRequestCellTemplate
{
    public const string Name = "CraftRequestItemCell";
    /// <summary>
    /// `CraftRequestLayout` also takes its grid cell size and row height from here; three cells
    /// with gaps of 12 fill 372 of the row's 380.
    /// </summary>
    public static readonly Vector2 Size = new(116, 116);

    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
    }

    public static GameObject Build()
    {
        var root = GameObject.NewUI(Name);
        root.RectTransform!.SizeDelta = Size;
        var cell = new CraftRequestItemCell();
        var frame = GameObject.NewUI("ImgBg", root.Transform);
        frame.RectTransform!.SizeDelta = Size;
        // Neither image takes presses, as the cell handles none.
        cell.imgBg = frame.AddComponent(new Image { CornerRadius = 20f, RaycastTarget = false });
        var icon = GameObject.NewUI("ImgIcon", root.Transform);
        icon.RectTransform!.AnchoredPosition = new Vector2(0, 10);
        icon.RectTransform.SizeDelta = new Vector2(64, 64);
        cell.imgIcon = icon.AddComponent(new Image { RaycastTarget = false });
        cell.lblFrame = PopupLayout.Label(root.Transform, "LblFrame", "", new Vector2(0, -40), new Vector2(110, 32), 24f, PopupStyle.Body);
        cell.lblFrame.Bold = true;
        root.AddComponent(cell);
        return root;
    }
}
