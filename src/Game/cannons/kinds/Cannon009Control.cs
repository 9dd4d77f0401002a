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

    /// <summary>Moves the aim point onto the target and refreshes the attack direction.</summary>
    public void RotateToTarget(Vector3 target)
    {
        transTarget.Position = new Vector2(target.X, target.Y);
        attackDirection = transTarget.Position - transRoot.Position;
    }

    IEnumerator SpawnBullet()
    {
        yield return KindFire.VolleyDelay;
        KindFire.Volley(this, bulletSpawnPos);
    }
}
