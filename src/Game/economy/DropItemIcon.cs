using GameBase;
using Ramparts.Engine.Pools;
using Ramparts.Engine.Tweens;

namespace BaseGame;

/// <summary>
/// One flying icon of a drop: it pops out to a point near where the drop began, then flies to its counter
/// shrinking as it goes, and goes back to its pool on arrival. It carries no part of the grant, so cutting
/// its flight short loses nothing. Its tween callbacks are made once and its tweens are the engine's pooled
/// ones, so a flight allocates nothing.
/// </summary>
public sealed class DropItemIcon : Component
{
    public Image? image;
    ObjectPool? pool;
    Transform? target;
    Vector2 targetPos;
    float flySeconds;
    Action popped = null!, arrived = null!;
    TweenSystem? tweens;

    protected override void Awake()
    {
        popped = Popped;
        arrived = Arrived;
    }

    /// <summary>The engine's tweens, found once: the icon's moves and scales are its pooled tweens.</summary>
    TweenSystem Tweens => tweens ??= TweenSystem.Of(Engine);

    /// <summary>
    /// Shows <paramref name="sprite"/> at <paramref name="from"/> and starts the pop to
    /// <paramref name="from"/> + <paramref name="jitter"/>; then the flight to <paramref name="to"/> when
    /// given, else to <paramref name="counter"/> as it stands then. On arrival the icon returns to <paramref name="home"/>.
    /// </summary>
    public void Launch(string sprite, Vector2 from, Vector2 jitter, DropFlight flight, Transform? counter, Vector2? to, ObjectPool home)
    {
        if (image != null) SpriteLooks.Shared.Apply(image, null, sprite);
        pool = home;
        target = to.HasValue ? null : counter;
        targetPos = to ?? counter?.Position ?? from;
        flySeconds = flight.FlySeconds;
        Transform.LocalScale = Vector2.Zero;
        Transform.Position = from;
        Tweens.MoveOnce(Transform, from + jitter, flight.PopSeconds);
        Tweens.ScaleOnce(Transform, flight.Peak, flight.PopSeconds, popped);
    }

    void Popped()
    {
        if (target != null && GameObject.Alive(target.GameObject)) targetPos = target.Position;
        Tweens.MoveOnce(Transform, targetPos, flySeconds);
        Tweens.ScaleOnce(Transform, DropFlight.ArriveScale, flySeconds, arrived);
    }

    void Arrived() => pool?.Despawn(GameObject);
}
