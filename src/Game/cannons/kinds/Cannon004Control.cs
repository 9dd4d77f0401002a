using System.Collections;

namespace GameBase;

/// <summary>The Rail: turns to its target and fires one straight piercing slug from its single fire point.</summary>
public class Cannon004Control : CannonBaseControl
{
    public Transform bulletSpawnPos = null!;

    protected override bool AttackEnemy()
    {
        var target = FindEnemy();
        if (target.X == -100f) return false;
        RotateToTarget(target);
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_004_ATK);
        StartRoutine(SpawnBullet());
        PlayAnimAttack();
        return true;
    }


    IEnumerator SpawnBullet()
    {
        yield return KindFire.VolleyDelay;
        SpamProjectile(bulletSpawnPos.Position, bulletSpawnPos);
        SpamMuzzlePrefab(bulletSpawnPos);
    }
}
