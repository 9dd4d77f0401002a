namespace Ramparts.Engine.Tweens;

/// <summary>The curves of <see cref="Ease"/>: each maps progress 0..1 to 0..1 (OutBack overshoots on the way).</summary>
public static class Easing
{
    const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : -1f + (4f - 2f * t) * t;
            case Ease.OutBack:
                var u = t - 1f;
                return 1f + u * u * ((BackOvershoot + 1f) * u + BackOvershoot);
            default: return t;
        }
    }
}
