using Game.Skill;
using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>
/// Registers an engine template for every authored enemy bullet and explosion, and the boss-entry explosion
/// (<see cref="BossReleaseExplosion"/>). A bullet is a kinematic body with a trigger circle on the enemy-bullet
/// layer and its shape pointing along its flight; an explosion is a shape that flares up and fades.
/// </summary>
public static class EnemyBulletTemplates
{
    public const string BossReleaseExplosion = "EnemyExplosion/BossRelease";
    const int BulletOrder = 23;
    const int ExplosionOrder = 27;

    /// <summary>Registers the templates not registered yet.</summary>
    public static void Register(TemplateRegistry templates, EnemyBulletContent content)
    {
        for (var i = 0; i < content.bullets.Count; i++)
        {
            var look = content.bullets[i];
            if (!templates.Has(look.name)) templates.Register(look.name, () => Bullet(look));
        }
        for (var i = 0; i < content.explosions.Count; i++)
        {
            var look = content.explosions[i];
            if (!templates.Has(look.name)) templates.Register(look.name, () => Explosion(look.name, look));
        }
        if (!templates.Has(BossReleaseExplosion)) templates.Register(BossReleaseExplosion, () => Explosion(BossReleaseExplosion, content.bossRelease));
    }

    static GameObject Bullet(EnemyBulletLook look)
    {
        var go = new GameObject(look.name) { Layer = LayersHelper.EnemyBulletLayerIndex };
        go.AddComponent(new SpriteRenderer
        {
            Shape = look.shape,
            Color = look.color,
            Size = new Vector2(look.width, look.height),
            OutlineColor = new Color(0.12f, 0.08f, 0.08f),
            OutlineWidth = 0.02f,
            SortingOrder = BulletOrder,
        });
        var body = go.AddComponent(new Rigidbody2D { BodyType = BodyType.Kinematic });
        go.AddComponent(new CircleCollider2D { Radius = look.radius, IsTrigger = true });
        go.AddComponent(new BulletEnemyBase { explosionPrefab = look.explosion, speed = look.speed, rgb = body });
        return go;
    }

    static GameObject Explosion(string name, EnemyExplosionLook look)
    {
        var go = new GameObject(name);
        go.AddComponent(new SpriteRenderer
        {
            Shape = look.shape,
            Color = look.color,
            Size = new Vector2(look.size, look.size),
            SortingOrder = ExplosionOrder,
        });
        go.AddComponent(new ShotFlash { duration = look.duration });
        return go;
    }
}
