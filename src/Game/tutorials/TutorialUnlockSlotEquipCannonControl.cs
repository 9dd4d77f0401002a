using GameBase;
using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The cannon-slot tutorial: it leads to the cannon panel's cannon tab, opens the unlock popup of the second
/// equip slot and presses its unlock (which costs what the popup asks; too few gems show its own refusal and the
/// tutorial goes on). When the equip tutorial has not run yet (and has a cannon to equip) the tutorial ends
/// over the open panel, so that one continues there; otherwise step 5 closes the tabs. A slot already open ends it at once.
/// </summary>
public sealed class TutorialUnlockSlotEquipCannonControl : CannonPanelTutorialControl<TutorialUnlockSlotEquipCannonControl>
{
    public static readonly TutorialInfo Tutorial = new("unlock_slot_equip_cannon", TutorialFlag.TutUnlockSlotEquipCannon);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialUnlockSlotEquipCannonControl>(parent, "TutorialUnlockSlotEquipCannon",
            new(1, "Take a second cannon kind into battle. Tap Cannon.", static t => t.OpenCannonPanel()),
            new(2, "Tap Cannons.", static t => t.OpenTabCannon()),
            new(3, "Tap the locked slot.", static t => t.OpenPopupUnlockSlotEquipCannon()),
            new(4, "Open the slot.", static t => t.UnlockSlot()),
            new(5, "Tap Close to get back to the battle.", static t => t.CloseTabCannon()));

    /// <summary>A second slot that is no longer locked ends the tutorial at once.</summary>
    protected override bool CanTeach() => SlotLocked;

    protected override IEnumerator InCannonTab() => StartStep3();

    public IEnumerator StartStep3() => SlotStep(3);

    public IEnumerator StartStep4() => UnlockStep(4);

    public void OpenPopupUnlockSlotEquipCannon()
    {
        OpenSlotPopup(3);
        StartRoutine(StartStep4());
    }

    /// <summary>
    /// Presses the popup's unlock. With the equip tutorial still to come and able to teach, the tutorial ends
    /// here over the open panel and the chain, walked at the end, starts the equip tutorial; otherwise step 5
    /// closes the tabs.
    /// </summary>
    public void UnlockSlot()
    {
        PressUnlock(4);
        if (!DataManager.Instance!.UserData.Tutorial.TutEquipCannon && TutorialEquipCannonControl.Teaches) EndTutorial();
        else StartRoutine(StartStep5());
    }
}
