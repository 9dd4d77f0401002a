using GameBase;
using System.Collections;

namespace BaseGame;

/// <summary>
/// What the cannon-slot and cannon-equip tutorials share: step 1 leads to the Cannon tab of the menu bar (a tab
/// step: a lock still on the tab plays its unlock first), step 2 to the cannon tab inside the cannon panel
/// when the panel opened elsewhere, the second equip slot as the slot the slot steps open, and step 5, which
/// reloads the cannon tab, closes the tabs and ends. What follows the open tab is each tutorial's own.
/// </summary>
public abstract class CannonPanelTutorialControl<T> : SlotTutorialControl<T> where T : CannonPanelTutorialControl<T>, new()
{
    /// <summary>The equip slot the tutorials open: the second.</summary>
    public const int Slot = 1;

    protected static MenuBarControl Bar => MenuBarControl.Instance!;
    protected static CannonPanelControl Panel => CannonPanelControl.Instance!;
    protected static bool CannonTabShown => Panel.cannonTab is { ActiveSelf: true };
    protected static bool CannonTabOpen => TabOpen(static b => b.CannonTab);

    /// <summary>Whether the second equip slot is still locked.</summary>
    protected static bool SlotLocked =>
        !DataManager.Instance!.UserData.CannonData.CannonSelected.TryGetValue(Slot, out var held) || held <= CannonCollection.Locked;

    protected override IEnumerator FirstStep() => StartStep1();

    /// <summary>Step 1, a tab step: the lock is read first; after the wait a shown lock plays its unlock and another wait follows.</summary>
    public IEnumerator StartStep1()
    {
        var locked = Bar.lockTabCannon is { ActiveSelf: true };
        yield return StepWait;
        if (locked)
        {
            Bar.UnlockTabCannon();
            yield return StepWait;
        }
        ShowStep(1, Bar.btnCloseTabCannon!);
    }

    public IEnumerator StartStep2() => StandardStep(2, Panel.btnCannonTabActive ?? Bar.btnCloseTabCannon!);

    /// <summary>The step that follows once the cannon tab shows.</summary>
    protected abstract IEnumerator InCannonTab();

    public IEnumerator StartStep5() => StandardStep(5, Bar.btnCloseTabCannon!);

    protected override GameObject SlotCell => CannonCannonControl.Instance!.cannonSelectedList[Slot].GameObject;

    protected override GameObject UnlockButton =>
        PopupUnlockSlotEquipCannonControl.InScene?.txtGemPrice?.Transform.Parent?.GameObject ?? Bar.btnCloseTabCannon!;

    protected override bool HasEmptySlot => DataManager.Instance!.UserData.CannonData.CannonSelected.ContainsValue(CannonCollection.Empty);

    protected override void OpenSlotPopupNow() => PopupUnlockSlotEquipCannonControl.Open(Slot);

    protected override void PressUnlockNow() => PopupUnlockSlotEquipCannonControl.InScene?.UnlockSlot();

    public void OpenCannonPanel()
    {
        PressStep(1);
        Bar.OpenTabCannon();
        StartRoutine(CannonTabShown ? InCannonTab() : StartStep2());
    }

    public void OpenTabCannon()
    {
        PressStep(2);
        Panel.ShowTabCannon();
        StartRoutine(InCannonTab());
    }

    /// <summary>The last step: what the tutorial left open over the panel closes without a change, then the tabs.</summary>
    public void CloseTabCannon()
    {
        PressStep(5);
        PopupUnlockSlotEquipCannonControl.InScene?.popupControl?.ClosePopup();
        CannonCannonControl.Instance!.ReloadData();
        Bar.CloseAllTab();
        EndTutorial();
    }
}
