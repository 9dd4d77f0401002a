namespace GameBase;

/// <summary>
/// The shooter: it walks and strikes like any enemy and, every <see cref="cdAtkBullet"/> to twice that
/// seconds, fires a bullet straight down from its muzzle at the wall, also while it strikes and while it dies.
/// </summary>
public sealed class EnemySpecial1Control : EnemyBaseControl
{
    /// <summary>The enemy bullet template it fires.</summary>
    public string bulletPrefab = "";
    /// <summary>The muzzle the bullets leave from.</summary>
    public Transform bulletPos = null!;
    /// <summary>The shortest interval between two shots, in seconds.</summary>
    public float cdAtkBullet = 2f;
    /// <summary>Seconds to the next shot.</summary>
    public float _cdAtkBullet;

    public override void ReSpawn(double atkInput, double hpInput, double goldDropInput, Vector3 spawnPos)
    {
        base.ReSpawn(atkInput, hpInput, goldDropInput, spawnPos);
        _cdAtkBullet = NextInterval();
    }

    protected override void Update()
    {
        base.Update();
        _cdAtkBullet -= Engine.Time.DeltaTime;
        if (_cdAtkBullet > 0) return;
        _cdAtkBullet = NextInterval();
        var from = bulletPos.Position;
        EnemyBulletPool.Instance!.SpawnBullet(bulletPrefab, atk, new Vector3(from, 0), new Vector3(from.X, from.Y - 1, 0));
    }

    float NextInterval() => Engine.Random.Range(cdAtkBullet, 2 * cdAtkBullet);
}
