using Ramparts.Engine;
using Ramparts.Engine.Tweens;

namespace GameBase;

/// <summary>
/// The pop of a big battle label: it grows in, wobbles, holds, shrinks away and hides; 1.35 s in all.
/// </summary>
public static class LabelPop
{
    public const float Duration = 1.35f;

    public static Sequence Play(GameObject label)
    {
        label.SetActive(true);
        var t = label.Transform;
        t.LocalScale = Vector2.Zero;
        var seq = TweenSystem.Of(label.Engine).Sequence(label);
        seq.Append(new ScaleTween(t, Vector2.One, 0.25f))
            .Append(new ScaleTween(t, new Vector2(1.1f, 0.9f), 0.2f))
            .Append(new ScaleTween(t, new Vector2(0.9f, 1.1f), 0.2f))
            .Append(new ScaleTween(t, Vector2.One, 0.2f))
            .Append(new ScaleTween(t, Vector2.One, 0.25f))
            .Append(new ScaleTween(t, Vector2.Zero, 0.25f))
            .AppendCallback(() => label.SetActive(false));
        return seq;
    }
}
