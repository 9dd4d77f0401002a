/*
 * Lays out the fusion popup and hands each part that changes to one PopupWallCoreFusionUI, which
 * holds the choice and drives everything after the build. Taps on slots and buttons call back into
 * that object, and its Start puts the popup in the empty state and fills the grid.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The fusion popup: the main core's slot and two material slots (a tap empties one), the result with the hint
/// while no main core is chosen, the wall-skill bonus and highest level before and after with the bonus skill the
/// next rarity unlocks, a scrolling grid of cores, Fuse and a close button.
/// </summary>
public static class PopupWallCoreFusionTemplate
{
    static readonly Vector2 PanelSize = new(1020, 1780);
    static readonly Color SlotColor = Color.FromBytes(0x1E, 0x25, 0x34);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupWallCoreFusion");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Fuse Cores", out _);
        root.AddComponent<PopupSystemWallCoreFuse>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        // Created ahead of the parts because the slots and buttons bind to its methods, and added
        // to the root only once its fields are set.
        var logic = new PopupWallCoreFusionUI();
        var p = panel.Transform;

        PopupLayout.Label(p, "Note", "Three cores of one rarity make the first one a rarity higher.", new Vector2(0, 700), new Vector2(940, 50), 30f,
            PopupStyle.Muted);
        // The numbers 1 to 3 are the keys the logic keeps its choice under: 1 must be the main
        // core, 2 and 3 the materials.
        logic.itemFusion = Slot(p, "Main", -300, 1, logic);
        logic.itemMaterial1 = Slot(p, "Material", 0, 2, logic);
        logic.itemMaterial2 = Slot(p, "Material", 300, 3, logic);

        PopupLayout.Label(p, "CaptionResult", "Result", new Vector2(-300, 360), new Vector2(300, 44), 32f, PopupStyle.Muted);
        // Also the spot the three inputs fly to on Fuse; without this cell FuseAction does
        // nothing.
        logic.itemNextFusion = WallCoreTemplates.Cell(p, "ItemNextFusion", new Vector2(-300, 250), WallCoreTemplates.CellSize);
        // Shares its place with the detail block below, so the two must not show together: ResetUI
        // shows the hint and ChooseMain swaps it for the detail.
        logic.selectItemFuseObj = PopupLayout.Label(p, "SelectItemFuse", "Choose a main core below.", new Vector2(100, 250), new Vector2(640, 60), 38f,
            PopupStyle.Body).GameObject;

        var detail = ItemCellLayout.Part(p, "ItemFuseSkillDetail", new Vector2(120, 250), new Vector2(600, 240));
        logic.itemFuseSkillDetailOBj = detail;
        var d = detail.Transform;
        logic.lblWallSkillDes = PopupLayout.Label(d, "LblWallSkillDes", "", new Vector2(-100, 80), new Vector2(400, 50), 32f, PopupStyle.Body, TextAlign.MiddleLeft);
        // Right-aligned with its edge at 210, and the next value's at 310, so the before and after
        // figures line up with those of the level row beneath.
        logic.lblWallSkillValue = PopupLayout.Label(d, "LblWallSkillValue", "", new Vector2(150, 80), new Vector2(120, 50), 32f, Color.White, TextAlign.MiddleRight);
        logic.lblWallSkillNextValue = PopupLayout.Label(d, "LblWallSkillNextValue", "", new Vector2(250, 80), new Vector2(120, 50), 32f, Color.White,
            TextAlign.MiddleRight);
        PopupLayout.Label(d, "CaptionMaxLevel", "Max level", new Vector2(-100, 20), new Vector2(400, 50), 32f, PopupStyle.Body, TextAlign.MiddleLeft);
        logic.lblMaxLevelValue = PopupLayout.Label(d, "LblMaxLevelValue", "", new Vector2(150, 20), new Vector2(120, 50), 32f, Color.White, TextAlign.MiddleRight);
        logic.lblMaxLevelNextValue = PopupLayout.Label(d, "LblMaxLevelNextValue", "", new Vector2(250, 20), new Vector2(120, 50), 32f, PopupStyle.Increase,
            TextAlign.MiddleRight);
        // Instantiated from the shared row template, which must be registered by then. ChooseMain
        // hides the row when the next rarity brings this core no bonus skill.
        var unlock = detail.Engine.Templates.Instantiate(WallCoreTemplates.SkillRowName, d);
        unlock.RectTransform!.AnchoredPosition = new Vector2(0, -60);
        unlock.RectTransform.SizeDelta = new Vector2(600, 50);
        logic.unlockCoreSkillUI = unlock.GetComponent<WallCoreSkillUI>();
        PopupLayout.Label(d, "NotInBattle", WallCoreTexts.NotInBattle, new Vector2(0, -105), new Vector2(600, 40), 28f, PopupStyle.Muted, TextAlign.MiddleLeft);

        logic.cellLayout = ItemCellLayout.ScrollGrid(p, "Cores", new Vector2(0, -320), new Vector2(960, 760), WallCoreTemplates.CellSize, 5, PopupStyle.Row);
        // New cells are parented to the grid itself, so the Rebuild that ends each refill arranges
        // them.
        logic.cellParent = logic.cellLayout.Transform;
        // Enabled only while all three slots are filled; ResetUI turns it off at the start.
        logic.btnFuse = PopupLayout.Button(p, "BtnFuse", "Fuse", new Vector2(0, -790), PopupStyle.Confirm, logic.FuseAction, out _, new Vector2(400, 110));
        // Kept by the logic so that closing can be barred while a fusion runs.
        logic.btnClose = PopupLayout.CloseButton(panel, logic.ClosePopup);
        root.AddComponent(logic);
        return root;
    }

    /// <summary>An input slot: its plate and caption, and the core cell on it, whose tap empties the slot.</summary>
    static WallCoreItemUI Slot(Transform p, string caption, float x, int slot, PopupWallCoreFusionUI logic)
    {
        // The plate is a fixed part of the popup; only the cell on it is shown, hidden or moved.
        var plate = PopupLayout.Box(p, "Slot" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(x, 540), WallCoreTemplates.CellSize,
            SlotColor);
        PopupLayout.Label(plate.Transform, "Plus", "+", Vector2.Zero, WallCoreTemplates.CellSize, 70f, PopupStyle.Muted).Bold = true;
        PopupLayout.Label(p, "Caption" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture), caption, new Vector2(x, 425), new Vector2(260, 44),
            30f, PopupStyle.Muted);
        // Must rest at the plate's centre: after a fusion has moved it onto the result, ResetUI
        // brings it back by zeroing its local position.
        var cell = WallCoreTemplates.Cell(plate.Transform, "Item", Vector2.Zero, WallCoreTemplates.CellSize);
        // Captures this slot's number: 1 clears the whole choice, 2 or 3 empties that slot alone.
        cell.onTap = () => logic.RemoveItemFuse(slot);
        // Hidden until a core is chosen, leaving the plus sign in view.
        cell.GameObject.SetActive(false);
        return cell;
    }
}
