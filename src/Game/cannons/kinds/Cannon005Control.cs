using Game.Skill;
using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>
/// The Laser: fires a beam from each of its origins at once, each at the nearest enemy when an enemy
/// collider lies within half a unit of the target point; every beam is a separate hit on that enemy.
/// </summary>
public class Cannon005Control : CannonBaseControl
{
    public const float TargetReach = 0.5f;

    /// <summary>The beam origins.</summary>
    public List<Transform> bulletSpawnPos = new();
    readonly Collider2D[] m_Collider2Ds = new Collider2D[1];

    protected override bool AttackEnemy()
    {
        if (!SpawnBullet()) return false;
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_005_ATK);
        PlayAnimAttack();
        return true;
    }

    /// <summary>Fires the beams now; true when at least one was fired.</summary>
    public bool SpawnBullet()
    {
        var fired = false;
        var physics = Engine.System<Physics2D>();
        var mask = LayersHelper.Instance!.EnemyLayer;
        for (var i = 0; i < bulletSpawnPos.Count; i++)
        {
            var target = FindEnemy();
            if (target.X == -100f) continue;
            if (physics.OverlapCircle(new Vector2(target.X, target.Y), TargetReach, m_Collider2Ds, mask) == 0) continue;
            var origin = bulletSpawnPos[i];
            SpamProjectile(origin.Position, origin, m_Collider2Ds[0].Transform);
            fired = true;
        }
        return fired;
    }
}
