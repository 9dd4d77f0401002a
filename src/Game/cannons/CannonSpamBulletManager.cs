using Game.Logic.Skill;
using GameBase;
using Game.Skill.Data;
using Ramparts.Engine.Pools;
using Utils;

namespace Game.Skill;

/// <summary>
/// Spawns a cannon's projectile, muzzle, impact and explosion from the named pools, taking the templates
/// from the template set of the cannon's code (kind + 10 x rarity), cached per code at first use.
/// </summary>
public sealed class CannonSpamBulletManager : Singleton<CannonSpamBulletManager>
{
    public const string POOL_SKILL_PROJECTILE_NAME = "CanonProjectile";
    public const string POOL_SKILL_IMPACT_NAME = "CannonImpact";
    public const string POOL_SKILL_MUZZ_NAME = "CannonMuzz";
    public const string POOL_SKILL_EXPLOSION_NAME = "SkillExplosion";

    public TotalPrefabsBulletCannonData totalPrefabsBullet = new();
    readonly Dictionary<int, LevelCannonPrefabModel?> m_CachePrefab = new();

    public override void OnCreated()
    {
        base.OnCreated();
        totalPrefabsBullet = SkillTables.CannonPrefabs;
        ShotTemplates.EnsureRegistered(Engine);
    }

    /// <summary>An instance of the cannon code's template of that type, at the pose; back in its pool after <paramref name="delayDespam"/> seconds when above 0.</summary>
    public Transform? SpamPrefab(SkillTransformType type, int cannonId, Vector2 position, float rotation, float delayDespam)
    {
        var template = GetPrefab(type, cannonId);
        if (string.IsNullOrEmpty(template) || !Engine.Templates.Has(template)) return null;
        var pool = Engine.System<PoolSystem>().Get(PoolName(type));
        var instance = pool.Spawn(template, position, rotation);
        if (delayDespam > 0f) pool.Despawn(instance, delayDespam);
        return instance.Transform;
    }

    /// <summary>The name of the cannon code's template of that type, or null.</summary>
    public string? GetPrefab(SkillTransformType type, int cannonId)
    {
        if (!m_CachePrefab.TryGetValue(cannonId, out var set))
        {
            set = totalPrefabsBullet.GetPrefabs(cannonId % 10 + 1, cannonId / 10 + 1);
            m_CachePrefab[cannonId] = set;
        }
        if (set == null) return null;
        return type switch
        {
            SkillTransformType.ImpactPrefab => set.ImpactPrefab,
            SkillTransformType.MuzzlePrefab => set.MuzzlePrefab,
            SkillTransformType.ProjectilePrefab => set.ProjectilePrefab,
            SkillTransformType.Explosion => set.ExplosionPrefab,
            _ => null,
        };
    }

    static string PoolName(SkillTransformType type) => type switch
    {
        SkillTransformType.ImpactPrefab => POOL_SKILL_IMPACT_NAME,
        SkillTransformType.MuzzlePrefab => POOL_SKILL_MUZZ_NAME,
        SkillTransformType.Explosion => POOL_SKILL_EXPLOSION_NAME,
        _ => POOL_SKILL_PROJECTILE_NAME,
    };
}
