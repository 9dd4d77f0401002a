using GameBase;
using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The trait tutorial, started when the player closes the reward list of a zombie-king run: it opens the
/// Fortress tab, opens the traits and rolls them once, paid from the trait points just won, then ends.
/// </summary>
public sealed class TutRollTrailControl : RealTimeTutorialControl<TutRollTrailControl>
{
    public static readonly TutorialInfo Tutorial = new("random_trail", TutorialFlag.TutRollTrail);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutRollTrailControl>(parent, "TutRollTrail",
            new(1, "Trait points won! Traits strengthen your fortress. Tap Fortress.", static t => t.OpenFortressPanel()),
            new(2, "Tap Traits.", static t => t.OpenPopupTrail()),
            new(3, "Tap Roll to draw your traits.", static t => t.RollTrail()));

    static MenuBarControl Bar => MenuBarControl.Instance!;

    /// <summary>The Fortress tab must open for the player.</summary>
    protected override bool CanTeach() => TabOpen(static b => b.FortressTab);

    protected override IEnumerator FirstStep() => StartStep1();

    public IEnumerator StartStep1() => RealTimeStep(1, static () => Bar.btnCloseTabFortress!);

    public IEnumerator StartStep2() => RealTimeStep(2, static () => FortressEntries.Trait() ?? Bar.btnCloseTabFortress!);

    public IEnumerator StartStep3() => RealTimeStep(3, static () => Popup()?.btnRoll?.GameObject ?? Bar.btnCloseTabFortress!, static () => Rolled());

    static PopupTrailUI? Popup() => GameEngine.Current.Find.FirstActive<PopupTrailUI>();

    /// <summary>What the roll changes before the player's eyes: the trait points it is paid from and the traits it draws.</summary>
    static IEnumerable<GameObject?> Rolled()
    {
        if (Popup() is not { } popup) yield break;
        yield return popup.lblTrailPoint?.GameObject;
        foreach (var cell in popup.listTrailCellUI) yield return cell.GameObject;
    }

    public void OpenFortressPanel()
    {
        PressStep(1);
        Bar.OpenTabFortress();
        StartRoutine(StartStep2());
    }

    public void OpenPopupTrail()
    {
        PressStep(2);
        FortressPanelControl.Instance!.ShowPopupTrait();
        StartRoutine(StartStep3());
    }

    /// <summary>Rolls first, then ends.</summary>
    public void RollTrail()
    {
        PressStep(3);
        Popup()?.RollAction();
        EndTutorial();
    }
}
