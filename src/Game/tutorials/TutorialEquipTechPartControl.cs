using GameBase;
using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The tech-part equip tutorial: on the cannon panel's tech-part tab it picks the player's highest-level tech
/// part (the lowest id among equals; part 0 when none is owned), opens its detail popup and presses Equip,
/// which puts an owned part that is not yet equipped into a slot. The chosen card shows through the mask.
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
            new(3, "Your best tech part. Tap it.", static t => t.SelectTech()),
            new(4, "Tap Equip.", static t => t.EquipTech()),
            new(5, "Tap Close to get back to the battle.", static t => t.CloseTabCannon()));

    /// <summary>Step 3: after the wait, the best part is chosen and the step shows over its card.</summary>
    public override IEnumerator StartStep3()
    {
        yield return StepWait;
        techIndex = TechPartChoice.Best(DataManager.Instance!.UserData.TechPartData.TechPartData);
        var cards = CannonTechPartControl.Instance!.techList;
        var card = techIndex < cards.Count ? cards[techIndex].GameObject : Bar.btnCloseTabCannon!;
        ShowStep(3, card);
    }

    public IEnumerator StartStep4() =>
        StandardStep(4, PopupTechDetailControl.InScene?.btnEquipActive ?? Bar.btnCloseTabCannon!);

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
