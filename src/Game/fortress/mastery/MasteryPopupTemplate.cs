using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The mastery tree popup: the mastery points at the top, the tree in a scrolling view (its floor rows are
/// made as the tree is built), the detail panel of the selected node, and a close button.
/// </summary>
public static class MasteryPopupTemplate
{
    static readonly Vector2 PanelSize = new(1020, 1820);
    const float TreeTop = 690f, TreeHeight = 1010f, FloorPitch = 200f;

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupMastery");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Mastery", out _);
        root.AddComponent<PopupSystemMastery>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupMasteryUI();
        var points = PopupPointCounter.Build(panel.Transform, PointType.MASTERY, "icon_mastery_point", "Mastery points", new Vector2(0, 745));
        logic.floorParent = TreeScreenLayout.ScrollTree(panel.Transform, TreeTop, PanelSize.X - 40, TreeHeight, FloorPitch, out var layout, 12f);
        logic.floorLayout = layout;
        logic.masteryDetailUI = MasteryDetailTemplate.Build(panel.Transform, new Vector2(0, -600), logic, points);
        PopupLayout.CloseButton(panel, logic.ClosePopup);
        root.AddComponent(logic);
        return root;
    }
}
