using GameBase;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// Registers the authored skill templates under their names, once per engine: each builds the object its
/// logic needs (its drawn look, its collider and body, its movers) on the hero layer, so that the skill
/// actions' spawns from the skill pools find them.
/// </summary>
public static class SkillTemplates
{
    // The engine the templates are registered on, set by registering them at its first ask.
    static readonly EngineLocal<GameEngine> registeredFor = new(static engine =>
    {
        Register(engine);
        return engine;
    });

    public static void EnsureRegistered(GameEngine engine) => registeredFor.Of(engine);

    static void Register(GameEngine engine)
    {
        foreach (var row in SkillTemplateContent.Of(engine).templates)
        {
            var r = row;
            engine.Templates.Register(r.name, () => Build(r));
        }
    }

    static GameObject Build(SkillTemplateRow row)
    {
        var go = new GameObject(row.name) { Layer = LayersHelper.HeroLayerIndex };
        switch (row.logic)
        {
            case SkillLogicKind.Projectile:
                var graphic = Look(go.Transform, "Graphic", row, CannonLooks.ShotOrder);
                var body = go.AddComponent(new Rigidbody2D { BodyType = BodyType.Kinematic });
                go.AddComponent(new CircleCollider2D { Radius = row.radius, IsTrigger = true });
                go.AddComponent(new ProjectileLogic { GraphicTransform = graphic.Transform, m_Rigidbody2D = body, movementType = row.movementType });
                break;
            case SkillLogicKind.ProjectileNonPhysic:
                var drawn = Look(go.Transform, "Graphic", row, CannonLooks.ShotOrder);
                go.AddComponent(new ProjectileNonPhysicLogic { GraphicTransform = drawn.Transform, movementType = row.movementType });
                break;
            case SkillLogicKind.Emitter:
                var strike = Flash(go.Transform, row);
                go.AddComponent(new EmitterSkillLogic { Vfx = strike, TimeDelay = row.delay, DmgCollider = row.damageCollider ? Circle(go, row) : null });
                break;
            case SkillLogicKind.EmitterLaser:
                Laser(go, row);
                break;
            case SkillLogicKind.Aoe:
                go.AddComponent(new AoeSkillLogic { Vfx = Look(go.Transform, "Vfx", row, CannonLooks.EffectOrder) });
                Circle(go, row);
                break;
            case SkillLogicKind.BlackHole:
                go.AddComponent(new BlackHoleSkillLogic { Vfx = Look(go.Transform, "Vfx", row, CannonLooks.EffectOrder) });
                Circle(go, row);
                break;
            default:
                var blast = Flash(go.Transform, row);
                go.AddComponent(new ExplosionSkillLogic { Vfx = blast, DmgCollider = Circle(go, row) });
                break;
        }
        return go;
    }

    /// <summary>
    /// A laser: it moves along its path once it strikes. Without a sweep its beam is a column standing up
    /// from it, and the column is what strikes; with one, a beam from the sky sweeps its end about it and
    /// the circle about it strikes.
    /// </summary>
    static void Laser(GameObject go, SkillTemplateRow row)
    {
        var mover = go.AddComponent(new MoveWithPath());
        foreach (var p in row.path) mover.positions.Add(p.Vector);
        var vfx = new GameObject("Vfx", go.Transform);
        Collider2D collider;
        if (row.sweep.Count == 0)
        {
            var column = vfx.AddComponent(new LineRenderer { UseWorldSpace = false, Width = row.beamWidth, Color = row.color, SortingOrder = CannonLooks.ShotOrder });
            column.SetPosition(1, new Vector2(0f, row.beamLength));
            Look(vfx.Transform, "Tip", row, CannonLooks.FlashOrder);
            collider = go.AddComponent(new BoxCollider2D { Size = new Vector2(row.beamWidth, row.beamLength), Offset = new Vector2(0f, row.beamLength / 2f), IsTrigger = true });
        }
        else
        {
            var line = vfx.AddComponent(new LineRenderer { Width = row.beamWidth, Color = row.color, SortingOrder = CannonLooks.ShotOrder });
            var tip = Look(vfx.Transform, "Tip", row, CannonLooks.FlashOrder);
            var beam = new SkillLaserLogic { moveLaser = tip.Transform, laserLine = line, speed = row.sweepSpeed };
            foreach (var p in row.sweep) beam.positions.Add(p.Vector);
            vfx.AddComponent(beam);
            collider = Circle(go, row);
        }
        go.AddComponent(new EmitterLaserSkillLogic { MovePath = mover, Vfx = vfx, TimeDelay = row.delay, DmgCollider = collider });
    }

    static CircleCollider2D Circle(GameObject go, SkillTemplateRow row) =>
        go.AddComponent(new CircleCollider2D { Radius = row.radius, IsTrigger = true });

    static GameObject Look(Transform parent, string name, SkillTemplateRow row, int order)
    {
        var go = new GameObject(name, parent);
        go.AddComponent(new SpriteRenderer { Shape = row.shape, Color = row.color, Size = new Vector2(row.size, row.size), SortingOrder = order });
        return go;
    }

    /// <summary>A look that flares up and fades each time it is shown.</summary>
    static GameObject Flash(Transform parent, SkillTemplateRow row)
    {
        var go = Look(parent, "Vfx", row, CannonLooks.FlashOrder);
        go.AddComponent(new ShotFlash { duration = row.flash });
        return go;
    }
}
