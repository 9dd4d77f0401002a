using Ramparts.Engine;

namespace Ramparts.Bench.Scenarios.Busy;

/// <summary>A fixed gun: counts its reload down and fires one shot from each fire point at the nearest walker.</summary>
public sealed class Shooter : Component
{
    const float ShotSpeed = 12f;
    internal BusyScene scene = null!;
    internal int firePoints;
    internal float reload;
    internal float cooldown;

    protected override void Update()
    {
        cooldown -= Engine.Time.DeltaTime;
        if (cooldown > 0f) return;
        cooldown += reload;
        var origin = Transform.Position;
        var target = scene.Nearest(origin);
        if (target == null) return;
        var aim = target.Transform.Position;
        for (var k = 0; k < firePoints; k++)
        {
            var from = origin + new Vector2((k - (firePoints - 1) * 0.5f) * 0.08f, 0.3f);
            var dir = Vector2.Normalize(aim - from);
            scene.Shots.Spawn<Shot>(BusyScene.ShotTemplate, from).Launch(dir * ShotSpeed);
        }
    }
}
