using GameBase;
using System.Collections;

namespace BaseGame;

/// <summary>
/// What the tech-part tutorials share: they (but for the upgrade tutorial) look at the cannon panel when they
/// begin and skip the steps that would open what is already open (closed: step 1 after the start's wait; open on
/// the tech-part tab: what follows that tab at once; open on another tab: step 2 at once), step 1 opens the
/// cannon tab, step 2 its tech-part tab, tech slot 0 as the slot the slot steps open, and step 5 closes the
/// tabs and ends. What follows the open
/// tech-part tab is each tutorial's own.
/// </summary>
public abstract class TechPartTutorialControl<T> : SlotTutorialControl<T> where T : TechPartTutorialControl<T>, new()
{
    /// <summary>The tech slot the tutorials open: the first.</summary>
    public const int Slot = 0;

    protected static MenuBarControl Bar => MenuBarControl.Instance!;
    protected static CannonPanelControl Panel => CannonPanelControl.Instance!;
    static bool TechPartTabShown => Panel.techPartTab is { ActiveSelf: true };
    protected static bool CannonTabOpen => TabOpen(static b => b.CannonTab);
    protected static UserTechPartData Parts => DataManager.Instance!.UserData.TechPartData;

    /// <summary>Whether tech slot 0 is still locked.</summary>
    protected static bool SlotLocked => TechPartCollection.Held(Parts, Slot) == TechPartCollection.Locked;

    /// <summary>Whether the start looks at the cannon panel to skip the steps that open what is open; otherwise step 1 always follows the start's wait.</summary>
    protected virtual bool SkipsOpenSteps => true;

    protected override IEnumerator Begin()
    {
        if (!SkipsOpenSteps || !Panel.IsActive())
        {
            yield return StepWait;
            if (Exists) StartRoutine(StartStep1());
            yield break;
        }
        StartRoutine(TechPartTabShown ? InTechPartTab() : StartStep2());
    }

    protected override IEnumerator FirstStep() => StartStep1();

    public IEnumerator StartStep1() => StandardStep(1, Bar.btnCloseTabCannon!);

    public IEnumerator StartStep2() => StandardStep(2, Panel.btnTechPartTabActive!);

    /// <summary>The step that follows once the tech-part tab shows.</summary>
    protected abstract IEnumerator InTechPartTab();

    public IEnumerator StartStep5() => StandardStep(5, Bar.btnCloseTabCannon!);

    protected override GameObject SlotCell => CannonTechPartControl.Instance!.techEquipped[Slot].GameObject;

    protected override GameObject UnlockButton =>
        PopupUnlockSlotEquipTechControl.InScene?.iconGemPrice?.Transform.Parent?.GameObject ?? Bar.btnCloseTabCannon!;

    protected override bool HasEmptySlot => Parts.TechPartEquipped.ContainsValue(TechPartCollection.Empty);

    protected override void OpenSlotPopupNow() => PopupUnlockSlotEquipTechControl.Open(Slot);

    protected override void PressUnlockNow() => PopupUnlockSlotEquipTechControl.InScene?.UnlockSlot();

    public void OpenTabCannon()
    {
        PressStep(1);
        Bar.OpenTabCannon();
        StartRoutine(TechPartTabShown ? InTechPartTab() : StartStep2());
    }

    public void OpenTabTechPart()
    {
        PressStep(2);
        Panel.ShowTabTechPart();
        StartRoutine(InTechPartTab());
    }

    /// <summary>The last step: what the tutorial left open over the panel closes without a change, then the tabs.</summary>
    public void CloseTabCannon()
    {
        PressStep(5);
        PopupUnlockSlotEquipTechControl.InScene?.Close();
        PopupEquipTechControl.InScene?.Close();
        PopupTechDetailControl.InScene?.Close();
        Bar.CloseAllTab();
        EndTutorial();
    }
}
