using GameBase;
using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The tech-part equip tutorial: on the cannon panel's tech-part tab it picks the player's highest-level tech
/// part (the lowest id among equals), opens its detail popup and presses Equip, which puts an owned part that
/// is not yet equipped into a slot. The chosen card shows through the mask. With no tech slot empty because
/// slot 0 is still locked (the slot tutorial was cut short) it opens that slot first, for what it costs (steps
/// 6 and 7); when that fails too, it closes the tabs. With no part owned there is nothing to equip, and it ends
/// at once.
/// </summary>
public sealed class TutorialEquipTechPartControl : TechPartTutorialControl<TutorialEquipTechPartControl>
{
    public static readonly TutorialInfo Tutorial = new("equip_techpart", TutorialFlag.TutEquipTechPart);
    public override TutorialInfo Info => Tutorial;

    /// <summary>The tech part step 3 chose.</summary>
    public int techIndex;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialEquipTechPartControl>(parent, "TutorialEquipTechPart",
            new(1, "Put a tech part to work. Tap Cannon.", static t => t.OpenTabCannon()),
            new(2, "Tap Tech Parts.", static t => t.OpenTabTechPart()),
            new(6, "A tech part needs a free slot. Tap the locked slot.", static t => t.OpenPopupUnlockSlot()),
            new(7, "Open the slot.", static t => t.UnlockSlot()),
            new(3, "Your best tech part. Tap it.", static t => t.SelectTech()),
            new(4, "Tap Equip.", static t => t.EquipTech()),
            new(5, "Tap Close to get back to the battle.", static t => t.CloseTabCannon()));

    /// <summary>
    /// Whether the tutorial would teach now: a part is owned, there is a slot for it or slot 0 to open, and the
    /// Cannon tab opens. The slot tutorial hands over only then.
    /// </summary>
    public static bool Teaches => CannonTabOpen && OwnsAPart && (Parts.TechPartEquipped.ContainsValue(TechPartCollection.Empty) || SlotLocked);

    protected override bool CanTeach() => Teaches;

    static bool OwnsAPart
    {
        get
        {
            foreach (var part in Parts.TechPartData.Values)
                if (part.Level > 0) return true;
            return false;
        }
    }

    /// <summary>The best part's card, or first slot 0 while no slot is empty.</summary>
    protected override IEnumerator InTechPartTab() => HasEmptySlot ? StartStep3() : StartStep6();

    /// <summary>Step 3: after the wait, the best part is chosen and the step shows over its card.</summary>
    public IEnumerator StartStep3()
    {
        yield return StepWait;
        techIndex = TechPartChoice.Best(Parts.TechPartData);
        var cards = CannonTechPartControl.Instance!.techList;
        var card = techIndex < cards.Count ? cards[techIndex].GameObject : Bar.btnCloseTabCannon!;
        ShowStep(3, card);
    }

    /// <summary>Step 4 over Equip, clear of what the part does and where it rides once equipped.</summary>
    public IEnumerator StartStep4() =>
        StandardStep(4, PopupTechDetailControl.InScene?.btnEquipActive ?? Bar.btnCloseTabCannon!,
            static () => [PopupTechDetailControl.InScene?.desText?.GameObject, PopupTechDetailControl.InScene?.txtRule?.GameObject]);

    public IEnumerator StartStep6() => SlotStep(SlotFirst);

    public void OpenPopupUnlockSlot() => OpenSlotFirst();

    /// <summary>Presses the slot popup's unlock; the best part's card follows once a slot is empty, else the closing step.</summary>
    public void UnlockSlot() => UnlockSlotFirst(StartStep3, StartStep5);

    public void SelectTech()
    {
        PressStep(3);
        PopupTechDetailControl.Open(techIndex);
        StartRoutine(StartStep4());
    }

    /// <summary>Presses the detail popup's Equip; on a part not owned or already equipped it does nothing, and step 5 follows.</summary>
    public void EquipTech()
    {
        PressStep(4);
        PopupTechDetailControl.InScene?.BtnEquipClicked();
        StartRoutine(StartStep5());
    }
}
