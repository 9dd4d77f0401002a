using GameBase;
using Ramparts.Engine;
using System.Collections;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The tech-part upgrade tutorial, which follows the tech-part summon: it leads to the cannon panel's tech-part
/// tab and opens the upgrade-all popup, which levels every tech part as far as the pieces the player holds go.
/// When the tech-part slot tutorial has not run yet (and its slot is still locked) it ends over the open tab,
/// so that one continues there; otherwise step 5 closes the tabs.
/// </summary>
public sealed class TutorialUpgradeTechPartControl : TechPartTutorialControl<TutorialUpgradeTechPartControl>
{
    /// <summary>Game seconds step 4 waits, so the popup's rows have filled in.</summary>
    public const float ResultsSeconds = 1.25f;

    public static readonly TutorialInfo Tutorial = new("upgrade_techpart", TutorialFlag.TutUpgradeTechPart);
    public override TutorialInfo Info => Tutorial;

    static readonly WaitForSeconds ResultsWait = new(ResultsSeconds);

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialUpgradeTechPartControl>(parent, "TutorialUpgradeTechPart",
            new(1, "Level your tech parts up with those cards. Tap Cannon.", static t => t.OpenTabCannon()),
            new(2, "Tap Tech Parts.", static t => t.OpenTabTechPart()),
            new(3, "Tap Upgrade All.", static t => t.UpgradeAllTechPart()),
            new(4, "Stronger tech parts! Tap to close.", static t => t.CloseUpgrade()),
            new(5, "Tap Close to get back to the battle.", static t => t.CloseTabCannon()));

    /// <summary>Its start always goes through step 1, whatever the panel shows.</summary>
    protected override bool SkipsOpenSteps => false;

    /// <summary>The Cannon tab must open for the player; the tutorial's own flag opens the tech-part tab.</summary>
    protected override bool CanTeach() => CannonTabOpen;

    protected override IEnumerator InTechPartTab() => StartStep3();

    public IEnumerator StartStep3() =>
        StandardStep(3, CannonTechPartControl.Instance!.btnUpgradeAllActive ?? Bar.btnCloseTabCannon!);

    public IEnumerator StartStep4()
    {
        yield return ResultsWait;
        ShowStep(4, TutorialTargets.Panel(PopupUpgradeAllTechControl.InScene, Bar.btnCloseTabCannon!));
    }

    /// <summary>Opens the upgrade-all popup as its button does, whether or not a part can level: an empty list still reads.</summary>
    public void UpgradeAllTechPart()
    {
        PressStep(3);
        PopupOpener.Open<PopupSystemUpgradeAllTech, PopupUpgradeAllTechControl>();
        StartRoutine(StartStep4());
    }

    /// <summary>
    /// Closes the popup. With the slot tutorial still to come and able to teach, the tutorial ends here over the
    /// open tab and the chain, walked at the end, starts the slot tutorial, once; otherwise step 5 closes the tabs.
    /// </summary>
    public void CloseUpgrade()
    {
        PressStep(4);
        PopupUpgradeAllTechControl.InScene?.Close();
        if (!DataManager.Instance!.UserData.Tutorial.TutUnlockSlotEquipTechPart && TutorialUnlockSlotEquipTechPartControl.Teaches) EndTutorial();
        else StartRoutine(StartStep5());
    }
}
