using GameBase;
using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The merge tutorial: over the opening board's first two equal cannons (positions 1 and 2) a hand slides from
/// the first to the second again and again; pressing the first cannon hands it to the board's drag as if the
/// board itself had taken the press, and the tutorial ends at once, so the player finishes the drag onto the
/// second cannon with the game running.
/// </summary>
public sealed class TutorialMergeCannonControl : TutorialControl<TutorialMergeCannonControl>
{
    public const int FirstPosition = 1, SecondPosition = 2;
    /// <summary>World units the hand slides per move, and the real seconds between moves.</summary>
    const float SlideStep = 0.01f, SlideSeconds = 0.01f;

    public static readonly TutorialInfo Tutorial = new("merge_cannon", TutorialFlag.TutMergeCannon);
    public override TutorialInfo Info => Tutorial;

    static readonly WaitForSecondsRealtime SlideWait = new(SlideSeconds);

    /// <summary>The hand's start mark (over the first cannon) and end mark (over the second).</summary>
    public Transform? cannon1, cannon2;
    public GameObject? hand;

    public static ITutorial Create(Transform parent)
    {
        var tutorial = TutorialLayout.Build<TutorialMergeCannonControl>(parent, "TutorialMergeCannon",
            new TutorialLayout.StepPlan<TutorialMergeCannonControl>(1, "Drag a cannon onto an equal one to merge them into a stronger cannon!", static t => t.CannonSelected()));
        var step = tutorial.Step(1);
        // The hand slides on its own path, so the step's bob is not started.
        tutorial.hand = step.hand;
        step.handSrc = null;
        // The press of the first cannon starts the drag, so the step answers the press, not the release.
        step.button!.GameObject.GetComponent<Ramparts.Engine.UI.Button>()!.OnDown.AddListener(tutorial.CannonSelected);
        var marks = step.Transform;
        tutorial.cannon1 = new GameObject("Cannon1", marks).Transform;
        tutorial.cannon2 = new GameObject("Cannon2", marks).Transform;
        return tutorial;
    }

    static SpawnCannonControl Board => SpawnCannonControl.Instance!;

    protected override IEnumerator FirstStep() => ShowContent();

    /// <summary>The step: the mask opens over both cannons, the button lies over the first, and the hand slides.</summary>
    public IEnumerator ShowContent()
    {
        yield return StepWait;
        var first = HintTargets.Area(Board.spawnPosList[FirstPosition].GameObject);
        var second = HintTargets.Area(Board.spawnPosList[SecondPosition].GameObject);
        ShowStep(1, HintTargets.Union(first, second));
        var button = Step(1).button!;
        button.Position = first.Center;
        button.SizeDelta = first.Size * Ramparts.Engine.Drawing.ScreenSpace.PixelsPerUnit;
        cannon1!.Position = new Vector2(first.Center.X, first.Max.Y);
        cannon2!.Position = new Vector2(second.Center.X, second.Max.Y);
        StartRoutine(HandMove());
    }

    /// <summary>The hand slides left to right from the first cannon to the second, on real time, and starts again, while the overlay shows.</summary>
    public IEnumerator HandMove()
    {
        var t = hand!.Transform;
        t.Position = cannon1!.Position;
        while (popup is { ActiveSelf: true })
        {
            if (t.Position.X > cannon2!.Position.X) t.Position = cannon1.Position;
            t.Position += new Vector2(SlideStep, 0f);
            yield return SlideWait;
        }
    }

    /// <summary>The press of the first cannon: the board drags it from here on, and the tutorial ends before the drag does.</summary>
    public void CannonSelected()
    {
        if (!Step(1).GameObject.ActiveSelf) return;
        PressStep(1);
        Board.TutSelectCannon(FirstPosition);
        EndTutorial();
    }
}
