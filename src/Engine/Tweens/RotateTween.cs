namespace Ramparts.Engine.Tweens;

/// <summary>Turns a transform's local rotation by an angle in degrees, past a full turn when the angle is larger.</summary>
public sealed class RotateTween : Tween
{
    Transform target;
    float by;
    float from;

    public RotateTween(Transform target, float degrees, float duration) : base(duration, target.GameObject)
    {
        this.target = target;
        by = degrees;
    }

    /// <summary>Makes a pooled tween anew for another target, angle and length.</summary>
    internal void Reuse(Transform target, float degrees, float duration)
    {
        Restart(duration, target.GameObject);
        this.target = target;
        by = degrees;
    }

    protected override void Begin() => from = target.LocalRotation;
    protected override void Apply(float eased) => target.LocalRotation = from + by * eased;
}
