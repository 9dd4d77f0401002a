using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Builds a row of either pass: its label (level or stage) on the left, the free reward and the paid reward
/// as pressable gem tiles, each with a padlock while it cannot be claimed and a claimed mark, and a veil over
/// the row while it is not reached.
/// </summary>
public static class PassRowLayout
{
    public static readonly Vector2 Size = new(920, 150);
    static readonly Vector2 TileSize = new(300, 120);
    static readonly Color FreeColor = Color.FromBytes(0x2F, 0x3B, 0x52);
    static readonly Color PaidColor = Color.FromBytes(0x5A, 0x45, 0x1E);
    static readonly Color Veil = new(0.05f, 0.06f, 0.09f, 0.55f);

    /// <summary>The captions of the three columns (the first one <paramref name="firstCaption"/>) and the scrolling list of rows under them; answers the list's content.</summary>
    public static Transform List(Transform panel, string firstCaption)
    {
        PopupLayout.Label(panel, "Caption" + firstCaption, firstCaption, new Vector2(-370, 360), new Vector2(180, 50), 32f, PopupStyle.Muted);
        PopupLayout.Label(panel, "CaptionFree", "Free", new Vector2(-60, 360), new Vector2(300, 50), 32f, PopupStyle.Muted);
        PopupLayout.Label(panel, "CaptionPaid", "Pass", new Vector2(270, 360), new Vector2(300, 50), 32f, PopupStyle.Title);
        PopupLayout.ScrollList(panel, "Rows", new Vector2(0, -230), new Vector2(940, 1120), Size, 12f, out var content);
        return content;
    }

    /// <summary>Lays the list's rows out once they are all in.</summary>
    public static void Arrange(Transform content) => content.GameObject.GetComponent<GridLayoutGroup>()!.Rebuild();

    /// <summary>A row named <paramref name="name"/> under <paramref name="parent"/>; its tiles run <paramref name="claimFree"/> and <paramref name="claimPaid"/>.</summary>
    public static GameObject Build(Transform parent, string name, Action claimFree, Action claimPaid, out PassRowView view)
    {
        view = new PassRowView();
        var root = GameObject.NewUI(name, parent);
        root.RectTransform!.SizeDelta = Size;
        root.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 24f, RaycastTarget = false });
        var t = root.Transform;
        var badge = PopupLayout.Box(t, "Badge", new Vector2(-370, 0), new Vector2(150, 110), PopupStyle.PanelFill);
        view.txtLabel = PopupLayout.Label(badge.Transform, "TxtLabel", "", Vector2.Zero, new Vector2(150, 110), 44f, PopupStyle.Title);
        view.txtLabel.Bold = true;
        Tile(t, "Free", new Vector2(-60, 0), FreeColor, claimFree, out view.freeRwText, out view.freeRwLock, out view.freeRwClaimed);
        Tile(t, "Paid", new Vector2(270, 0), PaidColor, claimPaid, out view.paidRwText, out view.paidRwLock, out view.paidRwClaimed);
        view.inactiveObj = PopupLayout.Box(t, "Inactive", Vector2.Zero, Size, Veil).GameObject;
        view.inactiveObj.SetActive(false);
        return root;
    }

    static void Tile(Transform row, string name, Vector2 at, Color color, Action onClick, out Text? amount, out GameObject? padlock, out GameObject? claimed)
    {
        var tile = PopupLayout.Button(row, "Btn" + name, "", at, color, onClick, out _, TileSize);
        var t = tile.Transform;
        PopupLayout.Icon(t, "IconGem", "icon_gem", new Vector2(-70, 0), new Vector2(64, 64));
        amount = PopupLayout.Label(t, "Txt" + name, "", new Vector2(40, 0), new Vector2(150, 70), 44f, Color.White, TextAlign.MiddleLeft);
        amount.Bold = true;
        padlock = ItemCellLayout.Padlock(t, new Vector2(115, 30), 50f);
        padlock.SetActive(false);
        var mark = PopupLayout.Box(t, "Claimed", Vector2.Zero, TileSize, new Color(0.1f, 0.12f, 0.16f, 0.8f));
        mark.CornerRadius = PopupStyle.ButtonRadius;
        PopupLayout.Label(mark.Transform, "Text", "CLAIMED", Vector2.Zero, TileSize, 36f, PopupStyle.Increase).Bold = true;
        mark.GameObject.SetActive(false);
        claimed = mark.GameObject;
    }
}
