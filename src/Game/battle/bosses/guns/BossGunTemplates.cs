using Game.Skill;
using GameBase;
using Ramparts.Engine.Physics;

namespace Game.Logic.Behaviour;

/// <summary>
/// Registers the boss-gun bullet, muzzle and impact templates, and puts a boss's authored guns on it. A
/// bullet is a kinematic body with a trigger circle and a graphic that turns and scales; a muzzle or an
/// impact is a shape that flares up and fades. A gun faces down the field from its place on the boss, its
/// point groups below it.
/// </summary>
public static class BossGunTemplates
{
    const int BulletOrder = 23;
    const int MuzzleOrder = 26;
    const int ImpactOrder = 27;
    /// <summary>A gun at rest faces down the field, so +y of its frame runs toward the wall.</summary>
    const float RestRotation = 180f;

    /// <summary>Registers the templates not registered yet.</summary>
    public static void Register(TemplateRegistry templates, BossGunContent content)
    {
        for (var i = 0; i < content.bullets.Count; i++)
        {
            var look = content.bullets[i];
            if (!templates.Has(look.name)) templates.Register(look.name, () => Bullet(look));
        }
        for (var i = 0; i < content.muzzles.Count; i++)
        {
            var look = content.muzzles[i];
            if (!templates.Has(look.name)) templates.Register(look.name, () => Flash(look, MuzzleOrder));
        }
        for (var i = 0; i < content.impacts.Count; i++)
        {
            var look = content.impacts[i];
            if (!templates.Has(look.name)) templates.Register(look.name, () => Flash(look, ImpactOrder));
        }
    }

    /// <summary>The boss's authored guns, as children of <paramref name="boss"/>, by name.</summary>
    public static Dictionary<string, ProjectileGun> AddGuns(GameObject boss, int bossId, BossGunContent content)
    {
        var guns = new Dictionary<string, ProjectileGun>();
        for (var i = 0; i < content.guns.Count; i++)
        {
            var data = content.guns[i];
            if (data.boss != bossId) continue;
            guns[data.name] = Gun(boss.Transform, data);
        }
        return guns;
    }

    static ProjectileGun Gun(Transform boss, BossGunData data)
    {
        var go = new GameObject("Gun " + data.name, boss);
        go.Transform.LocalPosition = data.position;
        go.Transform.LocalRotation = RestRotation;
        var t = go.Transform;
        var muzzle = new GameObject("Muzzle", t);
        muzzle.Transform.LocalPosition = data.muzzle;
        return go.AddComponent(new ProjectileGun
        {
            StartPointSpam = Group(t, "Start", data.start),
            FirstPoints = Group(t, "First", data.first),
            MidPoints = Group(t, "Mid", data.mid),
            EndPoints = Group(t, "End", data.end),
            MuzzlePointSpam = muzzle.Transform,
            RandomEndPoint = data.randomEndPoint,
        });
    }

    static Transform Group(Transform gun, string name, IReadOnlyList<Vector2> points)
    {
        var group = new GameObject(name, gun).Transform;
        for (var i = 0; i < points.Count; i++)
            new GameObject(name + i, group).Transform.LocalPosition = points[i];
        return group;
    }

    static GameObject Bullet(GunBulletLook look)
    {
        var go = new GameObject(look.name);
        var graphic = new GameObject("Graphic", go.Transform);
        graphic.AddComponent(new SpriteRenderer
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
        go.AddComponent(new PhysicBullet
        {
            IsTrigger = look.isTrigger,
            CanRotate = look.canRotate,
            SpeedRotate = look.speedRotate,
            GraphicBullet = graphic.Transform,
            GraphicTransform = graphic.Transform,
            m_Rigidbody2D = body,
        });
        return go;
    }

    static GameObject Flash(GunFlashLook look, int order)
    {
        var go = new GameObject(look.name);
        go.AddComponent(new SpriteRenderer { Shape = look.shape, Color = look.color, Size = new Vector2(look.size, look.size), SortingOrder = order });
        go.AddComponent(new ShotFlash { duration = look.flash });
        return go;
    }
}
