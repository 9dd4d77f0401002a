namespace Ramparts.Engine.Tweens;

/// <summary>Scales a transform's local scale to a value per axis.</summary>
public sealed class ScaleTween : Tween
{
    Transform target;
    Vector2 to;
    Vector2 from;

    public ScaleTween(Transform target, Vector2 scale, float duration) : base(duration, target.GameObject)
    {
        this.target = target;
        to = scale;
    }

    /// <summary>An idle pooled tween, made ahead of its first use; <see cref="Reuse"/> gives it its target.</summary>
    internal ScaleTween() : base(0f, null) => target = null!;

    /// <summary>Makes a pooled tween anew for another target, scale and length.</summary>
    internal void Reuse(Transform target, Vector2 scale, float duration)
    {
        Restart(duration, target.GameObject);
        this.target = target;
        to = scale;
    }

    protected override void Begin() => from = target.LocalScale;
    protected override void Apply(float eased) => target.LocalScale = Vector2.Lerp(from, to, eased);
}
