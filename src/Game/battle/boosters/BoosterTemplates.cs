using Game.Skill;
using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>
/// Registers the boosters' templates: the Tomahawk's bomb and its burst, the Drone's bullet and the Drill's
/// drill. Each flying object is a kinematic trigger circle on the hero layer, where it meets the enemies
/// (and, for a drill, the covers it rebounds from, which have no body of their own).
/// </summary>
public static class BoosterTemplates
{
    public const string Bomb = "Booster/Bomb";
    public const string Burst = "Booster/Burst";
    public const string DroneBullet = "Booster/DroneBullet";
    public const string Drill = "Booster/Drill";
    public const int ShotOrder = 26;

    public static void Register(TemplateRegistry templates, BoosterContent content)
    {
        if (templates.Has(Bomb)) return;
        var t = content.tomahawk;
        templates.Register(Bomb, () =>
        {
            var go = Shot(Bomb, t.bomb);
            go.AddComponent(new SkillTomahawkBombControl { speed = t.speed, effectPrefab = Burst });
            return go;
        });
        templates.Register(Burst, () =>
        {
            var go = new GameObject(Burst);
            // The burst fades as a whole, so it has no outline that would linger after it.
            var view = go.AddComponent(Look(t.burst));
            view.OutlineWidth = 0f;
            go.AddComponent(new ShotFlash { duration = 0.4f });
            return go;
        });
        var d = content.drone;
        templates.Register(DroneBullet, () => DroneShot(d));
        var drill = content.drill;
        templates.Register(Drill, () =>
        {
            var go = Shot(Drill, drill.drill);
            go.AddComponent(new SkillDrillBulletControl { speed = drill.speed });
            return go;
        });
    }

    /// <summary>A drone bullet: its body, which hides when it bursts, and the burst.</summary>
    static GameObject DroneShot(DroneSettings d)
    {
        var go = new GameObject(DroneBullet) { Layer = LayersHelper.HeroLayerIndex };
        go.AddComponent(new Rigidbody2D { BodyType = BodyType.Kinematic });
        go.AddComponent(new CircleCollider2D { Radius = d.bullet.radius, IsTrigger = true });
        var child = new GameObject("Body", go.Transform);
        child.AddComponent(Look(d.bullet));
        var burst = new GameObject("Burst", go.Transform);
        burst.AddComponent(new SpriteRenderer { Shape = Shape.Ring, Color = d.bullet.color, Size = new Vector2(d.bullet.width * 3f, d.bullet.width * 3f), SortingOrder = ShotOrder });
        burst.AddComponent(new ShotFlash { duration = 0.5f });
        burst.SetActive(false);
        go.AddComponent(new SkillDroneBulletControl
        {
            speed = d.speed,
            child = child,
            bomEffect = burst,
            rotateSpeed = d.rotateSpeed,
            rotateDelta = d.rotateDelta,
            timeLive = d.timeLive,
        });
        return go;
    }

    static GameObject Shot(string name, BoosterLook look)
    {
        var go = new GameObject(name) { Layer = LayersHelper.HeroLayerIndex };
        go.AddComponent(Look(look));
        go.AddComponent(new Rigidbody2D { BodyType = BodyType.Kinematic });
        go.AddComponent(new CircleCollider2D { Radius = look.radius, IsTrigger = true });
        return go;
    }

    public static SpriteRenderer Look(BoosterLook look) => new()
    {
        Shape = look.shape,
        Color = look.color,
        Size = new Vector2(look.width, look.height),
        OutlineColor = new Color(0.12f, 0.1f, 0.1f),
        OutlineWidth = 0.02f,
        SortingOrder = ShotOrder,
    };
}
