/*
 * Builds the popup's object tree in code and hands PopupGameItemUI the title, cell parent and grid
 * that it fills on each request. The logic joins the root last, with its fields set and the
 * PopupController that its OnCreated looks up already there.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The items that meet a relic request: the item's name over a row of item cells, and a close button.</summary>
public static class PopupGameItemTemplate
{
    static readonly Vector2 PanelSize = new(1020, 760);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupGameItem");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "", out var title);
        root.AddComponent<PopupSystemGameItem>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupGameItemUI { lblName = title };
        var cells = PopupLayout.Anchor(panel.Transform, "Cells", new Vector2(0, -40));
        // Two cell heights plus the 20 of row spacing: at five columns, a cannon kind's six
        // rarities wrap as five and one.
        cells.RectTransform!.SizeDelta = new Vector2(PanelSize.X - 40, 2 * RelicTemplates.ItemCellSize.Y + 20);
        logic.cellParent = cells.Transform;
        logic.cellLayout = cells.AddComponent(new GridLayoutGroup { Columns = 5, CellSize = RelicTemplates.ItemCellSize, Spacing = new Vector2(16, 20) });
        PopupLayout.CloseButton(panel, logic.ClosePopup);
        root.AddComponent(logic);
        return root;
    }
}
