using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;

namespace BaseGame;

/// <summary>
/// The objects of one step of a tutorial template: the step object itself (this component's, holding the
/// step's button), the bobbing hand and its upper and lower anchors, and the message the step reads. When the
/// step points at a widget or a world object, the button is laid over it, the hand's fingertip comes down onto
/// the middle of its top edge (so the hand never covers what the target reads) and the message stands clear of
/// both.
/// </summary>
public sealed class TutorialStep : Component
{
    /// <summary>World units the hand lifts above its lower anchor.</summary>
    const float HandLift = 0.6f;
    /// <summary>World units between the target's top edge and the fingertip at its lowest.</summary>
    const float TouchGap = 0.05f;
    /// <summary>World units a hand stands over its fingertip, and half the message's height, with room to spare.</summary>
    const float HandHeight = 2.1f * TutorialLayout.HandScale, MessageHalfHeight = 1.1f, ScreenTop = 9.6f, ScreenBottom = -9.6f;

    public GameObject? hand, handSrc, handDst;
    /// <summary>The step's button, laid over what the step points at.</summary>
    public RectTransform? button;
    /// <summary>The box of the step's message.</summary>
    public RectTransform? messageBox;
    public Text? message;

    /// <summary>
    /// Lays the step over <paramref name="area"/> (world units): the button over it, the hand's anchors above its
    /// top edge, and the message above the hand, or below the area where the hand leaves no room at the top.
    /// </summary>
    public void PointAt(Rect area)
    {
        var touch = new Vector2(area.Center.X, area.Max.Y + TouchGap);
        if (button != null)
        {
            button.Position = area.Center;
            button.SizeDelta = area.Size * Ramparts.Engine.Drawing.ScreenSpace.PixelsPerUnit;
        }
        if (handDst != null) handDst.Transform.Position = touch;
        if (handSrc != null) handSrc.Transform.Position = touch + new Vector2(0f, HandLift);
        if (messageBox == null) return;
        var above = touch.Y + HandLift + HandHeight + MessageHalfHeight;
        var y = above + MessageHalfHeight <= ScreenTop ? above : Math.Max(area.Min.Y - MessageHalfHeight - 0.2f, ScreenBottom + MessageHalfHeight);
        messageBox.Position = new Vector2(0f, y);
    }
}
