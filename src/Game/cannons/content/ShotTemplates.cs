using GameBase;
using Game.Skill.Data;
using Ramparts.Engine.Physics;
using Utils;

namespace Game.Skill;

/// <summary>
/// Registers the templates the cannon template sets name, once per engine, each in its authored look:
/// a projectile with the projectile class of the kind whose sets name it (flying straight, landing,
/// beamed or held at the barrel, as the kind class shoots), muzzles and impacts as flashes, and
/// explosions as blasts that report the enemies they catch.
/// </summary>
public static class ShotTemplates
{
    // The engine the templates are registered on, set by registering them at its first ask.
    static readonly EngineLocal<GameEngine> registeredFor = new(static engine =>
    {
        RegisterAll(engine);
        return engine;
    });

    public static void EnsureRegistered(GameEngine engine) => registeredFor.Of(engine);

    static void RegisterAll(GameEngine engine)
    {
        var content = ContentRegistry.Of(engine);
        var shots = content.Get(ContentFiles.Shots);
        var kinds = content.Get(ContentFiles.Kinds);
        var prefabs = content.Get(ContentFiles.CannonPrefabs).cannonPrefabModels;
        for (var c = 0; c < prefabs.Count; c++)
        {
            var kind = kinds.Kind(prefabs[c].CannonId - 1);
            var sets = prefabs[c].levelCannon;
            for (var i = 0; i < sets.Count; i++)
            {
                Register(engine.Templates, shots, sets[i].ProjectilePrefab, look => Projectile(look, kind.kindClass));
                Register(engine.Templates, shots, sets[i].MuzzlePrefab, Flash);
                Register(engine.Templates, shots, sets[i].ImpactPrefab, Flash);
                Register(engine.Templates, shots, sets[i].ExplosionPrefab, Explosion);
            }
        }
    }

    static void Register(TemplateRegistry templates, ShotContent shots, string name, Func<ShotLook, GameObject> build)
    {
        if (string.IsNullOrEmpty(name) || templates.Has(name)) return;
        // The template sets' names were checked against the shots when the content was read.
        var look = shots.Find(name)!;
        templates.Register(name, () => build(look));
    }

    static GameObject Projectile(ShotLook look, string kindClass) => CannonKinds.ShotShapeOf(kindClass) switch
    {
        KindShot.Straight => Straight(look, kindClass),
        KindShot.Landing => Area(look, kindClass, 0f),
        KindShot.Attached => Area(look, kindClass, look.reach),
        _ => Beam(look, kindClass),
    };

    static GameObject Straight(ShotLook look, string kindClass)
    {
        var go = new GameObject(look.name) { Layer = LayersHelper.HeroLayerIndex };
        go.AddComponent(View(look, new Vector2(look.width, look.height), CannonLooks.ShotOrder));
        go.AddComponent(new Rigidbody2D { BodyType = BodyType.Kinematic });
        go.AddComponent(new CircleCollider2D { Radius = look.radius, IsTrigger = true });
        var bullet = (StraightBulletBase)CannonKinds.NewBullet(kindClass);
        bullet.moveSpeed = look.speed;
        go.AddComponent(bullet);
        return go;
    }

    /// <summary>An area <paramref name="reach"/> ahead of its placement point along its up direction.</summary>
    static GameObject Area(ShotLook look, string kindClass, float reach)
    {
        var go = new GameObject(look.name) { Layer = LayersHelper.HeroLayerIndex };
        var view = new GameObject("Look", go.Transform);
        view.Transform.LocalPosition = new Vector2(0f, reach);
        // A held area opens away from its barrel: its shape is turned so that its point faces the barrel.
        if (reach > 0f) view.Transform.LocalRotation = 180f;
        var picture = view.AddComponent(View(look, new Vector2(look.width, look.height), CannonLooks.ShotOrder));
        var collider = go.AddComponent(new CircleCollider2D { Radius = look.radius, IsTrigger = true, Offset = new Vector2(0f, reach) });
        var bullet = (AreaBulletBase)CannonKinds.NewBullet(kindClass);
        bullet.col2d = collider;
        if (bullet is Cannon003BulletControl field) field.view = picture;
        go.AddComponent(bullet);
        return go;
    }

    /// <summary>
    /// A beam: its first child is the graphic the beam stretches (turned so that its length runs along the
    /// beam's direction), drawn from the beam's origin over the graphic's full length at scale 1.
    /// </summary>
    static GameObject Beam(ShotLook look, string kindClass)
    {
        var go = new GameObject(look.name) { Layer = LayersHelper.HeroLayerIndex };
        var effect = new GameObject("Effect", go.Transform);
        effect.Transform.LocalRotation = -90f;
        var view = new GameObject("Look", effect.Transform);
        view.Transform.LocalPosition = new Vector2(0f, Cannon005BulletControl.GraphicLength / 2f);
        view.AddComponent(View(look, new Vector2(look.width, Cannon005BulletControl.GraphicLength), CannonLooks.ShotOrder));
        go.AddComponent(CannonKinds.NewBullet(kindClass));
        return go;
    }

    static GameObject Flash(ShotLook look)
    {
        var go = new GameObject(look.name);
        go.AddComponent(View(look, new Vector2(look.width, look.height), CannonLooks.FlashOrder));
        go.AddComponent(new ShotFlash { duration = look.flash });
        return go;
    }

    static GameObject Explosion(ShotLook look)
    {
        var go = new GameObject(look.name) { Layer = LayersHelper.HeroLayerIndex };
        var collider = go.AddComponent(new CircleCollider2D { Radius = CannonExplosion.RadiusDmg, IsTrigger = true });
        var vfx = new GameObject("Vfx", go.Transform);
        vfx.AddComponent(View(look, new Vector2(look.width, look.height), CannonLooks.FlashOrder));
        vfx.AddComponent(new ShotFlash { duration = look.flash });
        go.AddComponent(new ExplosionSkillLogic { Vfx = vfx, DmgCollider = collider });
        return go;
    }

    static SpriteRenderer View(ShotLook look, Vector2 size, int order) => new()
    {
        Shape = look.shape,
        Color = look.color,
        Size = size,
        SortingOrder = order,
    };
}
