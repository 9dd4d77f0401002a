using GameBase;
using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The tech-part slot tutorial: it leads to the cannon panel's tech-part tab, opens the unlock popup of tech
/// slot 0 and presses its unlock (which costs what the popup asks; too few gems show its own refusal and the
/// tutorial goes on). When the equip tutorial has not run yet (and has a part to equip) the tutorial ends over
/// the open tab, so that one continues there; otherwise step 5 closes the tabs. A slot already open ends it at once.
/// </summary>
public sealed class TutorialUnlockSlotEquipTechPartControl : TechPartTutorialControl<TutorialUnlockSlotEquipTechPartControl>
{
    public static readonly TutorialInfo Tutorial = new("unlock_slot_equip_techpart", TutorialFlag.TutUnlockSlotEquipTechPart);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialUnlockSlotEquipTechPartControl>(parent, "TutorialUnlockSlotEquipTechPart",
            new(1, "Tech parts bring skills into battle. Tap Cannon.", static t => t.OpenTabCannon()),
            new(2, "Tap Tech Parts.", static t => t.OpenTabTechPart()),
            new(3, "Tap the first tech slot.", static t => t.OpenPopupUnlockSlotEquipTech()),
            new(4, "Open the slot.", static t => t.UnlockSlot()),
            new(5, "Tap Close to get back to the battle.", static t => t.CloseTabCannon()));

    /// <summary>
    /// Whether the tutorial would teach now: slot 0 is still locked (an open one leaves nothing to teach) and
    /// the Cannon tab opens. The tech-part upgrade tutorial hands over only then.
    /// </summary>
    public static bool Teaches => CannonTabOpen && SlotLocked;

    protected override bool CanTeach() => Teaches;

    protected override IEnumerator InTechPartTab() => StartStep3();

    public IEnumerator StartStep3() => SlotStep(3);

    public IEnumerator StartStep4() => UnlockStep(4);

    public void OpenPopupUnlockSlotEquipTech()
    {
        OpenSlotPopup(3);
        StartRoutine(StartStep4());
    }

    /// <summary>
    /// Presses the popup's unlock. With the equip tutorial still to come and able to teach, the tutorial ends
    /// here over the open tab and the chain, walked at the end, starts the equip tutorial, once; otherwise step
    /// 5 closes the tabs.
    /// </summary>
    public void UnlockSlot()
    {
        PressUnlock(4);
        if (!DataManager.Instance!.UserData.Tutorial.TutEquipTechPart && TutorialEquipTechPartControl.Teaches) EndTutorial();
        else StartRoutine(StartStep5());
    }
}
