using GameBase;
using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The cannon-equip tutorial: in the cannon panel's cannon tab it opens the detail popup of the cannon every
/// new player owns besides the first (id 6) and presses its Equip, which puts it into the first empty slot.
/// Begun over the open panel (the slot tutorial hands over there) it skips the steps that would open it.
/// With no slot empty because the second is still locked (the slot tutorial was cut short) it opens that slot
/// first, for what it costs (steps 6 and 7); when that fails too, it closes the tabs. A cannon already in a
/// slot, or not owned, leaves nothing to teach: the tutorial ends at once.
/// </summary>
public sealed class TutorialEquipCannonControl : CannonPanelTutorialControl<TutorialEquipCannonControl>
{
    /// <summary>The cannon the tutorial equips: owned from the start and in no slot.</summary>
    public const int CannonId = 6;

    public static readonly TutorialInfo Tutorial = new("equip_cannon", TutorialFlag.TutEquipCannon);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialEquipCannonControl>(parent, "TutorialEquipCannon",
            new(1, "Put your second cannon to work. Tap Cannon.", static t => t.OpenCannonPanel()),
            new(2, "Tap Cannons.", static t => t.OpenTabCannon()),
            new(6, "A cannon needs a free slot. Tap the locked slot.", static t => t.OpenPopupUnlockSlot()),
            new(7, "Open the slot.", static t => t.UnlockSlot()),
            new(3, "Tap this cannon.", static t => t.SelectCannonItem()),
            new(4, "Tap Equip.", static t => t.EquipCannon()),
            new(5, "Tap Close to get back to the battle.", static t => t.CloseTabCannonAndEquip()));

    static UserCannonData Cannons => DataManager.Instance!.UserData.CannonData;

    /// <summary>
    /// Whether the tutorial would teach now: the cannon is owned and in no slot, there is a slot for it or one
    /// to open, and the Cannon tab opens. The slot tutorial hands over only then.
    /// </summary>
    public static bool Teaches =>
        CannonTabOpen
        && Cannons.CannonData.TryGetValue(CannonId, out var cannon) && cannon.UpgradeLevel > 0
        && !Cannons.CannonSelected.ContainsValue(CannonId)
        && (Cannons.CannonSelected.ContainsValue(CannonCollection.Empty) || SlotLocked);

    protected override bool CanTeach() => Teaches;

    /// <summary>The panel closed: step 1 after the start's wait. Open: what follows the cannon tab at once on it, step 2 on another tab.</summary>
    protected override IEnumerator Begin()
    {
        if (!Panel.IsActive())
        {
            yield return StepWait;
            if (Exists) StartRoutine(StartStep1());
            yield break;
        }
        StartRoutine(CannonTabShown ? InCannonTab() : StartStep2());
    }

    /// <summary>The cannon's cell, or first the locked slot while no slot is empty.</summary>
    protected override IEnumerator InCannonTab() => HasEmptySlot ? StartStep3() : StartStep6();

    public IEnumerator StartStep3()
    {
        yield return StepWait;
        var cell = Cell();
        if (cell != null) cell.ReloadData();
        ShowStep(3, cell?.GameObject ?? Bar.btnCloseTabCannon!);
    }

    public IEnumerator StartStep4() => StandardStep(4, EquipButton());

    public IEnumerator StartStep6() => SlotStep(SlotFirst);

    static CannonItemControl? Cell()
    {
        foreach (var cell in CannonCannonControl.Instance!.cannonItemList)
            if (cell.cannonIndex == CannonId) return cell;
        return null;
    }

    static GameObject EquipButton() =>
        PopupCannonDetailControl.InScene?.notifySelect?.Transform.Parent?.GameObject ?? Bar.btnCloseTabCannon!;

    public void OpenPopupUnlockSlot() => OpenSlotFirst();

    /// <summary>Presses the slot popup's unlock; the cannon's cell follows once a slot is empty, else the closing step.</summary>
    public void UnlockSlot() => UnlockSlotFirst(StartStep3, StartStep5);

    public void SelectCannonItem()
    {
        PressStep(3);
        if (Cell() is { } cell) cell.ItemClicked();
        else PopupCannonDetailControl.Open(CannonId);
        StartRoutine(StartStep4());
    }

    /// <summary>Presses the detail popup's Equip; a cannon already equipped (or not owned) changes nothing, and step 5 follows.</summary>
    public void EquipCannon()
    {
        PressStep(4);
        PopupCannonDetailControl.InScene?.EquipCannon();
        StartRoutine(StartStep5());
    }

    /// <summary>
    /// The last step: an equip popup still waiting for a slot (no slot was empty) closes without a change, so the
    /// player can choose later, then the tabs close.
    /// </summary>
    public void CloseTabCannonAndEquip()
    {
        PopupEquipCannonControl.InScene?.popupControl?.ClosePopup();
        PopupCannonDetailControl.InScene?.Close();
        CloseTabCannon();
    }
}
