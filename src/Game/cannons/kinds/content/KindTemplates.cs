using Game.Skill;
using Game.Skill.Data;
using Ramparts.Engine.Physics;
using Utils;

namespace GameBase;

/// <summary>
/// Registers the kinds' projectile and explosion templates under the names their template sets give, so
/// that each kind fires its own projectile class in its own look. The registration replaces the shot
/// core's plain template of the same name and is made once per engine. An exploding kind whose sets name
/// no explosion fires without one.
/// </summary>
public static class KindTemplates
{
    static GameEngine? registeredFor;

    static KindTemplates() => StaticReset.Register(static () => registeredFor = null);

    public static void EnsureRegistered(GameEngine engine)
    {
        if (registeredFor == engine) return;
        registeredFor = engine;
        var prefabs = SkillTables.CannonPrefabs;
        foreach (var row in KindContent.Shared.kinds)
        {
            if (row.shot == null) continue;
            foreach (var set in SetsOf(prefabs, row.kind + 1))
            {
                if (!string.IsNullOrEmpty(set.ProjectilePrefab)) Register(engine.Templates, set.ProjectilePrefab, row);
                if (row.explosion != null && !string.IsNullOrEmpty(set.ExplosionPrefab))
                {
                    var name = set.ExplosionPrefab;
                    var look = row.explosion;
                    engine.Templates.Register(name, () => Explosion(name, look));
                }
            }
        }
    }

    static List<LevelCannonPrefabModel> SetsOf(TotalPrefabsBulletCannonData prefabs, int cannonId)
    {
        foreach (var c in prefabs.cannonPrefabModels)
            if (c.CannonId == cannonId) return c.levelCannon;
        return new List<LevelCannonPrefabModel>();
    }

    static void Register(TemplateRegistry templates, string name, KindRow row)
    {
        var shot = CannonKinds.ShotShapeOf(row.kindClass);
        var look = row.shot!;
        var kindClass = row.kindClass;
        templates.Register(name, shot switch
        {
            KindShot.Straight => () => Straight(name, look, kindClass),
            KindShot.Landing => () => Area(name, look, kindClass, 0f),
            KindShot.Attached => () => Area(name, look, kindClass, look.reach),
            _ => () => Beam(name, look, kindClass),
        });
    }

    static GameObject Straight(string name, KindShotLook look, string kindClass)
    {
        var go = new GameObject(name) { Layer = LayersHelper.HeroLayerIndex };
        go.AddComponent(View(look, new Vector2(look.width, look.height)));
        go.AddComponent(new Rigidbody2D { BodyType = BodyType.Kinematic });
        go.AddComponent(new CircleCollider2D { Radius = look.radius, IsTrigger = true });
        var bullet = (StraightBulletBase)CannonKinds.NewBullet(kindClass)!;
        bullet.moveSpeed = look.speed;
        go.AddComponent(bullet);
        return go;
    }

    /// <summary>An area <paramref name="reach"/> ahead of its placement point along its up direction.</summary>
    static GameObject Area(string name, KindShotLook look, string kindClass, float reach)
    {
        var go = new GameObject(name) { Layer = LayersHelper.HeroLayerIndex };
        var view = new GameObject("Look", go.Transform);
        view.Transform.LocalPosition = new Vector2(0f, reach);
        // A held area opens away from its barrel: its shape is turned so that its point faces the barrel.
        if (reach > 0f) view.Transform.LocalRotation = 180f;
        var picture = view.AddComponent(View(look, new Vector2(look.width, look.height)));
        var collider = go.AddComponent(new CircleCollider2D { Radius = look.radius, IsTrigger = true, Offset = new Vector2(0f, reach) });
        var bullet = (AreaBulletBase)CannonKinds.NewBullet(kindClass)!;
        bullet.col2d = collider;
        if (bullet is Cannon003BulletControl field) field.view = picture;
        go.AddComponent(bullet);
        return go;
    }

    /// <summary>
    /// A beam: its first child is the graphic the beam stretches (turned so that its length runs along the
    /// beam's direction), drawn from the beam's origin over the graphic's full length at scale 1.
    /// </summary>
    static GameObject Beam(string name, KindShotLook look, string kindClass)
    {
        var go = new GameObject(name) { Layer = LayersHelper.HeroLayerIndex };
        var effect = new GameObject("Effect", go.Transform);
        effect.Transform.LocalRotation = -90f;
        var view = new GameObject("Look", effect.Transform);
        view.Transform.LocalPosition = new Vector2(0f, Cannon005BulletControl.GraphicLength / 2f);
        view.AddComponent(View(look, new Vector2(look.width, Cannon005BulletControl.GraphicLength)));
        go.AddComponent(CannonKinds.NewBullet(kindClass)!);
        return go;
    }

    static GameObject Explosion(string name, KindExplosionLook look)
    {
        var go = new GameObject(name) { Layer = LayersHelper.HeroLayerIndex };
        var collider = go.AddComponent(new CircleCollider2D { Radius = CannonExplosion.RadiusDmg, IsTrigger = true });
        var vfx = new GameObject("Vfx", go.Transform);
        vfx.AddComponent(new SpriteRenderer
        {
            Shape = look.shape,
            Color = CannonLooks.Parse(look.color),
            Size = new Vector2(look.size, look.size),
            SortingOrder = CannonLooks.FlashOrder,
        });
        vfx.AddComponent(new ShotFlash { duration = look.flash });
        go.AddComponent(new ExplosionSkillLogic { Vfx = vfx, DmgCollider = collider });
        return go;
    }

    static SpriteRenderer View(KindShotLook look, Vector2 size) => new()
    {
        Shape = look.shape,
        Color = CannonLooks.Parse(look.color),
        Size = size,
        SortingOrder = CannonLooks.ShotOrder,
    };
}
