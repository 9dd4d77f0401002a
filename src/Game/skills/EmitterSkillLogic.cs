using Game.Logic.Skill;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// A strike on the field. It waits <see cref="TimeDelay"/> first; then, without a damage collider, it shakes
/// the view and strikes the enemies within its damage radius at once, up to its victims; with one, each
/// enemy-layer collider it touches from then on is struck once, until its victims are used up (the collider
/// then goes off). After the wait it lives out its lifetime and goes back to its pool.
/// </summary>
public class EmitterSkillLogic : BaseSkillLogic, ITriggerEnter2D, ITriggerStay2D
{
    public Collider2D? DmgCollider;
    public GameObject? Vfx;
    public float TimeDelay = 1f;
    protected float m_TimeDelay = 1f;
    Collider2D[] m_Collider2Ds = Array.Empty<Collider2D>();
    bool m_OverlapCircleNonAlloc;
    bool m_Struck;
    /// <summary>The colliders struck in this flight: a collider that stays in reach is struck once.</summary>
    readonly HashSet<Collider2D> struck = new();

    public override void InitData(int collisionMask, float RangeAtk, float Speed, int numberVictim, float durationDmg, float radiusDmg)
    {
        base.InitData(collisionMask, RangeAtk, Speed, numberVictim, durationDmg, radiusDmg);
        Vfx?.SetActive(true);
        m_TimeDelay = TimeDelay;
        m_Struck = false;
        struck.Clear();
        m_OverlapCircleNonAlloc = DmgCollider == null;
        if (DmgCollider != null) DmgCollider.Enabled = true;
        // The buffer only grows: a pooled strike reused with fewer victims keeps it and reads no more than it needs.
        else if (m_Collider2Ds.Length < m_NumberVictim) m_Collider2Ds = new Collider2D[m_NumberVictim];
        m_Started = true;
    }

    /// <summary>The wait, then (in overlap mode, once) the strike, and the lifetime from that step on.</summary>
    protected override bool OnFixedUpdate()
    {
        m_TimeDelay -= Engine.Time.FixedDeltaTime;
        if (m_TimeDelay > 0f) return false;
        if (m_OverlapCircleNonAlloc && !m_Struck)
        {
            m_Struck = true;
            GetEnemyCollison(Position, m_RadiusDmg);
        }
        return base.OnFixedUpdate();
    }

    /// <summary>Shakes the view, then reports every enemy collider within <paramref name="range"/> of the point, as many as there are victims.</summary>
    protected void GetEnemyCollison(Vector2 position, float range)
    {
        ShakeController.Instance?.DoShake();
        var n = Math.Min(Math.Max(0, m_NumberVictim), Engine.System<Physics2D>().OverlapCircle(position, range, m_Collider2Ds, LayersHelper.Instance!.EnemyLayer));
        for (var i = 0; i < n; i++) Report(CollisonType.Trigger, m_Collider2Ds[i]);
    }

    public void OnTriggerEnter2D(Collider2D other) => Strike(other);

    public void OnTriggerStay2D(Collider2D other) => Strike(other);

    void Strike(Collider2D other)
    {
        if (m_TimeDelay > 0f || m_NumberVictim <= 0 || !Counts(other) || struck.Contains(other)) return;
        if (!Report(CollisonType.Trigger, other)) return;
        struck.Add(other);
        m_NumberVictim--;
        if (m_NumberVictim <= 0 && DmgCollider != null) DmgCollider.Enabled = false;
    }

    protected override void Despam() =>
        EndFlight(CollisonType.EndTime, SkillCacheManager.POOL_SKILL_PROJECTILE_NAME, DmgCollider, Vfx);
}
