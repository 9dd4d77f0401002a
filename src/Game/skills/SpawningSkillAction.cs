using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>
/// A skill action that launches its count of pooled logics from its parent: it arms only while it has a
/// parent. The count is the request's projectile count, whole, fixed at construction.
/// </summary>
public abstract class SpawningSkillAction : BaseSkillAction
{
    protected readonly int m_NumberProjectile;

    protected SpawningSkillAction(SkillRequestData data, int collisionMask) : base(data, collisionMask) =>
        m_NumberProjectile = (int)data.data.ProjectileCount;

    protected internal override int VolleyCount => m_NumberProjectile;

    public override bool Start()
    {
        m_Started = ParentTransform != null;
        m_TimeRunning = 0f;
        return m_Started;
    }
}
