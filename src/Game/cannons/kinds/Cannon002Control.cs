namespace GameBase;

/// <summary>
/// The Acid: lobs its shots at the target; they land on its landing points, set around the aim point,
/// two thirds of the way through its attack, and lie there as puddles.
/// </summary>
public class Cannon002Control : CannonBaseControl
{
    /// <summary>The landing points of its shots.</summary>
    public List<Transform> transTargets = new();
    Action? land;

    protected override bool AttackEnemy()
    {
        var target = FindEnemy();
        if (target.X == -100f) return false;
        transTarget.Position = new Vector2(target.X, target.Y);
        PlayAnimAttack();
        RunAfter(KindFire.LandingDelay(RealCoodown, animAttack.Duration), land ??= Land);
        return true;
    }

    /// <summary>The shots land, two thirds of the way through the attack.</summary>
    void Land() => KindFire.Land(this, transTargets);
}
