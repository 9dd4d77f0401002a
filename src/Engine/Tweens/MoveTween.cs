namespace Ramparts.Engine.Tweens;

/// <summary>Moves a transform to a world position.</summary>
public sealed class MoveTween : Tween
{
    Transform target;
    Vector2 to;
    Vector2 from;

    public MoveTween(Transform target, Vector2 worldPosition, float duration) : base(duration, target.GameObject)
    {
        this.target = target;
        to = worldPosition;
    }

    /// <summary>An idle pooled tween, made ahead of its first use; <see cref="Reuse"/> gives it its target.</summary>
    internal MoveTween() : base(0f, null) => target = null!;

    /// <summary>Makes a pooled tween anew for another target, position and length.</summary>
    internal void Reuse(Transform target, Vector2 worldPosition, float duration)
    {
        Restart(duration, target.GameObject);
        this.target = target;
        to = worldPosition;
    }

    protected override void Begin() => from = target.Position;
    protected override void Apply(float eased) => target.Position = Vector2.Lerp(from, to, eased);
}
