using Game.Logic.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// A skill projectile carried by its rigid body along its path. Each enemy-layer collider it touches is
/// reported as a hit and uses one of its victims; the last one ends the flight at once.
/// </summary>
public sealed class ProjectileLogic : FlyingSkillLogic, ITriggerEnter2D
{
    public Rigidbody2D m_Rigidbody2D = null!;

    protected override Vector2 BodyPosition
    {
        get => m_Rigidbody2D.Position;
        set => m_Rigidbody2D.Position = value;
    }

    public override void InitData(int collisionMask, float RangeAtk, float Speed, int numberVictim, float durationDmg, float radiusDmg)
    {
        // A pooled body carries no velocity over from its last flight.
        m_Rigidbody2D.Velocity = Vector2.Zero;
        base.InitData(collisionMask, RangeAtk, Speed, numberVictim, durationDmg, radiusDmg);
    }

    /// <summary>Flies by the flight's velocity.</summary>
    public override void Move()
    {
        Face(BodyPosition + flight.Velocity);
        m_Rigidbody2D.Velocity = flight.Velocity;
    }

    public override void MoveTo(Vector2 position)
    {
        var d = position - BodyPosition;
        m_Rigidbody2D.Velocity = d.LengthSquared() > 0f ? Vector2.Normalize(d) * m_Speed : Vector2.Zero;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!Counts(other) || !Report(CollisonType.Trigger, other)) return;
        m_NumberVictim--;
        if (m_NumberVictim <= 0) Despam();
    }

    protected override void Despam()
    {
        m_Rigidbody2D.Velocity = Vector2.Zero;
        EndFlight(CollisonType.EndTime, SkillCacheManager.POOL_SKILL_PROJECTILE_NAME);
    }
}
