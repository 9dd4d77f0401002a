using Ramparts.Engine.Tweens;

namespace BaseGame;

/// <summary>
/// Turns the spin wheel to an angle the whole way round (a turn to 3600 from 0 makes ten full turns, never
/// the shortest way), turning each card on it back by the same angle in the same step, so the cards go
/// round the rim upright.
/// </summary>
public sealed class SpinWheelTurn : Tween
{
    readonly Transform wheel;
    readonly float to;
    float from;

    public SpinWheelTurn(Transform wheel, float degrees, float duration) : base(duration, wheel.GameObject)
    {
        this.wheel = wheel;
        to = degrees;
    }

    protected override void Begin() => from = wheel.LocalRotation;

    protected override void Apply(float eased) => Turn(wheel, from + (to - from) * eased);

    /// <summary>Sets the wheel's angle and stands its cards upright.</summary>
    public static void Turn(Transform wheel, float degrees)
    {
        wheel.LocalRotation = degrees;
        for (var i = 0; i < wheel.ChildCount; i++) wheel.GetChild(i).LocalRotation = -degrees;
    }
}
