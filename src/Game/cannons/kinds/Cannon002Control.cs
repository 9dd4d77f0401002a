using System.Collections;

namespace GameBase;

/// <summary>
/// The Acid: lobs its shots at the target; they land on its landing points, set around the aim point,
/// two thirds of the way through its attack, and lie there as puddles.
/// </summary>
public class Cannon002Control : CannonBaseControl
{
    /// <summary>The landing points of its shots.</summary>
    public List<Transform> transTargets = new();

    protected override bool AttackEnemy()
    {
        var target = FindEnemy();
        if (target.X == -100f) return false;
        transTarget.Position = new Vector2(target.X, target.Y);
        PlayAnimAttack();
        StartRoutine(SpawnBullet());
        return true;
    }

    IEnumerator SpawnBullet()
    {
        yield return new WaitForSeconds(KindFire.LandingDelay(RealCoodown, animAttack.Duration));
        KindFire.Land(this, transTargets);
    }
}
