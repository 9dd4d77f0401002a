using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// A tutorial whose waits run on real time instead of game time: its start and every step wait 0.5 s of real
/// time, so they move on also while the game is frozen or slowed down.
/// </summary>
public abstract class RealTimeTutorialControl<T> : TutorialControl<T> where T : RealTimeTutorialControl<T>, new()
{
    protected static readonly WaitForSecondsRealtime RealStepWait = new(StepWaitSeconds);

    protected override IEnumerator Begin()
    {
        yield return RealStepWait;
        if (Exists) StartRoutine(FirstStep());
    }

    /// <summary>
    /// The standard step on real time: 0.5 s, then the step shows over what <paramref name="target"/> answers
    /// then, so a popup opened by the previous step's button has laid itself out; its message keeps clear of what
    /// <paramref name="about"/> answers then (what the step speaks of).
    /// </summary>
    protected IEnumerator RealTimeStep(int number, Func<GameObject> target, Func<IEnumerable<GameObject?>>? about = null)
    {
        yield return RealStepWait;
        ShowStep(number, target(), about?.Invoke());
    }

    /// <summary>A tab step: the tab's lock shrinks away at once, then the standard step over the tab.</summary>
    protected IEnumerator TabStep(int number, Action unlockTab, GameObject tab)
    {
        unlockTab();
        yield return RealStepWait;
        ShowStep(number, tab);
    }
}
