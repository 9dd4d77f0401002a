namespace GameBase;

/// <summary>The Tesla: turns to its target and fires straight sparks that bounce on to the next enemy while they have bounces.</summary>
public class Cannon009Control : CannonBaseControl
{
    Action? fire;
    public List<Transform> bulletSpawnPos = new();

    protected override bool AttackEnemy()
    {
        var target = FindEnemy();
        if (target.X == -100f) return false;
        RotateToTarget(target);
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_009_ATK);
        RunAfter(KindFire.VolleyDelay, fire ??= SpawnBullet);
        PlayAnimAttack();
        return true;
    }


    /// <summary>The shot, a moment after the attack began.</summary>
    void SpawnBullet()
    {
        KindFire.Volley(this, bulletSpawnPos);
    }
}
