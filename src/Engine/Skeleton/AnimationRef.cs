using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.Skeleton;

/// <summary>
/// A named animation of a skeleton with its duration in seconds. Since we draw shapes, an animation
/// carries a pose hint instead of bones: the scale factor and tint its view reaches halfway through
/// (see <see cref="SkeletonAnimator.View"/>), or holds for the whole animation when <see cref="Held"/>.
/// </summary>
public sealed class AnimationRef
{
    /// <summary>The empty animation: nothing plays.</summary>
    public static readonly AnimationRef Empty = new("<empty>", 0f);

    public AnimationRef(string name, float duration, Vector2? peakScale = null, Color? tint = null, bool held = false)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("An animation needs a name.", nameof(name));
        if (!(duration >= 0f)) throw new ArgumentOutOfRangeException(nameof(duration), duration, "A duration cannot be negative.");
        Name = name;
        Duration = duration;
        PeakScale = peakScale ?? Vector2.One;
        Tint = tint;
        Held = held;
    }

    public string Name { get; }
    public float Duration { get; }
    /// <summary>The view's scale factor at the middle of the animation (1, 1 leaves it alone).</summary>
    public Vector2 PeakScale { get; }
    /// <summary>The view's colour at the middle of the animation; none leaves it alone.</summary>
    public Color? Tint { get; }
    /// <summary>The view keeps the pose hint from the start to the end instead of rising to it and falling back (a steady look, such as a see-through phase).</summary>
    public bool Held { get; }

    public override string ToString() => $"{Name} ({Duration}s)";
}
