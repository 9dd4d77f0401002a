using GameBase;
using System.Collections;

namespace BaseGame;

/// <summary>
/// What the two tech-part tutorials share: they look at the cannon panel when they begin and skip the steps
/// that would open what is already open (closed: step 1 after the start's wait; open on the tech-part tab:
/// step 3 at once; open on another tab: step 2 at once), step 1 opens the cannon tab, step 2 its tech-part tab,
/// and step 5 closes the tabs and ends. Steps 3 and 4 are each tutorial's own.
/// </summary>
public abstract class TechPartTutorialControl<T> : TutorialControl<T> where T : TechPartTutorialControl<T>, new()
{
    protected static MenuBarControl Bar => MenuBarControl.Instance!;
    protected static CannonPanelControl Panel => CannonPanelControl.Instance!;
    static bool TechPartTabShown => Panel.techPartTab is { ActiveSelf: true };

    protected override IEnumerator Begin()
    {
        if (!Panel.IsActive())
        {
            yield return StepWait;
            if (Exists) StartRoutine(StartStep1());
            yield break;
        }
        StartRoutine(TechPartTabShown ? StartStep3() : StartStep2());
    }

    protected override IEnumerator FirstStep() => StartStep1();

    public IEnumerator StartStep1() => StandardStep(1, Bar.btnCloseTabCannon!);

    public IEnumerator StartStep2() => StandardStep(2, Panel.btnTechPartTabActive!);

    public abstract IEnumerator StartStep3();

    public IEnumerator StartStep5() => StandardStep(5, Bar.btnCloseTabCannon!);

    public void OpenTabCannon()
    {
        PressStep(1);
        Bar.OpenTabCannon();
        StartRoutine(TechPartTabShown ? StartStep3() : StartStep2());
    }

    public void OpenTabTechPart()
    {
        PressStep(2);
        Panel.ShowTabTechPart();
        StartRoutine(StartStep3());
    }

    public void CloseTabCannon()
    {
        PressStep(5);
        Bar.CloseAllTab();
        EndTutorial();
    }
}
