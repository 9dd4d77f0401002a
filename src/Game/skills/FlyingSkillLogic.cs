using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>
/// A skill projectile in flight along its path (<see cref="SkillFlight"/>), its graphic turned to face the
/// way it goes. The kinds differ in what carries it: a rigid body, or the bare transform.
/// </summary>
public abstract class FlyingSkillLogic : BaseSkillLogic
{
    /// <summary>The drawn part, turned to face the flight.</summary>
    public Transform? GraphicTransform;
    public BulletMovementType movementType;
    protected readonly SkillFlight flight = new();

    /// <summary>Where the carrier stands.</summary>
    protected abstract Vector2 BodyPosition { get; set; }

    public override void InitData(int collisionMask, float RangeAtk, float Speed, int numberVictim, float durationDmg, float radiusDmg)
    {
        base.InitData(collisionMask, RangeAtk, Speed, numberVictim, durationDmg, radiusDmg);
        flight.MovementType = movementType;
        flight.Begin(BodyPosition, m_TargetPosition, m_Speed, Engine.Random.Range(-SkillPath.ArcSpread, SkillPath.ArcSpread));
        Face(m_TargetPosition);
        m_Started = true;
    }

    /// <summary>The lifetime, then one step along the path: onto the curve, or on by the velocity.</summary>
    protected override bool OnFixedUpdate()
    {
        if (!base.OnFixedUpdate()) return false;
        var onCurve = flight.Step(BodyPosition, Transform.Right * 5f, out var ends);
        if (onCurve is { } point)
        {
            Face(point);
            BodyPosition = point;
            if (ends) m_DestroyAtSec = 0f;
        }
        else Move();
        return true;
    }

    protected void Face(Vector2 point)
    {
        if (GraphicTransform != null && SkillFlight.Facing(BodyPosition, point) is { } angle) GraphicTransform.Rotation = angle;
    }
}
