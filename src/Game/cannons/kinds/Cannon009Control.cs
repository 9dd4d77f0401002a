using System.Collections;

namespace GameBase;

/// <summary>The Tesla: turns to its target and fires straight sparks that bounce on to the next enemy while they have bounces.</summary>
public class Cannon009Control : CannonBaseControl
{
    public List<Transform> bulletSpawnPos = new();

    protected override bool AttackEnemy()
    {
        var target = FindEnemy();
        if (target.X == -100f) return false;
        RotateToTarget(target);
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_009_ATK);
        StartRoutine(SpawnBullet());
        PlayAnimAttack();
        return true;
    }


    IEnumerator SpawnBullet()
    {
        yield return KindFire.VolleyDelay;
        KindFire.Volley(this, bulletSpawnPos);
    }
}
