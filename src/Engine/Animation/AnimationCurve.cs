/*
 * Turns a time into a value by finding the pair of neighbouring keys around it and easing between
 * them. The constructor rejects an empty or unordered key list, and both EndTime and the forward
 * scan in Evaluate rely on that. Times outside the keys hold the first or last value.
 */
using Ramparts.Engine.Tweens;

namespace Ramparts.Engine.Animation;

/// <summary>Keyframes in time order; between two keys the value follows the curve's ease.</summary>
public sealed class AnimationCurve
{
    readonly Keyframe[] keys;

    public AnimationCurve(Ease ease, params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
            if (keys[i].Time < keys[i - 1].Time) throw new ArgumentException("Keys must be in time order.", nameof(keys));
        // The array is held as passed, so changing it afterwards would bypass the checks above.
        this.keys = keys;
        Ease = ease;
    }

    public AnimationCurve(params Keyframe[] keys) : this(Ease.Linear, keys) { }

    public Ease Ease { get; }
    public IReadOnlyList<Keyframe> Keys => keys;
    public float EndTime => keys[^1].Time;

    /// <summary>A curve from one value to another over <paramref name="seconds"/>.</summary>
    public static AnimationCurve FromTo(float from, float to, float seconds, Ease ease = Ease.OutQuad) =>
        new(ease, new Keyframe(0f, from), new Keyframe(seconds, to));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var b = keys[i];
            // Stops at the first key not before the time, so of two keys sharing a time the
            // earlier one ends the segment and the later one starts the next.
            if (time > b.Time) continue;
            var a = keys[i - 1];
            var span = b.Time - a.Time;
            var t = span <= 0f ? 1f : (time - a.Time) / span;
            return a.Value + (b.Value - a.Value) * Easing.Evaluate(Ease, t);
        }
        return keys[^1].Value;
    }
}
