using Utils;

namespace GameBase;

/// <summary>
/// The authored enemy bullets (content/battle/enemy-bullets.json): the bullet templates that shooters and
/// bosses fire, the explosions they show on the wall, and the explosion where a boss enters the field.
/// </summary>
public sealed class EnemyBulletContent
{
    public readonly IReadOnlyList<EnemyBulletLook> bullets = Array.Empty<EnemyBulletLook>();
    public readonly IReadOnlyList<EnemyExplosionLook> explosions = Array.Empty<EnemyExplosionLook>();
    public readonly EnemyExplosionLook bossRelease = new();

    /// <summary>True when a bullet of that name is authored.</summary>
    public bool HasBullet(string name)
    {
        for (var i = 0; i < bullets.Count; i++)
            if (bullets[i].name == name) return true;
        return false;
    }

    /// <summary>Names given once, sizes and speeds above 0, flares shorter than an explosion's life, and every bullet's explosion authored.</summary>
    public static void Check(EnemyBulletContent c, ContentChecker k)
    {
        var names = new HashSet<string>();
        for (var i = 0; i < c.explosions.Count; i++)
        {
            var entry = $"explosions[{i}]";
            k.Text(c.explosions[i].name, entry + ".name");
            k.Unique(names, c.explosions[i].name, entry + ".name");
            CheckExplosion(c.explosions[i], k, entry);
        }
        CheckExplosion(c.bossRelease, k, nameof(bossRelease));
        for (var i = 0; i < c.bullets.Count; i++)
        {
            var b = c.bullets[i];
            var entry = $"bullets[{i}]";
            k.Text(b.name, entry + ".name");
            k.Unique(names, b.name, entry + ".name");
            k.That(b.width > 0 && b.height > 0 && b.radius > 0, entry, "width, height and radius must be above 0");
            k.Positive(b.speed, entry + ".speed");
            k.That(c.HasExplosion(b.explosion), entry + ".explosion", $"\"{b.explosion}\" is not an authored explosion");
        }
    }

    bool HasExplosion(string name)
    {
        for (var i = 0; i < explosions.Count; i++)
            if (explosions[i].name == name) return true;
        return false;
    }

    static void CheckExplosion(EnemyExplosionLook e, ContentChecker k, string entry)
    {
        k.Positive(e.size, entry + ".size");
        k.That(e.duration > 0 && e.duration <= EnemyBulletPool.LifeSeconds, entry + ".duration", $"must lie above 0 and at most {EnemyBulletPool.LifeSeconds} s");
    }
}
