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

    /// <summary>The popup's root; its controller and row list are filled into <paramref name="list"/>.</summary>
    public static GameObject Build(string name, UpgradeAllList list, out GameObject panel)
    {
        var root = PopupLayout.Root(name);
        PopupLayout.Backdrop(root.Transform);
        panel = PopupLayout.Panel(root.Transform, PanelSize, "Upgrade All", out _);
        list.emptyNote = PopupLayout.Label(panel.Transform, "Empty", "Nothing has enough pieces to level up.", Vector2.Zero,
            new Vector2(860, 80), PopupStyle.BodySize, PopupStyle.Muted).GameObject;
        list.grid = ItemCellLayout.ScrollGrid(panel.Transform, "ListView", new Vector2(0, -40), new Vector2(PanelSize.X - 40, PanelSize.Y - 260),
            UpgradeAllRowLayout.Size, Columns, Color.Clear);
        list.listItem = list.grid.Transform;
        list.popupControl = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        return root;
    }
}
