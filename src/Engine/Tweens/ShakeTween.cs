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
    readonly Transform target;
    readonly Vector2 strength;
    readonly int vibrato;
    readonly float randomness;
    readonly bool fadeOut;
    readonly GameRandom random;
    Vector2[] offsets = Array.Empty<Vector2>();
    Vector2 origin;

    public ShakeTween(Transform target, float duration, Vector2 strength, int vibrato, float randomness, bool fadeOut, GameRandom random)
        : base(duration, target.GameObject)
    {
        this.target = target;
        this.strength = strength;
        this.vibrato = vibrato;
        this.randomness = Math.Clamp(randomness, 0f, 180f);
        this.fadeOut = fadeOut;
        this.random = random;
        SetEase(Ease.Linear);
    }

    protected override void Begin()
    {
        origin = target.Position;
        var n = Math.Max(2, (int)MathF.Round(vibrato * Duration));
        offsets = new Vector2[n + 1];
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
        var n = offsets.Length - 1;
        var at = Math.Clamp(eased, 0f, 1f) * n;
        var i = Math.Min((int)at, n - 1);
        target.Position = origin + Vector2.Lerp(offsets[i], offsets[i + 1], at - i);
    }
}
