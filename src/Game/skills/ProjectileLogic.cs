using Game.Logic.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// A skill projectile carried by its rigid body along its path. Each enemy-layer collider it touches is
/// reported as a hit and uses one of its victims; the last one ends the flight at once.
/// </summary>
public sealed class ProjectileLogic : BaseSkillLogic, ITriggerEnter2D
{
    /// <summary>The drawn part, turned to face the flight.</summary>
    public Transform? GraphicTransform;
    public Rigidbody2D m_Rigidbody2D = null!;
    public BulletMovementType movementType;
    readonly SkillFlight flight = new();

    public override void InitData(int collisionMask, float RangeAtk, float Speed, int numberVictim, float durationDmg, float radiusDmg)
    {
        base.InitData(collisionMask, RangeAtk, Speed, numberVictim, durationDmg, radiusDmg);
        flight.MovementType = movementType;
        // A pooled body carries no velocity over from its last flight.
        m_Rigidbody2D.Velocity = Vector2.Zero;
        flight.Begin(m_Rigidbody2D.Position, m_TargetPosition, m_Speed, Engine.Random.Range(-SkillPath.ArcSpread, SkillPath.ArcSpread));
        Face(m_TargetPosition);
        m_Started = true;
    }

    protected override bool OnFixedUpdate()
    {
        if (!base.OnFixedUpdate()) return false;
        var onCurve = flight.Step(m_Rigidbody2D.Position, Transform.Right * 5f, out var ends);
        if (onCurve is { } point)
        {
            Face(point);
            m_Rigidbody2D.Position = point;
            if (ends) m_DestroyAtSec = 0f;
        }
        else Move();
        return true;
    }

    /// <summary>Flies by the flight's velocity.</summary>
    public override void Move()
    {
        Face(m_Rigidbody2D.Position + flight.Velocity);
        m_Rigidbody2D.Velocity = flight.Velocity;
    }

    public override void MoveTo(Vector2 position)
    {
        var d = position - m_Rigidbody2D.Position;
        m_Rigidbody2D.Velocity = d.LengthSquared() > 0f ? Vector2.Normalize(d) * m_Speed : Vector2.Zero;
    }

    void Face(Vector2 point)
    {
        if (GraphicTransform != null && SkillFlight.Facing(m_Rigidbody2D.Position, point) is { } angle) GraphicTransform.Rotation = angle;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!Counts(other) || !Report(CollisonType.Trigger, other)) return;
        m_NumberVictim--;
        if (m_NumberVictim <= 0) Despam();
    }

    protected override void Despam()
    {
        m_IsDead = true;
        m_DestroyAtSec = 0f;
        m_Rigidbody2D.Velocity = Vector2.Zero;
        ReportEnd(CollisonType.EndTime);
        BackToPool(SkillCacheManager.POOL_SKILL_PROJECTILE_NAME);
    }
}
