/*
 * Builds the detail card of a wall core and returns the WallCoreDetailUI that drives it. Build
 * places the widgets under one card, takes caption and value pairs from Line, and stores each
 * widget that changes later in a field of the panel. Value texts start empty, and the panel's
 * SetWallCoreData and LoadUI fill them once a core is chosen. Positions are offsets within the
 * card, so moving one widget means checking its neighbours.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The core detail panel's card: the core's cell, name and rarity badge, the note that its bonuses do not reach
/// the battle, the attack, wall hit-point, wall-skill and common-skill lines, the bonus-skill rows, and Upgrade (with its price and the max-level mark), Equip and Remove.
/// </summary>
public static class WallCoreDetailLayout
{
    public static readonly Vector2 Size = new(940, 900);
    static readonly Color CardColor = new(0.09f, 0.1f, 0.15f, 0.9f);

    public static WallCoreDetailUI Build(Transform parent, Vector2 at)
    {
        var card = ItemCellLayout.Part(parent, "WallCoreDetail", at, Size);
        card.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = CardColor, CornerRadius = 26f, RaycastTarget = false });
        var t = card.Transform;
        // Created ahead of the widgets because the buttons below bind to its action methods.
        var panel = new WallCoreDetailUI();
        panel.itemUI = WallCoreTemplates.Cell(t, "ItemUI", new Vector2(-340, 330), WallCoreTemplates.CellSize);
        panel.lblName = PopupLayout.Label(t, "LblName", "", new Vector2(90, 380), new Vector2(600, 64), 48f, PopupStyle.Body, TextAlign.MiddleLeft);
        panel.lblName.Bold = true;
        panel.imgRarity = PopupLayout.Box(t, "ImgRarity", new Vector2(-60, 305), new Vector2(300, 58), PopupStyle.Off);
        panel.lblRarity = PopupLayout.Label(panel.imgRarity.Transform, "LblRarity", "", Vector2.Zero, new Vector2(300, 58), 36f, Color.White);
        panel.lblRarity.Bold = true;
        PopupLayout.Label(t, "NotInBattle", WallCoreTexts.NotInBattle, new Vector2(90, 245), new Vector2(600, 40), 28f, PopupStyle.Muted, TextAlign.MiddleLeft);

        panel.lblAtk = Line(t, "Attack", 190, out _);
        panel.lblHP = Line(t, "Wall HP", 135, out _);
        // The skill captions depend on the core, so Line gets an empty caption and the panel keeps
        // the returned label.
        panel.lblWallSkillValue = Line(t, "", 80, out var wallSkill);
        panel.lblWallSkillDes = wallSkill;
        panel.imgWall = PopupLayout.Icon(t, "ImgWall", "", new Vector2(-400, 80), new Vector2(70, 42));
        // Makes room for the wall picture, which ends at x -365: the caption now starts at -330
        // instead of -430 and still ends at 230.
        wallSkill.RectTransform!.AnchoredPosition = new Vector2(-50, 80);
        wallSkill.RectTransform.SizeDelta = new Vector2(560, 50);
        panel.lblCommonSkillValue = Line(t, "", 25, out var common);
        panel.lblCommonSkillDes = common;
        PopupLayout.Label(t, "CaptionBonus", "Bonus skills", new Vector2(0, -35), new Vector2(860, 44), 32f, PopupStyle.Muted, TextAlign.MiddleLeft);

        var rows = ItemCellLayout.Part(t, "BonusSkills", new Vector2(0, -70), new Vector2(WallCoreTemplates.SkillRowSize.X, 0));
        var rt = rows.RectTransform!;
        // With the pivot on its top edge the block stays at -70 and grows downward as rows are
        // added; a centred pivot would push it up into the caption.
        rt.Pivot = new Vector2(0.5f, 1f);
        panel.skillLayout = rows.AddComponent(new GridLayoutGroup { CellSize = WallCoreTemplates.SkillRowSize, Spacing = new Vector2(0, 8), Columns = 1, FitHeight = true });
        // SetWallCoreData needs this first row: it stops on an empty list and takes the parent of
        // further rows from row 0.
        panel.listWallCoreBonusSkill.Add(card.Engine.Templates.Instantiate(WallCoreTemplates.SkillRowName, rows.Transform).GetComponent<WallCoreSkillUI>()!);

        panel.btnUpgrade = PopupLayout.Button(t, "BtnUpgrade", "Upgrade", new Vector2(-220, -375), PopupStyle.Confirm, panel.UpgradeAction, out var upgrade,
            new Vector2(400, 120));
        upgrade.RectTransform!.AnchoredPosition = new Vector2(0, 22);
        PopupLayout.Icon(panel.btnUpgrade.Transform, "IconCorePoint", "icon_core_point", new Vector2(-40, -30), new Vector2(40, 40));
        panel.lblUpgradePrice = PopupLayout.Label(panel.btnUpgrade.Transform, "LblUpgradePrice", "", new Vector2(50, -30), new Vector2(140, 44), 34f, Color.White,
            TextAlign.MiddleLeft);
        panel.lblUpgradePrice.Bold = true;
        // Sits where Upgrade does; LoadUI shows this mark when there is no upgrade price and the
        // button otherwise.
        panel.maxLevelObj = ItemCellLayout.Badge(t, "MaxLevelObj", "MAX LEVEL", PopupStyle.Off, new Vector2(-220, -375), new Vector2(400, 90));
        panel.btnEquip = PopupLayout.Button(t, "BtnEquip", "Equip", new Vector2(220, -375), PopupStyle.Neutral, panel.EquipCoreAction, out _, new Vector2(400, 120));
        // Shares Equip's place, so it starts hidden; LoadUI then shows at most one of the two, and
        // neither without a wall view.
        panel.btnRemove = PopupLayout.Button(t, "BtnRemove", "Remove", new Vector2(220, -375), PopupStyle.Danger, panel.RemoveCoreAction, out _, new Vector2(400, 120));
        panel.btnRemove.GameObject.SetActive(false);
        // The panel gets its catalogue in Awake, so it cannot show a core until it is attached
        // here.
        card.AddComponent(panel);
        return panel;
    }

    /// <summary>A line of the card: a caption (or the returned left label) and its value on the right.</summary>
    static Text Line(Transform t, string caption, float y, out Text left)
    {
        // The height keeps the names apart, as in Caption190 and Value190, so two lines at one
        // height would share theirs.
        left = PopupLayout.Label(t, "Caption" + y.ToString(System.Globalization.CultureInfo.InvariantCulture), caption, new Vector2(-100, y),
            new Vector2(660, 50), 36f, PopupStyle.Body, TextAlign.MiddleLeft);
        var value = PopupLayout.Label(t, "Value" + y.ToString(System.Globalization.CultureInfo.InvariantCulture), "", new Vector2(320, y),
            new Vector2(220, 50), 36f, PopupStyle.Increase, TextAlign.MiddleRight);
        value.Bold = true;
        return value;
    }
}
