/*
 * Builds the popup's object tree and hands its labels, mirror cell and close hint to a
 * PopupFinishResearchUI, whose SetResearchData fills them later. Build creates that component
 * first, sets its fields as the parts are made, and attaches it near the end. The cell is
 * instantiated by name, so ResearchCellTemplate must be registered with the engine beforehand.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>The finish popup of a research level: the node's cell, name and bonus, the next level's time, and "Tap to close"; a tap anywhere is the close.</summary>
public static class PopupFinishResearchTemplate
{
    static readonly Vector2 PanelSize = new(900, 880);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupFinishResearch");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Research complete", out _);
        root.AddComponent<PopupSystemUnlockResearchSkill>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupFinishResearchUI();

        var cell = root.Engine.Templates.Instantiate(ResearchCellTemplate.Name, panel.Transform);
        cell.RectTransform!.AnchoredPosition = new Vector2(0, 170);
        cell.RectTransform.LocalScale = new Vector2(1.3f, 1.3f);
        // The cell only mirrors the node: with no detail panel set, its SelectResearch does
        // nothing.
        cell.GetComponent<Button>()!.Interactable = false;
        logic.researchCellUI = cell.GetComponent<ResearchCellUI>();

        logic.lblName = PopupLayout.Label(panel.Transform, "LblName", "", new Vector2(0, -10), new Vector2(800, 70), 52f, PopupStyle.Title);
        logic.lblName.Bold = true;
        logic.lblDetail = PopupLayout.Label(panel.Transform, "LblDetail", "", new Vector2(0, -95), new Vector2(800, 70), 42f, PopupStyle.Body);
        PopupLayout.Label(panel.Transform, "CaptionTime", "Next level", new Vector2(-130, -185), new Vector2(240, 60), 36f, PopupStyle.Muted,
            TextAlign.MiddleRight);
        logic.lblTimeResearch = PopupLayout.Label(panel.Transform, "LblTimeResearch", "", new Vector2(130, -185), new Vector2(240, 60), 42f,
            PopupStyle.Body, TextAlign.MiddleLeft);
        logic.lblTimeResearch.Bold = true;
        // Kept as an object because its active state gates closing: ClosePopup ignores taps until
        // the routine begun in Start shows it after a second.
        logic.txtTapToClose = PopupLayout.Label(panel.Transform, "TapToClose", "Tap to close", new Vector2(0, -350), new Vector2(600, 70),
            PopupStyle.BodySize * 0.8f, PopupStyle.Muted).GameObject;
        // Goes on after the PopupController, which OnCreated looks up on the same object.
        root.AddComponent(logic);
        root.AddComponent<Button>().OnClick.AddListener(logic.ClosePopup);
        return root;
    }
}
