namespace GameBase;

/// <summary>The Rail: turns to its target and fires one straight piercing slug from its single fire point.</summary>
public class Cannon004Control : CannonBaseControl
{
    Action? fire;
    public Transform bulletSpawnPos = null!;

    protected override bool AttackEnemy()
    {
        var target = FindEnemy();
        if (target.X == -100f) return false;
        RotateToTarget(target);
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_004_ATK);
        RunAfter(KindFire.VolleyDelay, fire ??= SpawnBullet);
        PlayAnimAttack();
        return true;
    }


    /// <summary>The shot, a moment after the attack began.</summary>
    void SpawnBullet()
    {
        SpamProjectile(bulletSpawnPos.Position, bulletSpawnPos);
        SpamMuzzlePrefab(bulletSpawnPos);
    }
}
