namespace GameBase;

/// <summary>
/// The Inferno: turns to its target and holds a flame at its barrel's mouth; the flame moves and turns
/// with the barrel and strikes every enemy that walks into it.
/// </summary>
public class Cannon010Control : CannonBaseControl
{
    Action? fire;
    public Transform bulletSpawnPos = null!;

    protected override bool AttackEnemy()
    {
        var target = FindEnemy();
        if (target.X == -100f) return false;
        RotateToTarget(target);
        RunAfter(KindFire.VolleyDelay, fire ??= SpawnBullet);
        PlayAnimAttack();
        return true;
    }


    /// <summary>The shot, a moment after the attack began.</summary>
    void SpawnBullet()
    {
        var point = bulletSpawnPos;
        var flame = SpamProjectile(point.Position, point);
        flame?.Transform.SetParent(point.Parent, true);
        SpamMuzzlePrefab(point);
    }
}
