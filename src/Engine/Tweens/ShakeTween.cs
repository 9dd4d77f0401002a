using Ramparts.Engine.Platform;

namespace Ramparts.Engine.Tweens;

/// <summary>
/// Shakes a transform's world position about where it stood when the shake began. It runs through
/// <c>vibrato</c> offsets a second, each within the strength on its axis and in a direction about half a turn
/// from the one before (up to <c>randomness</c> degrees either way more); with fade-out the offsets shrink
/// toward the end. Between offsets it moves in straight lines, without snapping to whole units, and it ends
/// where it began.
/// </summary>
public sealed class ShakeTween : Tween
{
    Transform target = null!;
    Vector2 strength;
    int vibrato;
    float randomness;
    bool fadeOut;
    readonly GameRandom random;
    // The offsets of this shake are the first `legs` + 1; the array is kept when the tween is used again.
    Vector2[] offsets = Array.Empty<Vector2>();
    int legs;
    Vector2 origin;

    public ShakeTween(Transform target, float duration, Vector2 strength, int vibrato, float randomness, bool fadeOut, GameRandom random)
        : base(duration, target.GameObject)
    {
        this.random = random;
        Set(target, strength, vibrato, randomness, fadeOut);
    }

    /// <summary>Makes a pooled tween anew for another shake.</summary>
    internal void Reuse(Transform target, float duration, Vector2 strength, int vibrato, float randomness, bool fadeOut)
    {
        Restart(duration, target.GameObject);
        Set(target, strength, vibrato, randomness, fadeOut);
    }

    void Set(Transform target, Vector2 strength, int vibrato, float randomness, bool fadeOut)
    {
        this.target = target;
        this.strength = strength;
        this.vibrato = vibrato;
        this.randomness = Math.Clamp(randomness, 0f, 180f);
        this.fadeOut = fadeOut;
        SetEase(Ease.Linear);
    }

    protected override void Begin()
    {
        origin = target.Position;
        var n = legs = Math.Max(2, (int)MathF.Round(vibrato * Duration));
        if (offsets.Length < n + 1) offsets = new Vector2[n + 1];
        offsets[0] = offsets[n] = Vector2.Zero;
        var angle = random.Range(0f, 360f);
        for (var i = 1; i < n; i++)
        {
            var size = fadeOut ? 1f - (float)i / n : 1f;
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180f);
            offsets[i] = new Vector2(cos * strength.X, sin * strength.Y) * size;
            angle += 180f + random.Range(-randomness, randomness);
        }
    }

    protected override void Apply(float eased)
    {
        var n = legs;
        var at = Math.Clamp(eased, 0f, 1f) * n;
        var i = Math.Min((int)at, n - 1);
        target.Position = origin + Vector2.Lerp(offsets[i], offsets[i + 1], at - i);
    }
}
