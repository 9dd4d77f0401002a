using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;

namespace BaseGame;

/// <summary>
/// The objects of one step of a tutorial template: the step object itself (this component's, holding the
/// step's button), the bobbing hand and its upper and lower anchors, and the message the step reads. When the
/// step points at a widget or a world object, the button is laid over it, the hand's fingertip comes down onto
/// the middle of its top edge (or up onto its bottom edge, where above it would leave the screen or cover what
/// the step speaks of) and the message stands clear of the target, the hand and what the step speaks of
/// (<see cref="StepPlacement"/>).
/// </summary>
public sealed class TutorialStep : Component
{
    /// <summary>World units the hand lifts above its lower anchor.</summary>
    const float HandLift = 0.6f;
    /// <summary>Degrees that turn the hand about, to point up.</summary>
    const float HalfTurn = 180f;
    /// <summary>The step hand's reach from its fingertip (world units; its bob included).</summary>
    public static readonly HandReach Reach = new(0.45f * TutorialLayout.HandScale, 0.8f * TutorialLayout.HandScale, 2f * TutorialLayout.HandScale + HandLift);

    public GameObject? hand, handSrc, handDst;
    /// <summary>The step's button, laid over what the step points at.</summary>
    public RectTransform? button;
    /// <summary>The box of the step's message.</summary>
    public RectTransform? messageBox;
    public Text? message;

    /// <summary>How the step was last laid out: its target, hand and message, and what they keep clear of.</summary>
    public StepPlacement? Placed { get; private set; }

    /// <summary>
    /// Lays the step over <paramref name="area"/> (world units): the button over it, the hand's anchors at its
    /// edge clear of <paramref name="named"/> (what the step speaks of), and the message clear of the target,
    /// the hand, the named areas and <paramref name="panel"/> (the popup panel that holds the target), off the
    /// screen's top and bottom bars while there is room; a hand that moves about reaches as far as
    /// <paramref name="reach"/> (<see cref="Reach"/> when none).
    /// </summary>
    public void PointAt(Rect area, IReadOnlyList<Rect> named, Rect? panel, HandReach? reach = null)
    {
        var placed = StepPlacement.Place(area, named, panel, reach ?? Reach, MessageSize(), Bars());
        Placed = placed;
        if (button != null)
        {
            button.Position = area.Center;
            button.SizeDelta = area.Size * Ramparts.Engine.Drawing.ScreenSpace.PixelsPerUnit;
        }
        // The bob runs between an upper and a lower anchor: from below the fingertip touches at the upper one.
        var touch = placed.Touch;
        if (handDst != null) handDst.Transform.Position = placed.FromBelow ? touch - new Vector2(0f, HandLift) : touch;
        if (handSrc != null) handSrc.Transform.Position = placed.FromBelow ? touch : touch + new Vector2(0f, HandLift);
        if (hand != null) hand.Transform.LocalRotation = placed.FromBelow ? HalfTurn : 0f;
        if (messageBox != null) messageBox.Position = placed.Message.Center;
    }

    Vector2 MessageSize() => messageBox != null ? messageBox.WorldRect.Size : new Vector2(9f, 1.9f);

    /// <summary>
    /// The top bar, the tab bar and the wall's hit points, and while nothing stands over the battle the buttons at
    /// its sides (<see cref="BattleSideButtons"/>): a message covers them only where there is no other room.
    /// </summary>
    static List<Rect> Bars()
    {
        var bars = new List<Rect>(10);
        if (TopBarControl.InScene?.RectTransform is { } top) bars.Add(top.WorldRect);
        if (MenuBarControl.InScene?.RectTransform is { } tabs) bars.Add(tabs.WorldRect);
        if (BattlePanelControl.InScene?.txtCurrentHp is { GameObject.ActiveInHierarchy: true } hp) bars.Add(hp.RectTransform!.WorldRect);
        if (HomeUIController.InScene is { } home && home.TopCover() == null)
            foreach (var side in BattleSideButtons())
                if (side.RectTransform is { } rt) bars.Add(rt.WorldRect);
        return bars;
    }

    /// <summary>What the player presses or reads at the sides of the open battle, as it stands: the events, the quest card, the stage bar, the boss fight, the passes and production, the boosters.</summary>
    public static IEnumerable<GameObject> BattleSideButtons()
    {
        if (BattleFeatureControl.InScene is { GameObject.ActiveInHierarchy: true } events) yield return events.GameObject;
        if (BattlePanelControl.InScene is not { } battle) yield break;
        foreach (var side in new[] { battle.questRepeatObj, battle.chapterProgressObj, battle.btnBossFight, battle.rightMenuObj, battle.battlePassObj, battle.boosterObj })
            if (side.ActiveInHierarchy) yield return side;
    }
}
