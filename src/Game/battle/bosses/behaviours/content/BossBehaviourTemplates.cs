/*
 * Turns each authored entry into a factory that assembles a game object with its components, and
 * registers that factory under the entry's name. Register only hands the factories over; the
 * objects are built when a factory is called, a new one at each call. The behaviour templates and
 * the things they spawn are linked by name alone: a shield ring or a drop carries a list of names
 * and instantiates one of them while it runs. The builders also fix the hierarchy and the starting
 * state that the behaviours count on, such as the ring's pivot, the ball's disabled collider and
 * the hidden stripe.
 */
using Game.Skill;
using Ramparts.Engine.Physics;

namespace Game.Logic.Behaviour;

/// <summary>
/// Registers the authored boss behaviour templates and what they put on the field. Shields and thrown
/// obstacles stand on the enemy layer, where the cannons' shots meet them (enemies walk through them), as
/// do falling balls, which the wall and the shots meet.
/// </summary>
public static class BossBehaviourTemplates
{
    /// <summary>
    /// Items sort above the dash's stripe, 25 against 21, so a stripe crossing an item does not
    /// cover it.
    /// </summary>
    const int ItemOrder = 25;
    const int StripeOrder = 21;
    /// <summary>The stripe's look runs this far along its object's up axis before its scaling.</summary>
    const float StripeLength = 4f;

    public static void Register(TemplateRegistry templates, BossBehaviourContent content)
    {
        // Each pass of the loop has its own variable, so a factory called later still sees its own
        // entry and not the last one.
        foreach (var box in content.movements)
            Once(templates, box.name, () => Behaviour(box.name, new MovementAIBehaviour { MinX = box.minX, MaxX = box.maxX, MinY = box.minY, MaxY = box.maxY }));
        foreach (var box in content.teleports)
            Once(templates, box.name, () => Behaviour(box.name, new TeleportsBehaviour { MinX = box.minX, MaxX = box.maxX, MinY = box.minY, MaxY = box.maxY }));
        foreach (var shield in content.shields) Once(templates, shield.name, () => Shields(shield));
        foreach (var look in content.shieldLooks) Once(templates, look.name, () => Shield(look));
        foreach (var drop in content.drops)
            Once(templates, drop.name, () => Behaviour(drop.name, new SpamItemBevaviour
            {
                ItemPrefabs = drop.items,
                RangeX = drop.rangeX,
                RangeY = drop.rangeY,
                MinItem = drop.minItem,
                MaxItem = drop.maxItem,
            }));
        foreach (var ball in content.balls) Once(templates, ball.name, () => Ball(ball));
        foreach (var obstacle in content.obstacles) Once(templates, obstacle.name, () => Obstacle(obstacle));
        foreach (var splash in content.splashes) Once(templates, splash.name, () => Splash(splash));
        foreach (var name in content.shooters) Once(templates, name, () => Behaviour(name, new ShootingBehaviour()));
    }

    /// <summary>
    /// The first registration of a name wins and later ones are skipped silently, so calling
    /// Register again on the same registry changes nothing, not even when the content differs.
    /// </summary>
    static void Once(TemplateRegistry templates, string name, Func<GameObject> build)
    {
        if (!templates.Has(name)) templates.Register(name, build);
    }

    /// <summary>
    /// The behaviour instance is created inside the caller's factory, so each built object gets its
    /// own; an instance made outside it would be shared between bosses.
    /// </summary>
    static GameObject Behaviour(string name, BaseBehaviour behaviour)
    {
        var go = new GameObject(name);
        go.AddComponent(behaviour);
        return go;
    }

    /// <summary>The ring rides on its boss; its pivot sits back at the boss's middle.</summary>
    static GameObject Shields(ShieldBehaviourData data)
    {
        var go = new GameObject(data.name);
        var ring = new GameObject("Ring", go.Transform);
        // The behaviour sits at (0, 1) on its boss, so (0, -1) here brings the centre back to (0,
        // 0). A change of OnOwner is followed by itself.
        ring.Transform.LocalPosition = -ShieldRotateBehaviour.OnOwner;
        // The pivot needs this parent that does not turn: SpamShield places each shield under
        // ShieldParent.Parent, turns the pivot, then hangs the shield on it, which is what spreads
        // them. Four shields stand 90 degrees apart. Hang nothing else from the pivot, as its
        // children are destroyed at each execution.
        var pivot = new GameObject("ShieldParent", ring.Transform);
        go.AddComponent(new ShieldRotateBehaviour
        {
            CanRotate = data.canRotate,
            SpeedRotate = data.speedRotate,
            Radius = data.radius,
            ShieldParent = pivot.Transform,
            ShieldGraphics = data.looks,
        });
        return go;
    }

