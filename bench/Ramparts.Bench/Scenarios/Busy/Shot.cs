using Ramparts.Engine;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;

namespace Ramparts.Bench.Scenarios.Busy;

/// <summary>A pooled projectile: flies straight, hits the first walker it touches, returns to its pool on a hit or when its steps run out.</summary>
public sealed class Shot : Component, ITriggerEnter2D
{
    const int LifetimeSteps = 75;
    const float Damage = 7f;
    internal BusyScene scene = null!;
    Rigidbody2D body = null!;
    int stepsLeft;
    bool spent;

    protected override void Awake() => body = GetComponent<Rigidbody2D>()!;

    protected override void OnEnable()
    {
        stepsLeft = LifetimeSteps;
        spent = false;
    }

    public void Launch(Vector2 velocity) => body.Velocity = velocity;

    protected override void FixedUpdate()
    {
        if (--stepsLeft <= 0) Return();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (spent) return;
        var walker = other.GetComponent<Walker>();
        if (walker == null) return;
        spent = true;
        walker.Damage(Damage);
        scene.ShowNumber(Transform.Position, (int)Damage);
        Return();
    }

    void Return()
    {
        spent = true;
        scene.Shots.Despawn(GameObject);
    }
}
