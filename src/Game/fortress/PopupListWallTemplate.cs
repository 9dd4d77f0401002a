/*
 * Builds the popup's object tree in code and hands the widgets to a PopupListWallUI, which fills
 * them later. The cell row starts empty, since the logic instantiates a cell for each catalogue
 * wall.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The change-wall popup: a row of wall cells (made as the list is filled) over the selected wall's view card, and a close button.</summary>
public static class PopupListWallTemplate
{
    static readonly Vector2 PanelSize = new(1040, 1300);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupListWall");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Walls", out _);
        root.AddComponent<PopupSystemListWall>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupListWallUI();

        var cells = PopupLayout.Anchor(panel.Transform, "Cells", new Vector2(0, 340));
        cells.RectTransform!.SizeDelta = new Vector2(PanelSize.X - 40, WallItemCellTemplate.Size.Y);
        logic.cellParent = cells.Transform;
        logic.cellLayout = cells.AddComponent(new GridLayoutGroup { Columns = 4, CellSize = WallItemCellTemplate.Size, Spacing = new Vector2(20, 0) });

        // No Enhance action is passed, and the badge is switched off below; in this popup the view
        // only shows the selected wall.
        var view = WallDetailLayout.Build(panel.Transform, new Vector2(0, -200), null, out var points, out var badge);
        view.lblWallPoint = points;
        badge.SetActive(false);
        logic.wallDetail = view;
        PopupLayout.CloseButton(panel, logic.ClosePopup);
        // Attached once its widgets are set and the PopupController is on the root, where
        // OnCreated looks for it.
        root.AddComponent(logic);
        return root;
    }
}