    static GameObject Shield(BreakableLook look)
    {
        var go = Breakable(look);
        // The pale outline replaces the dark one set by Breakable and tells shields from
        // obstacles; the lookup relies on Breakable having added the renderer.
        go.GetComponent<SpriteRenderer>()!.OutlineColor = new Color(1f, 0.95f, 0.7f);
        return go;
    }

    static GameObject Obstacle(BreakableLook look)
    {
        var go = Breakable(look);
        // SpamItemBevaviour looks for this component, or for a ball's, before it places and
        // activates an item; with neither, the item would stay inactive. The collider comes from
        // Breakable, so that must run first.
        go.AddComponent(new ItemThrowBehaviour { TimeDelay = look.timeDelay, _collider = go.GetComponent<Collider2D>()! });
        return go;
    }

    /// <summary>A shape that ends and is worn down by the shots that touch it.</summary>
    static GameObject Breakable(BreakableLook look)
    {
        var go = new GameObject(look.name) { Layer = LayersHelper.EnemyLayerIndex };
        go.AddComponent(new SpriteRenderer
        {
            Shape = look.shape,
            Color = look.color,
            Size = new Vector2(look.size, look.size),
            OutlineColor = new Color(0.2f, 0.2f, 0.24f),
            OutlineWidth = 0.03f,
            SortingOrder = ItemOrder,
        });
        // The contact radius is authored apart from the drawn size, so resizing the look does not
        // change what the shots touch.
        go.AddComponent(new CircleCollider2D { Radius = look.radius, IsTrigger = true });
        go.AddComponent(new ObstructionsController { Health = look.health, TakeDmg = look.takeDmg, CanTakeDmg = true, CanDespam = true });
        return go;
    }

    static GameObject Ball(BallLook look)
    {
        var go = new GameObject(look.name) { Layer = LayersHelper.EnemyLayerIndex };
        go.AddComponent(new Rigidbody2D { BodyType = BodyType.Kinematic });
        var collider = go.AddComponent(new CircleCollider2D { Radius = look.radius, IsTrigger = true });
        // The ball is built with its contacts off, and the collider is handed to BallMoveBehaviour
        // below, as are the graphic and the burst.
        collider.Enabled = false;
        var graphic = new GameObject("Graphic", go.Transform);
        graphic.AddComponent(new SpriteRenderer
        {
            Shape = look.shape,
            Color = look.color,
            Size = new Vector2(look.size, look.size),
            OutlineColor = new Color(0.15f, 0.1f, 0.08f),
            OutlineWidth = 0.04f,
            SortingOrder = ItemOrder,
        });
        var vfx = new GameObject("Vfx", go.Transform);
        // The burst is a separate child, sorted one step above the ball and inactive at first, so
        // it can be shown independently of the graphic.
        vfx.AddComponent(new SpriteRenderer { Shape = Shape.Ring, Color = look.burstColor, Size = new Vector2(look.burstSize, look.burstSize), SortingOrder = ItemOrder + 1 });
        vfx.AddComponent(new ShotFlash { duration = 0.8f });
        vfx.SetActive(false);
        go.AddComponent(new BallMoveBehaviour
        {
            Speed = look.speed,
            Health = look.health,
            TakeDmg = look.takeDmg,
            CanTakeDmg = true,
            AtkFactor = look.atkFactor,
            Collider = collider,
            Garaphic = graphic,
            Vfx = vfx,
        });
        return go;
    }

    /// <summary>The dash and its stripe: a band from the boss along the dash, hidden until a dash shows it.</summary>
    static GameObject Splash(SplashBehaviourData data)
    {
        var go = new GameObject(data.name);
        var stripe = new GameObject("Warning", go.Transform);
        var look = new GameObject("Look", stripe.Transform);
        // Moving the band up by half its length, 2 of 4, makes it run from 0 to 4 along the
        // stripe's up axis, so scaling the stripe stretches it away from the boss and not to both
        // sides.
        look.Transform.LocalPosition = new Vector2(0f, StripeLength / 2f);
        // MoveSplash scales the stripe by a quarter of the dash's distance, which matches this
        // length of 4: a dash of 12 gives a scale of 3 and a band of 12. Its scale never falls
        // below 1, so shorter dashes still show 4. Change the length and that quarter together.
        look.AddComponent(new SpriteRenderer { Shape = Shape.Rectangle, Color = data.stripeColor, Size = new Vector2(data.stripeWidth, StripeLength), SortingOrder = StripeOrder });
        stripe.SetActive(false);
        go.AddComponent(new SplashTowardBehaviour
        {
            FirstPosition = data.home,
            SpeedMove = data.speedMove,
            ImpackPrefab = data.impact,
            WarningPrefab = stripe,
            AtkFactor = data.atkFactor,
        });
        return go;
    }
}
