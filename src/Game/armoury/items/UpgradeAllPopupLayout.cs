using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The frame of the upgrade-all popups: a titled panel with a scrolling grid of result rows, four to a
/// line, a note for when nothing could be levelled, and a close button.
/// </summary>
public static class UpgradeAllPopupLayout
{
    const int Columns = 4;
    static readonly Vector2 PanelSize = new(980, 1300);
    static readonly Vector2 Spacing = new(16, 16);

    /// <summary>The popup's root; its controller and row list are filled into <paramref name="list"/>.</summary>
    public static GameObject Build(string name, UpgradeAllList list, out GameObject panel)
    {
        var root = PopupLayout.Root(name);
        PopupLayout.Backdrop(root.Transform);
        panel = PopupLayout.Panel(root.Transform, PanelSize, "Upgrade All", out _);
        list.emptyNote = PopupLayout.Label(panel.Transform, "Empty", "Nothing has enough pieces to level up.", Vector2.Zero,
            new Vector2(860, 80), PopupStyle.BodySize, PopupStyle.Muted).GameObject;
        var view = GameObject.NewUI("ListView", panel.Transform);
        view.RectTransform!.AnchoredPosition = new Vector2(0, -40);
        view.RectTransform.SizeDelta = new Vector2(PanelSize.X - 40, PanelSize.Y - 260);
        view.AddComponent(new Image { Shape = Shape.Rectangle, Color = Color.Clear });
        view.AddComponent<RectMask>();
        var content = GameObject.NewUI("ListItem", view.Transform);
        var top = content.RectTransform!;
        top.AnchorMin = top.AnchorMax = top.Pivot = new Vector2(0.5f, 1f);
        top.SizeDelta = new Vector2(Columns * (UpgradeAllRowLayout.Size.X + Spacing.X), 0);
        list.grid = content.AddComponent(new GridLayoutGroup
        {
            CellSize = UpgradeAllRowLayout.Size, Spacing = Spacing, Padding = 12f, Columns = Columns, FitHeight = true,
        });
        view.AddComponent(new ScrollRect { Content = top });
        list.listItem = content.Transform;
        list.popupControl = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        return root;
    }
}
