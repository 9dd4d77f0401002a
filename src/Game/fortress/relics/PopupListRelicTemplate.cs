/*
 * Assembles the list popup and wires it to PopupListRelicUI: the arrows and close button call its
 * methods, while the title, grid and detail card are stored in its fields for it to fill. The
 * logic is added after the PopupController, which its OnCreated looks up on the same object.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The relic list of one type: a row of relic cells, the selected relic's detail card, the arrows and a close button.</summary>
public static class PopupListRelicTemplate
{
    static readonly Vector2 PanelSize = new(1020, 1300);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupListRelic");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Relics", out var title);
        root.AddComponent<PopupSystemListRelicUI>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        // The title is kept because ShowRelicType replaces the plain "Relics" with the type's name
        // in front.
        var logic = new PopupListRelicUI { lblTitle = title };
        var p = panel.Transform;
        var cells = PopupLayout.Anchor(p, "Cells", new Vector2(0, 350));
        cells.RectTransform!.SizeDelta = new Vector2(PanelSize.X - 200, RelicTemplates.CellSize.Y);
        logic.cellParent = cells.Transform;
        logic.cellLayout = cells.AddComponent(new GridLayoutGroup { Columns = 3, CellSize = RelicTemplates.CellSize, Spacing = new Vector2(30, 0) });
        PopupLayout.Button(p, "BtnPrev", "<", new Vector2(-430, 350), PopupStyle.Neutral, logic.PrevAction, out _, new Vector2(80, 120));
        PopupLayout.Button(p, "BtnNext", ">", new Vector2(430, 350), PopupStyle.Neutral, logic.NextAction, out _, new Vector2(80, 120));
        // The card object is discarded, since PopupListRelicUI only fills the detail and does not
        // show or hide the card itself.
        logic.relicDetailUI = RelicTemplates.Detail(p, new Vector2(0, -230), out _);
        PopupLayout.CloseButton(panel, logic.ClosePopup);
        root.AddComponent(logic);
        return root;
    }
}
