/*
 * Assembles the popup's object tree and wires its buttons to a PopupWallCoreDetailUI, which fills
 * the card once an opener calls SetWallDetail.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The core detail popup: one core's detail card, Select when the opener asks for a choice, and a close button.</summary>
public static class PopupWallCoreDetailTemplate
{
    static readonly Vector2 PanelSize = new(1000, 1240);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupWallCoreDetail");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Wall Core", out _);
        root.AddComponent<PopupSystemWallDetailUI>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupWallCoreDetailUI();
        logic.wallCoreDetailUI = WallCoreDetailLayout.Build(panel.Transform, new Vector2(0, 20));
        // SetWallDetail hides this button when no action is given. Its lower edge lies at -585, 35
        // above the panel's at -620.
        logic.btnSelect = PopupLayout.Button(panel.Transform, "BtnSelect", "Select", new Vector2(0, -530), PopupStyle.Confirm, logic.SelectAction, out _,
            new Vector2(400, 110));
        PopupLayout.CloseButton(panel, logic.ClosePopup);
        // OnCreated looks for the PopupController on this same root, so that component is added
        // first.
        root.AddComponent(logic);
        return root;
    }
}
