using System.Collections;

namespace GameBase;

/// <summary>
/// The Inferno: turns to its target and holds a flame at its barrel's mouth; the flame moves and turns
/// with the barrel and strikes every enemy that walks into it.
/// </summary>
public class Cannon010Control : CannonBaseControl
{
    public Transform bulletSpawnPos = null!;

    protected override bool AttackEnemy()
    {
        var target = FindEnemy();
        if (target.X == -100f) return false;
        RotateToTarget(target);
        StartRoutine(SpawnBullet());
        PlayAnimAttack();
        return true;
    }


    IEnumerator SpawnBullet()
    {
        yield return KindFire.VolleyDelay;
        var point = bulletSpawnPos;
        var flame = SpamProjectile(point.Position, point);
        flame?.Transform.SetParent(point.Parent, true);
        SpamMuzzlePrefab(point);
    }
}
