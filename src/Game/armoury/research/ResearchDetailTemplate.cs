/*
 * Lays out the detail panel under a given parent and wires its parts into a new ResearchDetailUI,
 * which it returns. The labels start empty; selecting a tree cell calls SetResearchData there,
 * which fills them and switches between the two value groups. The mirror cell is instantiated by
 * name, so ResearchCellTemplate must be registered with the engine first.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The research popup's detail panel: a cell mirroring the selected node, its name, its bonus (one value, or
/// the value now and at the next level), and a row with the next level's cost and time and the research button.
/// </summary>
public static class ResearchDetailTemplate
{
    static readonly Color Card = Color.FromBytes(0x1E, 0x25, 0x34);

    public static ResearchDetailUI Build(Transform panel, Vector2 at, PopupResearchControl popup)
    {
        var go = GameObject.NewUI("ResearchDetail", panel);
        go.RectTransform!.AnchoredPosition = at;
        go.RectTransform.SizeDelta = new Vector2(980, 330);
        go.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = Card, CornerRadius = 26f, RaycastTarget = false });
        // Created before its parts so they can be stored in it and the button can bind to its
        // method; the popup is what ResearchAction asks to redraw the tree.
        var detail = new ResearchDetailUI { popup = popup };

        var mirror = go.Engine.Templates.Instantiate(ResearchCellTemplate.Name, go.Transform);
        mirror.RectTransform!.AnchoredPosition = new Vector2(-385, 30);
        mirror.GetComponent<Button>()!.Interactable = false;
        // Refresh fills this cell without lines; its own researchDetail stays unset, so it can't
        // select itself.
        detail.researchCellUI = mirror.GetComponent<ResearchCellUI>();

        detail.lblName = Left(go.Transform, "LblName", new Vector2(90, 120), 46f, PopupStyle.Title);
        detail.lblName.Bold = true;
        var single = PopupLayout.Anchor(go.Transform, "CurrentObj", Vector2.Zero);
        detail.currentObj = single;
        detail.lblCurData = Left(single.Transform, "LblCurData", new Vector2(90, 40), 40f, PopupStyle.Body);
        // Occupies the same area as CurrentObj, so ShowValues keeps just one of the two active.
        var upgrade = PopupLayout.Anchor(go.Transform, "UpgradeObj", Vector2.Zero);
        detail.upgradeObj = upgrade;
        PopupLayout.Label(upgrade.Transform, "CaptionNow", "Now", new Vector2(-225, 62), new Vector2(100, 50), 32f, PopupStyle.Muted, TextAlign.MiddleLeft);
        detail.lblCurData2 = Left(upgrade.Transform, "LblCurData2", new Vector2(150, 62), 38f, PopupStyle.Body, 660);
        PopupLayout.Label(upgrade.Transform, "CaptionNext", "Next", new Vector2(-225, 12), new Vector2(100, 50), 32f, PopupStyle.Muted, TextAlign.MiddleLeft);
        detail.lblNextdata = Left(upgrade.Transform, "LblNextdata", new Vector2(150, 12), 38f, PopupStyle.Body, 660);
        // Hidden until a node is between levels. With 5 levels, 0 done shows the single value of
        // level 1, 2 done shows the totals at 2 and 3 here, and 5 done returns to the single
        // value.
        upgrade.SetActive(false);

        PopupLayout.Label(go.Transform, "CaptionCost", "Cost", new Vector2(-220, -95), new Vector2(100, 50), 32f, PopupStyle.Muted, TextAlign.MiddleLeft);
        CraftLevelCellTemplate.Icon(go.Transform, "icon_research_point", new Vector2(-125, -95), 48f);
        detail.lblPoint = Left(go.Transform, "LblPoint", new Vector2(-10, -95), 42f, PopupStyle.Body, 170);
        detail.lblPoint.Bold = true;
        PopupLayout.Label(go.Transform, "CaptionTime", "Time", new Vector2(90, -95), new Vector2(100, 50), 32f, PopupStyle.Muted, TextAlign.MiddleLeft);
        detail.lblTimeResearch = Left(go.Transform, "LblTimeResearch", new Vector2(230, -95), 42f, PopupStyle.Body, 180);
        detail.lblTimeResearch.Bold = true;
        // Refresh hides this button at the last level and disables it while the node is
        // researching, locked or too dear.
        detail.btnUpgrade = PopupLayout.Button(go.Transform, "BtnUpgrade", "Research", new Vector2(370, -95), PopupStyle.Confirm,
            detail.ResearchAction, out var caption, new Vector2(210, 100));
        caption.FontSize = 38f;
        go.AddComponent(detail);
        return detail;
    }

    /// <summary>
    /// The position is the box's centre, so the width also sets where text begins: x 90 at width
    /// 760 starts at -290, x 150 at 660 starts at -180. Change both together to keep a left edge.
    /// </summary>
    static Text Left(Transform parent, string name, Vector2 at, float size, Color color, float width = 760f) =>
        PopupLayout.Label(parent, name, "", at, new Vector2(width, 60), size, color, TextAlign.MiddleLeft);
}
