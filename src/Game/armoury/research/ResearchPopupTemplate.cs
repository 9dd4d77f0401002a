using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The research popup: the research points at the top, the tree in a scrolling view (its floor rows are
/// made as the tree is built), the detail panel of the selected node, and the researching bar with the
/// time left and the advert and gem skips; a close button.
/// </summary>
public static class ResearchPopupTemplate
{
    static readonly Vector2 PanelSize = new(1020, 1820);
    const float TreeTop = 700f, TreeHeight = 960f;
    static readonly Color Card = Color.FromBytes(0x1E, 0x25, 0x34);
    static readonly Color AdColor = Color.FromBytes(0x3B, 0xB2, 0x73);
    static readonly Color GemColor = Color.FromBytes(0x3D, 0x7F, 0xD9);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupResearch");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Research", out _);
        root.AddComponent<PopupSystemResearch>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupResearchControl();
        logic.lblPoint = PopupPointCounter.Build(panel.Transform, PointType.RESEARCH, "icon_research_point", "Research points", new Vector2(0, 735));
        BuildTree(panel.Transform, logic);
        logic.researchDetailUI = ResearchDetailTemplate.Build(panel.Transform, new Vector2(0, -445), logic);
        BuildResearchingBar(panel.Transform, logic);
        PopupLayout.CloseButton(panel, logic.ClosePopup);
        root.AddComponent(logic);
        return root;
    }

    static void BuildTree(Transform panel, PopupResearchControl logic)
    {
        logic.floorParent = TreeScreenLayout.ScrollTree(panel, TreeTop, PanelSize.X - 40, TreeHeight, ResearchCellTemplate.Size.Y, out var layout);
        logic.floorLayout = layout;
    }

    static void BuildResearchingBar(Transform panel, PopupResearchControl logic)
    {
        var bar = GameObject.NewUI("ResearchingObj", panel);
        bar.RectTransform!.AnchoredPosition = new Vector2(0, -765);
        bar.RectTransform.SizeDelta = new Vector2(980, 250);
        bar.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = Card, CornerRadius = 26f, RaycastTarget = false });
        logic.lblResearchingName = PopupLayout.Label(bar.Transform, "LblResearchingName", "", new Vector2(-190, 62), new Vector2(560, 60), 38f,
            PopupStyle.Body, TextAlign.MiddleLeft);
        logic.lblResearchingTime = PopupLayout.Label(bar.Transform, "LblResearchingTime", "", new Vector2(-190, -30), new Vector2(560, 100), 72f,
            PopupStyle.Title, TextAlign.MiddleLeft);
        logic.lblResearchingTime.Bold = true;

        logic.btnAds = SkipButton(bar.Transform, "BtnAds", new Vector2(170, 0), AdColor, "AD  -30 min", logic.ResearchUnlockAdAction,
            out logic.lblAdsRemain, null);
        logic.btnGem = SkipButton(bar.Transform, "BtnGem", new Vector2(385, 0), GemColor, "Finish now", logic.ResearchUnlockGemAction,
            out logic.lblGem, "icon_gem");
        // The gem skip waits for the timer to price it.
        logic.btnGem.Interactable = false;
        bar.SetActive(false);
        logic.researchingObj = bar;
    }

    /// <summary>A tall skip button: its caption above, its counter or price below (after an icon when given).</summary>
    static Button SkipButton(Transform bar, string name, Vector2 at, Color color, string caption, Action onClick, out Text value, string? icon)
    {
        var button = PopupLayout.Button(bar, name, "", at, color, onClick, out _, new Vector2(200, 200));
        var go = button.GameObject;
        PopupLayout.Label(go.Transform, "Caption", caption, new Vector2(0, 45), new Vector2(190, 60), 32f, Color.White).Bold = true;
        if (icon != null) CraftLevelCellTemplate.Icon(go.Transform, icon, new Vector2(-60, -35), 44f);
        value = PopupLayout.Label(go.Transform, "Value", "", new Vector2(icon == null ? 0 : 20, -35), new Vector2(icon == null ? 190 : 130, 60),
            36f, Color.White);
        value.Bold = true;
        return button;
    }
}
