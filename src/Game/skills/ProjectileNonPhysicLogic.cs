using Game.Logic.Skill;
using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>
/// A skill projectile that moves its own transform along its path and touches nothing: when its flight
/// ends it reports an explosion where it stands, for its owner to set off.
/// </summary>
public sealed class ProjectileNonPhysicLogic : FlyingSkillLogic
{
    protected override Vector2 BodyPosition
    {
        get => Position;
        set => Position = value;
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

    protected override void Despam() => EndFlight(CollisonType.Explosion, SkillCacheManager.POOL_SKILL_PROJECTILE_NAME);
}
