namespace GameBase;

/// <summary>
/// The Cryogenic: flashes its muzzles, then drops frost fields on its landing points around the aim
/// point two thirds of the way through its attack; the fields arm a second after landing.
/// </summary>
public class Cannon003Control : CannonBaseControl
{
    /// <summary>The landing points of its shots.</summary>
    public List<Transform> transTargets = new();
    Action? land;
    /// <summary>The fire points, for the muzzle flashes only.</summary>
    public List<Transform> bulletSpawnPos = new();

    protected override bool AttackEnemy()
    {
        var target = FindEnemy();
        if (target.X == -100f) return false;
        transTarget.Position = new Vector2(target.X, target.Y);
        PlayAnimAttack();
        for (var i = 0; i < bulletSpawnPos.Count; i++) SpamMuzzlePrefab(bulletSpawnPos[i]);
        RunAfter(KindFire.LandingDelay(RealCoodown, animAttack.Duration), land ??= Land);
        return true;
    }

    /// <summary>The frost fields land, two thirds of the way through the attack.</summary>
    void Land() => KindFire.Land(this, transTargets);
}
