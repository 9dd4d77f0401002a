using BaseGame;
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>
/// Plays whatever tutorial runs as a player who follows it would: each step that shows is pressed through the
/// pointer on its button (the craft tutorial's drag step is done by dragging the first item onto the second),
/// until no tutorial has run for a while.
/// </summary>
public abstract class TutorialPlaythrough : BootedTutorialTest
{
    /// <summary>A tutorial step on screen: the tutorial's class name and the step's number.</summary>
    public readonly record struct StepSeen(string Tutorial, int Number)
    {
        public override string ToString() => Tutorial + " " + Number;
    }

    /// <summary>The running tutorial's root object, or none.</summary>
    protected static GameObject? RunningTutorial()
    {
        var children = Manager.Transform.Children;
        for (var i = 1; i < children.Count; i++)
            if (children[i].GameObject.GetComponent<ITutorial>() != null) return children[i].GameObject;
        return null;
    }

    /// <summary>The step of the running tutorial on screen, or none.</summary>
    protected static (StepSeen seen, TutorialStep step)? StepOnScreen()
    {
        if (RunningTutorial() is not { } root) return null;
        foreach (var step in root.GetComponentsInChildren<TutorialStep>(includeInactive: true))
            if (step.GameObject.ActiveInHierarchy)
                return (new StepSeen(root.GetComponent<ITutorial>()!.GetType().Name, int.Parse(step.GameObject.Name["Step".Length..], System.Globalization.CultureInfo.InvariantCulture)), step);
        return null;
    }

    /// <summary>
    /// Follows the tutorials until <paramref name="stopAt"/> holds for a step on screen (answered, not pressed),
    /// or until no tutorial has run for <paramref name="quietSeconds"/> of real time; answers the steps pressed.
    /// <paramref name="seen"/> looks at each step as it shows, before it is pressed.
    /// </summary>
    protected List<StepSeen> Follow(Func<StepSeen, bool>? stopAt = null, double quietSeconds = 2.5, int maxSteps = 60,
        Action<StepSeen, TutorialStep>? seen = null)
    {
        var pressed = new List<StepSeen>();
        var quiet = 0;
        var lastStep = default(TutorialStep);
        for (var frame = 0; frame < 60 * 120 && pressed.Count < maxSteps; frame++)
        {
            if (StepOnScreen() is { } shown && shown.step != lastStep)
            {
                quiet = 0;
                if (stopAt?.Invoke(shown.seen) == true) return pressed;
                seen?.Invoke(shown.seen, shown.step);
                Press(shown.seen, shown.step);
                pressed.Add(shown.seen);
                lastStep = shown.step.GameObject.ActiveInHierarchy ? shown.step : null;
                continue;
            }
            if (StepOnScreen() == null) lastStep = null;
            quiet = RunningTutorial() == null ? quiet + 1 : 0;
            if (quiet > quietSeconds * 60) return pressed;
            Frames(1);
        }
        throw new Xunit.Sdk.XunitException("The tutorials did not come to an end: " + string.Join(", ", pressed) + " then " + StepOnScreen()?.seen);
    }

    void Press(StepSeen seen, TutorialStep step)
    {
        if (seen.Tutorial == nameof(TutorialCraftControl) && seen.Number == 3)
        {
            var craft = Engine.Find.FirstActive<TutorialCraftControl>()!;
            Drag(craft.CraftItem1!.GameObject, craft.CraftItem2!.GameObject.RectTransform!.WorldRect.Center);
            Frames(5);
            return;
        }
        Tap(ScreenPoint(step.button!.GameObject));
    }
}
