using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI.Typesetting;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The merge tutorial: over the opening board's first two equal cannons (positions 1 and 2; on a board that has
/// changed since, its first equal pair) a hand slides from the first to the second again and again; pressing
/// the first cannon hands it to the board's drag as if the board itself had taken the press, and the tutorial
/// ends at once, so the player finishes the drag onto the second cannon with the game running. A board with no
/// equal pair leaves nothing to teach: the tutorial ends at once.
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

    /// <summary>The pair the step shows: positions 1 and 2 while they hold equal cannons, else the board's first equal pair.</summary>
    int first = FirstPosition, second = SecondPosition;

    static SpawnCannonControl Board => SpawnCannonControl.Instance!;

    protected override bool CanTeach() => FindPair(out _, out _);

    static bool FindPair(out int i, out int j)
    {
        var cannons = Board.cannonList;
        if (cannons.TryGetValue(FirstPosition, out var a) && cannons.TryGetValue(SecondPosition, out var b)
            && a.cannonId == b.cannonId && a.mergeLevel == b.mergeLevel && !Board.spawnPosList[SecondPosition].IsLocked)
        {
            (i, j) = (FirstPosition, SecondPosition);
            return true;
        }
        return HintTargets.FirstEqualPair(Board, out i, out j);
    }

    protected override IEnumerator FirstStep() => ShowContent();

    /// <summary>The step: the mask opens over both cannons, the button lies over the first, and the hand slides.</summary>
    public IEnumerator ShowContent()
    {
        yield return StepWait;
        if (!FindPair(out first, out second))
        {
            EndTutorial();
            yield break;
        }
        var from = HintTargets.Area(Board.spawnPosList[first].GameObject);
        var to = HintTargets.Area(Board.spawnPosList[second].GameObject);
        // The hand slides over the whole way, so it keeps clear of the wall's name plate above the board from below.
        ShowStep(1, HintTargets.Union(from, to), WallNameArea(), reach: TutorialStep.Reach.Sliding(MathF.Abs(to.Center.X - from.Center.X)));
        var step = Step(1);
        var button = step.button!;
        button.Position = from.Center;
        button.SizeDelta = from.Size * Ramparts.Engine.Drawing.ScreenSpace.PixelsPerUnit;
        var fromBelow = step.Placed!.FromBelow;
        cannon1!.Position = StepPlacement.TouchOf(from, fromBelow);
        cannon2!.Position = StepPlacement.TouchOf(to, fromBelow);
        StartRoutine(HandMove());
    }

    /// <summary>Where the wall's look draws its name, when it draws one.</summary>
    Rect[] WallNameArea() =>
        WallControl.Instance?.wallSpriteRenderer is { } look && TextMeasure.Of(Engine).LabelArea(look) is { } area ? [area] : [];

    /// <summary>
    /// The hand slides from the first cannon towards the second, on real time, and starts again once past it,
    /// while the overlay shows (left to right for the opening board's pair).
    /// </summary>
    public IEnumerator HandMove()
    {
        var t = hand!.Transform;
        var from = cannon1!.Position;
        var way = cannon2!.Position - from;
        var length = way.Length();
        var stride = length > 0f ? way / length * SlideStep : new Vector2(SlideStep, 0f);
        t.Position = from;
        while (popup is { ActiveSelf: true })
        {
            if (Vector2.Dot(t.Position - from, way) > length * length) t.Position = from;
            t.Position += stride;
            yield return SlideWait;
        }
    }

    /// <summary>The press of the first cannon: the board drags it from here on, and the tutorial ends before the drag does.</summary>
    public void CannonSelected()
    {
        if (!Step(1).GameObject.ActiveSelf) return;
        PressStep(1);
        Board.TutSelectCannon(first);
        EndTutorial();
    }
}
