using Game.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>
/// The Gatling: turns to its target, plays its attack and, a moment later, fires one straight piercing
/// projectile with a muzzle flash from each of its fire points. Each hit shows an impact where it landed.
/// </summary>
public class Cannon001Control : CannonBaseControl
{
    const float ImpactLife = 0.3f;
    static readonly WaitForSeconds FireDelay = new(0.01f);

    public List<Transform> bulletSpawnPos = new();
    Action? fire;

    protected override bool AttackEnemy()
    {
        var target = FindEnemy();
        if (target.X == -100f) return false;
        RotateToTarget(target);
        PlayAnimAttack();
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_001_ATK);
        RunAfter(FireDelay, fire ??= SpawnBullet);
        return true;
    }


    /// <summary>The volley, a moment after the attack began.</summary>
    void SpawnBullet()
    {
        for (var i = 0; i < bulletSpawnPos.Count; i++)
        {
            var point = bulletSpawnPos[i];
            SpamProjectile(point.Position, point);
            SpamMuzzlePrefab(point);
        }
    }

    public override void OnProgressCollison(IBullet bullet, CollisonType collisonType, Collider2D? collider)
    {
        if (collisonType == CollisonType.Trigger) SpamImpactPrefab(bullet.Position);
        base.OnProgressCollison(bullet, collisonType, collider);
    }

    /// <summary>An impact where the projectile struck, back in its pool after its flash.</summary>
    public override void SpamImpactPrefab(Vector2 spamPoint) =>
        CannonSpamBulletManager.Instance!.SpamPrefab(Game.Logic.Skill.SkillTransformType.ImpactPrefab, SlotInList, spamPoint, 0f, ImpactLife);
}
