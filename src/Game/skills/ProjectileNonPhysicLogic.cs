using Game.Logic.Skill;
using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>
/// A skill projectile that moves its own transform along its path and touches nothing: when its flight
/// ends it reports an explosion where it stands, for its owner to set off.
/// </summary>
public sealed class ProjectileNonPhysicLogic : BaseSkillLogic
{
    public Transform? GraphicTransform;
    public BulletMovementType movementType;
    readonly SkillFlight flight = new();

    public override void InitData(int collisionMask, float RangeAtk, float Speed, int numberVictim, float durationDmg, float radiusDmg)
    {
        base.InitData(collisionMask, RangeAtk, Speed, numberVictim, durationDmg, radiusDmg);
        flight.MovementType = movementType;
        flight.Begin(Position, m_TargetPosition, m_Speed, Engine.Random.Range(-SkillPath.ArcSpread, SkillPath.ArcSpread));
        Face(m_TargetPosition);
        m_Started = true;
    }

    protected override bool OnFixedUpdate()
    {
        if (!base.OnFixedUpdate()) return false;
        var onCurve = flight.Step(Position, Transform.Right * 5f, out var ends);
        if (onCurve is { } point)
        {
            Face(point);
            Position = point;
            if (ends) m_DestroyAtSec = 0f;
        }
        else Move();
        return true;
    }

    /// <summary>Moves by the flight's velocity for one physics step.</summary>
    public override void Move()
    {
        Face(Position + flight.Velocity);
        Position += flight.Velocity * Engine.Time.FixedDeltaTime;
    }

    public override void MoveTo(Vector2 position)
    {
        var d = position - Position;
        if (d.LengthSquared() > 0f) Position += Vector2.Normalize(d) * m_Speed * Engine.Time.FixedDeltaTime;
    }

    void Face(Vector2 point)
    {
        if (GraphicTransform != null && SkillFlight.Facing(Position, point) is { } angle) GraphicTransform.Rotation = angle;
    }

    protected override void Despam()
    {
        m_IsDead = true;
        m_DestroyAtSec = 0f;
        ReportEnd(CollisonType.Explosion);
        BackToPool(SkillCacheManager.POOL_SKILL_PROJECTILE_NAME);
    }
}
