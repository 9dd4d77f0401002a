/*
 * Builds the core list popup in code: Build creates the widgets, stores those that change later in
 * one PopupWallCoreUI and returns the root, leaving the cells and texts for that component to
 * fill.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The core list popup: the core points, a scrolling grid of core cells (or a note while none is owned), the selected core's detail card, Fuse and a close button.</summary>
public static class PopupWallCoreTemplate
{
    static readonly Vector2 PanelSize = new(1020, 1780);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupWallCore");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Wall Cores", out _);
        root.AddComponent<PopupSystemWallCore>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupWallCoreUI();
        var p = panel.Transform;

        PopupLayout.Icon(p, "IconCorePoint", "icon_core_point", new Vector2(-120, 700), new Vector2(56, 56));
        logic.lblCorePoint = PopupLayout.Label(p, "LblCorePoint", "0", new Vector2(40, 700), new Vector2(260, 60), 44f, PopupStyle.Body, TextAlign.MiddleLeft);
        logic.lblCorePoint.Bold = true;

        logic.cellLayout = ItemCellLayout.ScrollGrid(p, "Cores", new Vector2(0, 440), new Vector2(960, 420), WallCoreTemplates.CellSize, 5, PopupStyle.Row);
        logic.cellParent = logic.cellLayout.Transform;
        logic.emptyObj = PopupLayout.Label(p, "Empty", "No wall cores yet.", new Vector2(0, 440), new Vector2(900, 80), 40f, PopupStyle.Muted).GameObject;

        // The card is 900 high, so centred at -250 it runs from 200 down to -700, between the
        // grid's lower edge at 230 and Fuse's upper edge at -735.
        logic.wallCoreDetailUI = WallCoreDetailLayout.Build(p, new Vector2(0, -250));
        // One label for both: the panel's LoadUI rewrites the point total after an upgrade, which
        // does not reload the list.
        logic.wallCoreDetailUI.lblCorePoint = logic.lblCorePoint;
        PopupLayout.Button(p, "BtnFuse", "Fuse", new Vector2(0, -790), PopupStyle.Neutral, logic.FuseAction, out _, new Vector2(400, 110));
        PopupLayout.CloseButton(panel, logic.ClosePopup);
        // OnCreated looks for the PopupController on this object, so the controller goes on first.
        root.AddComponent(logic);
        return root;
    }
}
