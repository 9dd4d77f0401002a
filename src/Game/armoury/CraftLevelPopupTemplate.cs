/*
 * Assembles the craft level popup as an object tree: backdrop, panel, description line, column
 * heads, a masked scrolling list and a close button. Build creates no rows; it passes the
 * description label, the grid and the list's content transform to PopupCraftLevelUI. That
 * component is attached last, once those fields are set.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The craft level table popup: the line on the experience each spawn earns, column heads with the three
/// multipliers' icons, and the rows in a scrolling list; a close button.
/// </summary>
public static class CraftLevelPopupTemplate
{
    static readonly Vector2 PanelSize = new(960, 1500);
    static readonly Vector2 ListSize = new(880, 1020);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupCraftLevel");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Craft Levels", out _);
        root.AddComponent<PopupSystemCraftLevel>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupCraftLevelUI();
        logic.lblDes = PopupLayout.Label(panel.Transform, "LblDes", "", new Vector2(0, 520), new Vector2(840, 110), 38f, PopupStyle.Body);

        // The order must match CraftLevelCellTemplate.ColumnX, which places both these heads and
        // the amounts in the rows.
        var heads = new[] { "Gem", "Wall", "Research" };
        PopupLayout.Label(panel.Transform, "HeadLevel", "Level", new Vector2(-325, 410), new Vector2(180, 60), 32f, PopupStyle.Muted);
        for (var i = 0; i < heads.Length; i++)
            PopupLayout.Label(panel.Transform, "Head" + heads[i], heads[i], new Vector2(CraftLevelCellTemplate.ColumnX[i], 410), new Vector2(200, 60),
                32f, PopupStyle.Muted);

        var view = GameObject.NewUI("List", panel.Transform);
        view.RectTransform!.AnchoredPosition = new Vector2(0, -150);
        view.RectTransform.SizeDelta = ListSize;
        view.AddComponent<RectMask>();
        var content = GameObject.NewUI("Content", view.Transform);
        var rt = content.RectTransform!;
        // Anchored and pivoted at the top centre, so the content grows downward from the top edge
        // of the view as its height increases.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(ListSize.X, 0);
        // The content starts with zero height and FitHeight sizes it to its rows. Ten rows of 100
        // with nine gaps of 12 need 1108 before padding, more than the view's 1020, so the list
        // then has something to scroll.
        logic.layout = content.AddComponent(new GridLayoutGroup
        {
            Columns = 1, CellSize = CraftLevelCellTemplate.Size, Spacing = new Vector2(0, 12), Padding = 8f, FitHeight = true,
        });
        view.AddComponent(new ScrollRect { Content = rt });
        logic.listParent = content.Transform;

        PopupLayout.CloseButton(panel, controller.ClosePopup);
        root.AddComponent(logic);
        return root;
    }
}
