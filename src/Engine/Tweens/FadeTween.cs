/*
 * Takes the starting alpha in Begin, not at construction, and Apply then blends from it to the
 * requested alpha by the eased progress.
 */
using Ramparts.Engine.UI;

namespace Ramparts.Engine.Tweens;

/// <summary>Fades a canvas group's alpha to a value.</summary>
public sealed class FadeTween : Tween
{
    readonly CanvasGroup target;
    readonly float to;
    float from;

    public FadeTween(CanvasGroup target, float alpha, float duration) : base(duration, target.GameObject)
    {
        this.target = target;
        to = alpha;
    }

    protected override bool TargetAlive => target.Exists;
    protected override void Begin() => from = target.Alpha;
    /// <summary>
    /// Not clamped here: fading from 0 to 1, an eased 1.1 assigns 1.1.
    /// </summary>
    protected override void Apply(float eased) => target.Alpha = from + (to - from) * eased;
}
