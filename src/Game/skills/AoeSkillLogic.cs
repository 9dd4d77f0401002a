using Game.Logic.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// An area on the ground: each enemy-layer collider that walks in while the area holds fewer than its
/// capacity is counted and reported as an area contact; one that leaves frees its place. The area counts
/// the colliders it actually counted, so one it refused leaves the count as it is.
/// </summary>
public class AoeSkillLogic : BaseSkillLogic, ITriggerEnter2D, ITriggerExit2D
{
    public GameObject? Vfx;
    readonly HashSet<Collider2D> counted = new();

    public override void InitData(int collisionMask, float RangeAtk, float Speed, int numberVictim, float durationDmg, float radiusDmg)
    {
        base.InitData(collisionMask, RangeAtk, Speed, numberVictim, durationDmg, radiusDmg);
        Vfx?.SetActive(true);
        counted.Clear();
        m_Started = true;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!Counts(other) || counted.Count >= m_NumberVictim || !CheckCanCollison() || !counted.Add(other)) return;
        OnCounted(other);
    }

    public void OnTriggerExit2D(Collider2D other) => counted.Remove(other);

    /// <summary>A collider the area took in: reported as an area contact.</summary>
    protected virtual void OnCounted(Collider2D other) => Report(CollisonType.TriggerStay, other);

    protected override void Despam() =>
        EndFlight(CollisonType.EndTime, SkillCacheManager.POOL_SKILL_EXPLOSION_NAME, vfx: Vfx);
}
