using Game.Logic.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// An explosion: on start it shows its effect, switches its damage collider on and strikes the enemies
/// inside its damage radius at once (<see cref="CollisonType.Trigger"/>), as many as its victims; every
/// enemy-layer collider that enters its damage collider afterwards is reported as
/// <see cref="CollisonType.TriggerStay"/>, without limit. After its lifetime it reports the end and goes
/// back to the "SkillExplosion" pool.
/// </summary>
public sealed class ExplosionSkillLogic : BaseSkillLogic, ITriggerEnter2D
{
    public GameObject? Vfx;
    public Collider2D? DmgCollider;
    Collider2D[] m_Collider2Ds = Array.Empty<Collider2D>();

    public override void InitData(int collisionMask, float RangeAtk, float Speed, int numberVictim, float durationDmg, float radiusDmg)
    {
        base.InitData(collisionMask, RangeAtk, Speed, numberVictim, durationDmg, radiusDmg);
        Vfx?.SetActive(true);
        if (DmgCollider != null) DmgCollider.Enabled = true;
        var slots = Math.Max(0, m_NumberVictim);
        if (m_Collider2Ds.Length != slots) m_Collider2Ds = new Collider2D[slots];
        m_Started = true;
        GetEnemyCollison();
    }

    /// <summary>Reports every enemy collider inside the damage radius, up to the victim count.</summary>
    void GetEnemyCollison()
    {
        var n = Engine.System<Physics2D>().OverlapCircle(Position, m_RadiusDmg, m_Collider2Ds, LayersHelper.Instance!.EnemyLayer);
        for (var i = 0; i < n; i++) Report(CollisonType.Trigger, m_Collider2Ds[i]);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (Counts(other)) Report(CollisonType.TriggerStay, other);
    }

    protected override void Despam() =>
        EndFlight(CollisonType.EndTime, SkillCacheManager.POOL_SKILL_EXPLOSION_NAME, DmgCollider, Vfx);
}
