using System.Collections;
using Ramparts.Engine;
using Ramparts.Engine.Physics;

namespace Ramparts.Bench.Scenarios.Busy;

/// <summary>
/// A walker marching down in a zig-zag onto the wall, striking it once a second while it stands there.
/// A killed walker is sent back to the top with full hit points, so the field stays full.
/// </summary>
public sealed class Walker : Component, ICollisionEnter2D, ICollisionExit2D
{
    const float MaxHp = 120f;
    const float Speed = 1.2f;
    internal BusyScene scene = null!;
    Rigidbody2D body = null!;
    float hp = MaxHp;
    float phase;
    bool atWall;

    public bool AtWall => atWall;

    protected override void Awake() => body = GetComponent<Rigidbody2D>()!;

    protected override void Start()
    {
        phase = Engine.Random.Range(0f, 6.28f);
        StartRoutine(Strike());
    }

    protected override void Update()
    {
        body.Velocity = atWall
            ? Vector2.Zero
            : new Vector2(MathF.Sin(Engine.Time.Time * 2f + phase) * 0.6f, -Speed);
    }

    IEnumerator Strike()
    {
        while (true)
        {
            yield return scene.StrikeWait;
            if (atWall) scene.Wall.Hit(1f);
        }
    }

    /// <summary>Takes a hit; answers whether it killed the walker.</summary>
    public bool Damage(float amount)
    {
        hp -= amount;
        if (hp > 0f) return false;
        scene.Kills++;
        hp = MaxHp;
        atWall = false;
        Transform.Position = scene.SpawnPoint();
        return true;
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.Collider.GameObject.Layer == BusyLayers.Wall) atWall = true;
    }

    public void OnCollisionExit2D(Collision2D collision)
    {
        if (collision.Collider.GameObject.Layer == BusyLayers.Wall) atWall = false;
    }
}
