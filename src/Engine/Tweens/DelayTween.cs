namespace Ramparts.Engine.Tweens;

/// <summary>Changes nothing: a wait, or (with a completion callback) a delayed call.</summary>
public sealed class DelayTween : Tween
{
    public DelayTween(float duration, GameObject? link = null) : base(duration, link) { }

    protected override void Apply(float eased) { }
}
