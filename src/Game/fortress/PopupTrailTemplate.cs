/*
 * Builds the trail popup's object tree and wires its widgets into one PopupTrailUI, which runs the
 * rolls and writes the texts. Build places the header, the slot cells and the two buttons, calling
 * Cell once per slot; each cell gets its slot number and a reference back to the popup logic. The
 * texts and switched-off marks set here are only starting states, which the logic's refresh
 * replaces from the saved record.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The trail popup: the points held, the roll-count bonus with its progress, five slot cells (grade badge,
/// description, lock; a face inviting the first roll), Roll with its price, Auto-Roll with its running mark,
/// and a close button.
/// </summary>
public static class PopupTrailTemplate
{
    static readonly Vector2 PanelSize = new(960, 1600);
    static readonly Vector2 CellSize = new(860, 150);
    static readonly Color BarBack = Color.FromBytes(0x4A, 0x52, 0x63);
    static readonly Color BarFill = Color.FromBytes(0xFF, 0x70, 0x43);
    static readonly Color AutoColor = Color.FromBytes(0x5C, 0x6A, 0x84);
    static readonly Color Running = Color.FromBytes(0xFF, 0xB7, 0x4D);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupTrail");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Trait", out _);
        root.AddComponent<PopupSystemTrail>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        // Created before the widgets so that their fields and button handlers can bind to it, but
        // added to the root only at the end.
        var logic = new PopupTrailUI();
        var p = panel.Transform;

        CraftLevelCellTemplate.Icon(p, "icon_trail_point", new Vector2(-300, 610), 70f);
        PopupLayout.Label(p, "CaptionPoint", "Trait points", new Vector2(-110, 610), new Vector2(280, 60), 38f, PopupStyle.Muted, TextAlign.MiddleLeft);
        logic.lblTrailPoint = PopupLayout.Label(p, "LblTrailPoint", "0", new Vector2(190, 610), new Vector2(300, 70), 50f, PopupStyle.Body, TextAlign.MiddleLeft);
        logic.lblTrailPoint.Bold = true;

        // The label shows whole percents and the bar the remainder: at 250 rolls the logic writes
        // "ATK +2%", "50/100" and a bar value of 0.5.
        logic.lblOwnerEffect = PopupLayout.Label(p, "LblOwnerEffect", "ATK +0%", new Vector2(-250, 510), new Vector2(320, 60), 42f, PopupStyle.Increase);
        logic.lblOwnerEffect.Bold = true;
        var bar = ItemCellLayout.Part(p, "SliderRollCount", new Vector2(170, 510), new Vector2(440, 50));
        logic.sliderRollCount = bar.AddComponent(new Slider { Color = BarBack, FillColor = BarFill, RaycastTarget = false });
        logic.lblRollCount = PopupLayout.Label(bar.Transform, "LblRollCount", "0/100", Vector2.Zero, new Vector2(440, 50), 30f, Color.White);
        logic.lblRollCount.Bold = true;
        PopupLayout.Label(p, "RollNote", "Every roll adds 0.01% attack for good.", new Vector2(0, 445), new Vector2(860, 50), 30f, PopupStyle.Muted);

        // The order of adding matters: the refresh finds a slot by the cell's slotIndex, while the
        // rolls use the cell's position in this list, so the two must agree. Rows step down by 165
        // from 320 (320, 155, -10 and so on), which leaves 15 between cells 150 high.
        for (var i = 0; i < TrailDBModel.SlotCount; i++) logic.listTrailCellUI.Add(Cell(p, i, new Vector2(0, 320 - 165 * i), logic));

        PopupLayout.Label(p, "LockNote", "Tap a slot to lock it: rolls pass it by, and each lock raises the price.", new Vector2(0, -425),
            new Vector2(860, 50), 28f, PopupStyle.Muted);
        logic.btnRoll = PopupLayout.Button(p, "BtnRoll", "Roll", new Vector2(-200, -590), PopupStyle.Confirm, logic.RollAction, out var rollLabel,
            new Vector2(360, 150));
        // Moves the caption up from the button's centre to make room for the icon and price
        // beneath it.
        rollLabel.RectTransform!.AnchoredPosition = new Vector2(0, 28);
        CraftLevelCellTemplate.Icon(logic.btnRoll.Transform, "icon_trail_point", new Vector2(-40, -35), 44f);
        logic.lblRollPoint = PopupLayout.Label(logic.btnRoll.Transform, "LblRollPoint", "", new Vector2(50, -35), new Vector2(120, 50), 38f, Color.White,
            TextAlign.MiddleLeft);
        logic.lblRollPoint.Bold = true;
        logic.btnAutoRoll = PopupLayout.Button(p, "BtnAutoRoll", "Auto-Roll", new Vector2(200, -590), AutoColor, logic.AutoRollAction, out _,
            new Vector2(360, 150));
        // Larger than the button by 10 on each side, so the outline frames it; the image takes no
        // raycasts, leaving the press that stops the roll to the button.
        var running = ItemCellLayout.Part(logic.btnAutoRoll.Transform, "ActiveAutoRoll", Vector2.Zero, new Vector2(380, 170));
        running.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = Color.Clear, OutlineColor = Running, OutlineWidth = 8f,
            CornerRadius = PopupStyle.ButtonRadius, RaycastTarget = false });
        PopupLayout.Label(running.Transform, "Caption", "Rolling... tap to stop", new Vector2(0, -112), new Vector2(420, 50), 30f, Running).Bold = true;
        running.SetActive(false);
        logic.activeAutoRoll = running;

        PopupLayout.CloseButton(panel, logic.ClosePopup);
        // Added last, when the cell list and widget fields are filled and the PopupController that
        // ClosePopup looks up is on the root.
        root.AddComponent(logic);
        return root;
    }

    /// <summary>A slot's cell: a button the size of the row with its grade badge, description, lock and empty face.</summary>
    static TrailCellUI Cell(Transform parent, int slot, Vector2 position, PopupTrailUI popup)
    {
        // Made ahead of its object because the button's listener below needs the instance; it
        // joins the object once its parts are set.
        var cell = new TrailCellUI { slotIndex = slot, popup = popup };
        var go = ItemCellLayout.Part(parent, "TrailCell" + slot, position, CellSize);
        go.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 24f });
        go.AddComponent<Button>().OnClick.AddListener(cell.LockCell);
        var t = go.Transform;

        cell.gradeUI = ItemGradeLayout.Badge(t, new Vector2(-350, 0), 116f);
        cell.lblDes = PopupLayout.Label(t, "LblDes", "", new Vector2(40, 0), new Vector2(600, 120), 38f, PopupStyle.Body, TextAlign.MiddleLeft);

        // The lock frame covers the whole row but ignores raycasts, so a tap on a locked slot
        // still reaches the button beneath.
        cell.bgLock = ItemCellLayout.Part(t, "BgLock", Vector2.Zero, CellSize);
        cell.bgLock.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = Color.Clear, OutlineColor = PopupStyle.Title, OutlineWidth = 5f,
            CornerRadius = 24f, RaycastTarget = false });
        cell.bgLock.SetActive(false);
        cell.iconLock = ItemCellLayout.Padlock(t, new Vector2(370, 0), 64f);
        cell.iconLock.SetActive(false);

        // As large as the row and filled in the row's colour, to hide the badge and description of
        // a slot with no roll yet. It ignores raycasts like the lock frame.
        cell.emptyObj = ItemCellLayout.Part(t, "Empty", Vector2.Zero, CellSize);
        cell.emptyObj.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 24f, RaycastTarget = false });
        PopupLayout.Label(cell.emptyObj.Transform, "Text", "? Roll to reveal a trait", Vector2.Zero, CellSize, 38f, PopupStyle.Muted).Bold = true;
        go.AddComponent(cell);
        return cell;
    }
}
