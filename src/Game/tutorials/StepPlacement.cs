using Ramparts.Engine;

namespace BaseGame;

/// <summary>
/// Where a pointing hand and a message go around a target on the portrait screen (world units, the screen
/// 10.8 wide and 19.2 high about the origin): the hand touches the target's top edge from above, or its bottom
/// edge from below where above it would leave the screen or cover what the step speaks of; the message, a band
/// across the middle of the screen, goes as near the target as it can without meeting the target, the hand,
/// what the step speaks of or the panel that holds the target (when that leaves room), and off the bars at the
/// top and the bottom of the screen and the buttons at the battle's sides while it can, moving a little aside
/// from the middle where that clears them.
/// </summary>
/// <param name="Named">What the step speaks of: neither the hand nor the message meets it.</param>
/// <param name="KeepClear">All the message keeps clear of besides the target and the hand: the named areas and the panel.</param>
public sealed record StepPlacement(Rect Target, bool FromBelow, Vector2 Touch, Rect Hand, Rect Message, IReadOnlyList<Rect> Named, IReadOnlyList<Rect> KeepClear)
{
    public const float ScreenTop = 9.6f, ScreenBottom = -9.6f, ScreenHalfWidth = 5.4f;
    /// <summary>World units between the target's edge and the fingertip, and between the message and what it avoids.</summary>
    const float TouchGap = 0.05f, Margin = 0.15f;

    /// <summary>
    /// Lays a hand of <paramref name="hand"/>'s reach and a message of <paramref name="message"/>'s size around
    /// <paramref name="target"/>: both clear of <paramref name="named"/>, the message also of
    /// <paramref name="panel"/> where the screen leaves it room beside it, and of <paramref name="bars"/> while it can.
    /// </summary>
    public static StepPlacement Place(Rect target, IReadOnlyList<Rect> named, Rect? panel, HandReach hand, Vector2 message, IReadOnlyList<Rect> bars)
    {
        var fromBelow = HandFromBelow(target, named, hand);
        var touch = TouchOf(target, fromBelow);
        var handRect = hand.From(touch, fromBelow);
        var keepClear = new List<Rect>(named);
        if (panel is { } p && LeavesRoom(p, message.Y)) keepClear.Add(p);
        var hard = new List<Rect>(keepClear.Count + 2) { target, handRect };
        hard.AddRange(keepClear);
        var at = MessageAt(hard, bars, message, Union(target, handRect).Center.Y);
        var box = new Rect(at.X - message.X / 2f, at.Y - message.Y / 2f, message.X, message.Y);
        return new StepPlacement(target, fromBelow, touch, handRect, box, named, keepClear);
    }

    /// <summary>Where the fingertip touches the target: the middle of its top edge, or of its bottom edge from below.</summary>
    public static Vector2 TouchOf(Rect target, bool fromBelow) =>
        fromBelow ? new Vector2(target.Center.X, target.Min.Y - TouchGap) : new Vector2(target.Center.X, target.Max.Y + TouchGap);

    /// <summary>Whether a hand of <paramref name="hand"/>'s reach points at <paramref name="target"/> from below, to keep clear of <paramref name="named"/>.</summary>
    public static bool HandFromBelow(Rect target, IReadOnlyList<Rect> named, HandReach hand) =>
        ChooseBelow(hand.From(TouchOf(target, false), false), hand.From(TouchOf(target, true), true), named);

    /// <summary>Whether a message band fits above or below <paramref name="panel"/> on the screen.</summary>
    static bool LeavesRoom(Rect panel, float messageHeight)
    {
        var need = messageHeight + 2f * Margin;
        return ScreenTop - panel.Max.Y >= need || panel.Min.Y - ScreenBottom >= need;
    }

