using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>Registers the authored projectile, muzzle and impact templates with the engine by name.</summary>
public static class ShotTemplates
{
    /// <summary>The behaviour of a projectile that flies along its fire point and pierces.</summary>
    public const string Straight = "straight";

    public static void Register(TemplateRegistry templates, GameBase.CannonContent content)
    {
        foreach (var look in content.shots)
        {
            if (templates.Has(look.name)) continue;
            var l = look;
            templates.Register(l.name, l.role == "projectile" ? () => Projectile(l) : () => Flash(l));
        }
    }

    static GameObject Projectile(ShotLook look)
    {
        var go = new GameObject(look.name) { Layer = LayersHelper.HeroLayerIndex };
        go.AddComponent(View(look, GameBase.CannonLooks.ShotOrder));
        go.AddComponent(new Rigidbody2D { BodyType = BodyType.Kinematic });
        go.AddComponent(new CircleCollider2D { Radius = look.radius, IsTrigger = true });
        go.AddComponent(new Cannon001BulletControl { moveSpeed = look.speed });
        return go;
    }

    static GameObject Flash(ShotLook look)
    {
        var go = new GameObject(look.name);
        go.AddComponent(View(look, GameBase.CannonLooks.FlashOrder));
        go.AddComponent(new ShotFlash { duration = look.flash });
        return go;
    }

    static SpriteRenderer View(ShotLook look, int order) => new()
    {
        Shape = look.shape,
        Color = GameBase.CannonLooks.Parse(look.color),
        Size = new Vector2(look.width, look.height),
        SortingOrder = order,
    };
}
