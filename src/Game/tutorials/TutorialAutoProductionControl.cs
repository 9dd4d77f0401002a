using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Tweens;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The auto-production tutorial: the lock over the battle's production button shrinks away, the popup opens,
/// the auto merge goes up a level for free (its price is credited, then the ordinary upgrade takes it), and
/// the production boost starts without its advert.
/// </summary>
public sealed class TutorialAutoProductionControl : TutorialControl<TutorialAutoProductionControl>
{
    const float LockShrinkSeconds = 0.25f, LockShrinkScale = 0.5f;

    public static readonly TutorialInfo Tutorial = new("auto_production", TutorialFlag.TutAutoProduction);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialAutoProductionControl>(parent, "TutorialAutoProduction",
            new(1, "Production runs the board for you. Tap Production.", static t => t.OpenPopupAutoPro()),
            new(2, "Level up the auto merge, free this time!", static t => t.UpgradeAutoMerge(), "FREE"),
            new(3, "And a free production boost!", static t => t.EnableAutoProduction(), "FREE"));

    static AutoProductionManager Production => AutoProductionManager.Instance!;
    static PopupAutoProductionControl? Popup => PopupAutoProductionControl.InScene;

    protected override IEnumerator FirstStep() => StartStep1();

    /// <summary>Step 1: the lock shrinks to half its size and goes, then the step shows over the production button.</summary>
    public IEnumerator StartStep1()
    {
        yield return StepWait;
        var lockIcon = Production.btnAutoLock;
        lockIcon?.Transform.ScaleTo(LockShrinkScale, LockShrinkSeconds).OnComplete(() => lockIcon.SetActive(false));
        yield return StepWait;
        ShowStep(1, lockIcon ?? Production.GameObject);
    }

    /// <summary>Step 2 over the auto merge's upgrade, clear of the row's text (its rate and its highest rate).</summary>
    public IEnumerator StartStep2() =>
        StandardStep(2, Popup?.rowAutoMerge.btnUpgrade?.GameObject ?? Production.GameObject, static () => [Popup?.rowAutoMerge.txtDes?.GameObject]);

    /// <summary>Step 3 over the boost's button, clear of the line that says what the boost does.</summary>
    public IEnumerator StartStep3() =>
        StandardStep(3, Popup?.btnAutoAd?.GameObject ?? Production.GameObject, static () => [Popup?.txtBoostCaption?.GameObject]);

    public void OpenPopupAutoPro()
    {
        PressStep(1);
        Production.OpenPopup();
        StartRoutine(StartStep2());
    }

    /// <summary>
    /// The free upgrade: the price is credited and the ordinary upgrade takes it again. At the highest level the
    /// upgrade would not run, so nothing is credited: the gift never turns into free gems.
    /// </summary>
    public void UpgradeAutoMerge()
    {
        PressStep(2);
        var settings = Production.settings;
        var level = AutoProductionRecord.Level(DataManager.Instance!.UserData.Blessing, AutoProductionKind.Merge);
        if (Popup is { } popup && level < settings.MaxLevel(AutoProductionKind.Merge))
        {
            DataManager.Instance!.ChangeGem(settings.priceUpgrade);
            popup.UpgradeAutoMerge();
        }
        StartRoutine(StartStep3());
    }

    /// <summary>The boost the popup grants after its advert, granted without one; the popup closes.</summary>
    public void EnableAutoProduction()
    {
        PressStep(3);
        if (Popup is { } popup)
        {
            popup.EnableAutoProCallback();
            popup.ClosePopup();
        }
        EndTutorial();
    }
}