    /// <summary>Above unless the hand leaves the screen there, or covers what must stay clear where below it does not.</summary>
    static bool ChooseBelow(Rect above, Rect below, IReadOnlyList<Rect> keepClear)
    {
        var aboveFits = above.Max.Y <= ScreenTop;
        var belowFits = below.Min.Y >= ScreenBottom;
        if (!aboveFits) return belowFits || Covered(below, keepClear) <= Covered(above, keepClear);
        if (!belowFits) return false;
        return Covered(above, keepClear) > 0f && Covered(below, keepClear) < Covered(above, keepClear);
    }

    /// <summary>The area of <paramref name="keepClear"/> that <paramref name="r"/> covers.</summary>
    static float Covered(Rect r, IReadOnlyList<Rect> keepClear)
    {
        var area = 0f;
        foreach (var k in keepClear)
        {
            var w = Math.Min(r.Max.X, k.Max.X) - Math.Max(r.X, k.X);
            var h = Math.Min(r.Max.Y, k.Max.Y) - Math.Max(r.Y, k.Y);
            if (w > 0f && h > 0f) area += w * h;
        }
        return area;
    }

    /// <summary>
    /// The message's centre nearest to <paramref name="near"/> (in height; at the middle of the screen before
    /// beside it) where it meets nothing of <paramref name="hard"/> and none of the <paramref name="bars"/>; without
    /// such a place, one that leaves the bars out of the account; without that either, the one that covers the least.
    /// </summary>
    static Vector2 MessageAt(List<Rect> hard, IReadOnlyList<Rect> bars, Vector2 size, float near)
    {
        var low = ScreenBottom + size.Y / 2f;
        var high = ScreenTop - size.Y / 2f;
        var heights = new List<float> { Math.Clamp(near, low, high), low, high };
        foreach (var r in hard) AddAround(heights, r, size, low, high);
        foreach (var r in bars) AddAround(heights, r, size, low, high);
        heights.Sort((a, b) => Math.Abs(a - near).CompareTo(Math.Abs(b - near)));
        // Beside the middle by as much as keeps a margin to the screen's side, to pass what stands at a side.
        var aside = Math.Max(0f, ScreenHalfWidth - size.X / 2f - Margin);
        var candidates = new List<Vector2>(heights.Count * 3);
        foreach (var y in heights)
        {
            candidates.Add(new Vector2(0f, y));
            if (aside > 0f)
            {
                candidates.Add(new Vector2(-aside, y));
                candidates.Add(new Vector2(aside, y));
            }
        }
        var withBars = new List<Rect>(hard);
        withBars.AddRange(bars);
        foreach (var c in candidates)
            if (Covered(Band(c, size), withBars) <= 0f) return c;
        foreach (var c in candidates)
            if (Covered(Band(c, size), hard) <= 0f) return c;
        var best = candidates[0];
        foreach (var c in candidates)
            if (Covered(Band(c, size), hard) < Covered(Band(best, size), hard)) best = c;
        return best;
    }

    static void AddAround(List<float> candidates, Rect r, Vector2 size, float low, float high)
    {
        var above = r.Max.Y + Margin + size.Y / 2f;
        var below = r.Min.Y - Margin - size.Y / 2f;
        if (above <= high) candidates.Add(above);
        if (below >= low) candidates.Add(below);
    }

    static Rect Band(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2f, center.Y - size.Y / 2f - Margin, size.X, size.Y + 2f * Margin);

    static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}

/// <summary>
/// How far a pointing hand reaches from its fingertip, pointing down (its parts above the fingertip, its bob
/// included): to the left, to the right and upwards; pointing up from below it reaches as far downwards.
/// </summary>
public readonly record struct HandReach(float Left, float Right, float Up)
{
    /// <summary>The reach of the hand as it slides <paramref name="width"/> to and fro about its fingertip.</summary>
    public HandReach Sliding(float width) => new(Left + width / 2f, Right + width / 2f, Up);

    /// <summary>The hand's rectangle with its fingertip at <paramref name="touch"/>.</summary>
    public Rect From(Vector2 touch, bool fromBelow) => fromBelow
        ? new Rect(touch.X - Right, touch.Y - Up, Left + Right, Up)
        : new Rect(touch.X - Left, touch.Y, Left + Right, Up);
}
