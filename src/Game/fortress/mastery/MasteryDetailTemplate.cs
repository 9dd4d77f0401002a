/*
 * Builds the panel's objects once and stores the parts that change in a MasteryDetailUI, which
 * redraws them on each selection or upgrade. The texts start empty, since no node is selected at
 * build time. The mastery cell template must be registered before Build runs, because the mirror
 * is instantiated from it by name.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The mastery tree's detail panel: a cell mirroring the selected node, its bonus text (one, or now and next
/// while part-way), and a row with the price against the points held and the upgrade button.
/// </summary>
public static class MasteryDetailTemplate
{
    public static MasteryDetailUI Build(Transform panel, Vector2 at, PopupMasteryUI popup, CraftPointTypeUI points)
    {
        var go = GameObject.NewUI("MasteryDetail", panel);
        go.RectTransform!.AnchoredPosition = at;
        go.RectTransform.SizeDelta = new Vector2(980, 400);
        go.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 26f, RaycastTarget = false });
        // The popup keeps the returned panel in turn, so the two refer to each other: a tapped
        // cell reaches the panel through the popup, and a node reaching its highest level has the
        // popup rebuild the tree.
        var detail = new MasteryDetailUI { popup = popup, masteryPoint = points };

        var mirror = go.Engine.Templates.Instantiate(MasteryCellTemplate.Name, go.Transform);
        mirror.RectTransform!.AnchoredPosition = new Vector2(-385, 60);
        // The mirror gets no popup, so it only displays; its tap is switched off.
        mirror.GetComponent<Button>()!.Interactable = false;
        detail.masteryCellUI = mirror.GetComponent<MasteryCellUI>();

        var single = PopupLayout.Anchor(go.Transform, "CurrentObj", Vector2.Zero);
        detail.currentObj = single;
        detail.lblCurData = Text(single.Transform, "LblCurData", new Vector2(90, 60), 140f);
        var upgrade = PopupLayout.Anchor(go.Transform, "UpgradeObj", Vector2.Zero);
        detail.upgradeObj = upgrade;
        Caption(upgrade.Transform, "CaptionNow", "Now", new Vector2(-225, 115));
        detail.lblCurData2 = Text(upgrade.Transform, "LblCurData2", new Vector2(150, 115), 90f, 660f);
        Caption(upgrade.Transform, "CaptionNext", "Next", new Vector2(-225, 15));
        detail.lblNextdata = Text(upgrade.Transform, "LblNextdata", new Vector2(150, 15), 90f, 660f);
        // Both views cover the same area and ReloadUI shows one: with a highest level of 5, levels
        // 0 and 5 use the single text, levels 1 to 4 this pair.
        upgrade.SetActive(false);

        Caption(go.Transform, "CaptionPrice", "Price", new Vector2(-220, -125));
        CraftLevelCellTemplate.Icon(go.Transform, "icon_mastery_point", new Vector2(-125, -125), 48f);
        // ShowPrice later fills this and replaces the colour with white or red.
        detail.lblUpgradeCoins = PopupLayout.Label(go.Transform, "LblUpgradeCoins", "", new Vector2(20, -125), new Vector2(230, 60), 42f, PopupStyle.Body,
            TextAlign.MiddleLeft);
        detail.lblUpgradeCoins.Bold = true;
        detail.btnUpgrade = PopupLayout.Button(go.Transform, "BtnUpgrade", "Upgrade", new Vector2(330, -125), PopupStyle.Confirm,
            detail.UpgradeAction, out var caption, new Vector2(250, 110));
        caption.FontSize = 40f;
        go.AddComponent(detail);
        return detail;
    }

    /// <summary>
    /// The default width suits the single view; the Now and Next rows pass 660 to leave room for
    /// their captions.
    /// </summary>
    static Text Text(Transform parent, string name, Vector2 at, float height, float width = 760f) =>
        PopupLayout.Label(parent, name, "", at, new Vector2(width, height), 38f, PopupStyle.Body, TextAlign.MiddleLeft);

    static void Caption(Transform parent, string name, string text, Vector2 at) =>
        PopupLayout.Label(parent, name, text, at, new Vector2(100, 50), 32f, PopupStyle.Muted, TextAlign.MiddleLeft);
}
