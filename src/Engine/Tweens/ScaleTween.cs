namespace Ramparts.Engine.Tweens;

/// <summary>Scales a transform's local scale to a value per axis.</summary>
public sealed class ScaleTween : Tween
{
    readonly Transform target;
    readonly Vector2 to;
    Vector2 from;

    public ScaleTween(Transform target, Vector2 scale, float duration) : base(duration, target.GameObject)
    {
        this.target = target;
        to = scale;
    }

    protected override void Begin() => from = target.LocalScale;
    protected override void Apply(float eased) => target.LocalScale = Vector2.Lerp(from, to, eased);
}
