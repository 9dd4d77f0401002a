using GameBase;
using Ramparts.Engine;
using System.Collections;
using System.Globalization;

namespace BaseGame;

/// <summary>
/// The fortress-mastery tutorial, started when wall points first arrive from the craft board: it opens the
/// Fortress tab, enhances the wall with a wall point, opens the mastery tree and upgrades the node its detail
/// panel shows. It moves on whatever each action achieved (no wall point opens the wall-point pack instead,
/// too few mastery points only turn the price red). Its steps are numbered 1, 3, 5 and 6.
/// </summary>
public sealed class TutorialFortressMasteryControl : RealTimeTutorialControl<TutorialFortressMasteryControl>
{
    public const string WallPointText = "Spend a wall point: tap Enhance. {0}/1", MasteryPointText = "Spend a mastery point: tap Upgrade. {0}/1";

    public static readonly TutorialInfo Tutorial = new("fortress_mastery", TutorialFlag.TutFortressMastery);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialFortressMasteryControl>(parent, "TutorialFortressMastery",
            new(1, "Wall points make your fortress stronger. Tap Fortress.", static t => t.OpenFortressPanel()),
            new(3, WallPointText, static t => t.EnhanceFortress()),
            new(5, "Each wall level pays a mastery point. Tap Mastery.", static t => t.OpenPopupMastery()),
            new(6, MasteryPointText, static t => t.UpgradeMastery()));

    static MenuBarControl Bar => MenuBarControl.Instance!;
    static FortressPanelControl Panel => FortressPanelControl.Instance!;
    static GamePointDBModel Wallet => CraftManager.Instance!.GamePointDBModel;

    /// <summary>The Fortress tab must open for the player.</summary>
    protected override bool CanTeach() => TabOpen(static b => b.FortressTab);

    protected override IEnumerator FirstStep() => StartStep1();

    public IEnumerator StartStep1() => RealTimeStep(1, static () => Bar.btnCloseTabFortress!);

    public IEnumerator StartStep3()
    {
        yield return RealStepWait;
        ShowStep(3, Panel.wallDetailUI?.btnEnhance?.GameObject ?? Bar.btnCloseTabFortress!);
        Count(3, WallPointText, Wallet.numbWallPoint);
    }

    public IEnumerator StartStep5() => RealTimeStep(5, static () => FortressEntries.Mastery() ?? Bar.btnCloseTabFortress!);

    public IEnumerator StartStep6()
    {
        yield return RealStepWait;
        ShowStep(6, PopupMasteryUI.InScene?.masteryDetailUI?.btnUpgrade?.GameObject ?? Bar.btnCloseTabFortress!);
        Count(6, MasteryPointText, Wallet.numbMasteryPoint);
    }

    /// <summary>The step's message with the points the player holds.</summary>
    void Count(int number, string format, int points)
    {
        if (Step(number).message is { } text) text.Value = string.Format(CultureInfo.InvariantCulture, format, points);
    }

    public void OpenFortressPanel()
    {
        PressStep(1);
        Bar.OpenTabFortress();
        StartRoutine(StartStep3());
    }

    public void EnhanceFortress()
    {
        PressStep(3);
        Panel.EnhanceFortress();
        StartRoutine(StartStep5());
    }

    public void OpenPopupMastery()
    {
        PressStep(5);
        Panel.ShowPopupMastery();
        StartRoutine(StartStep6());
    }

    public void UpgradeMastery()
    {
        PressStep(6);
        PopupMasteryUI.InScene?.masteryDetailUI?.UpgradeAction();
        EndTutorial();
    }
}
