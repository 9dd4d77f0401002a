using GameBase;
using System.Collections;

namespace BaseGame;

/// <summary>
/// What the cannon-slot and cannon-equip tutorials share: step 1 leads to the Cannon tab of the menu bar (a tab
/// step: a lock still on the tab plays its unlock first), step 2 to the cannon tab inside the cannon panel
/// when the panel opened elsewhere, and step 5 reloads the cannon tab, closes the tabs and ends. Steps 3 and 4
/// are each tutorial's own.
/// </summary>
public abstract class CannonPanelTutorialControl<T> : TutorialControl<T> where T : CannonPanelTutorialControl<T>, new()
{
    protected static MenuBarControl Bar => MenuBarControl.Instance!;
    protected static CannonPanelControl Panel => CannonPanelControl.Instance!;
    protected static bool CannonTabShown => Panel.cannonTab is { ActiveSelf: true };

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

    public abstract IEnumerator StartStep3();

    public IEnumerator StartStep5() => StandardStep(5, Bar.btnCloseTabCannon!);

    public void OpenCannonPanel()
    {
        PressStep(1);
        Bar.OpenTabCannon();
        StartRoutine(CannonTabShown ? StartStep3() : StartStep2());
    }

    public void OpenTabCannon()
    {
        PressStep(2);
        Panel.ShowTabCannon();
        StartRoutine(StartStep3());
    }

    public void CloseTabCannon()
    {
        PressStep(5);
        CannonCannonControl.Instance!.ReloadData();
        Bar.CloseAllTab();
        EndTutorial();
    }
}
