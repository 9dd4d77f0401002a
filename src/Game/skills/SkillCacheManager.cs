using Game.Skill;
using Ramparts.Engine.Pools;

namespace Game.Logic.Skill;

/// <summary>
/// The effect templates of each running skill, by skill id text, and their spawning from the named skill
/// pools. Skill logics return themselves to the same pools.
/// </summary>
public sealed class SkillCacheManager
{
    public static readonly string POOL_SKILL_PROJECTILE_NAME = "SkillProjectile";
    public static readonly string POOL_SKILL_IMPACT_NAME = "SkillImpact";
    public static readonly string POOL_SKILL_MUZZ_NAME = "SkillMuzz";
    public static readonly string POOL_SKILL_EXPLOSION_NAME = "SkillExplosion";

    // One cache per engine, made on first use.
    static readonly EngineLocal<SkillCacheManager> instance = new(static _ => new SkillCacheManager());

    public static SkillCacheManager Instace => instance.Value;

    public readonly Dictionary<string, string> CahceImpact = new();
    public readonly Dictionary<string, string> CahceMuzz = new();
    public readonly Dictionary<string, string> CahceProjectile = new();
    public readonly Dictionary<string, string> CahceExplosion = new();

    /// <summary>Keeps the set's impact, muzzle, projectile and explosion templates under the skill id (the warning is not kept).</summary>
    public void AddCacheSkillTrasnsform(string skillId, SkillPrefabModel set)
    {
        if (!string.IsNullOrEmpty(set.ImpactPrefab)) CahceImpact[skillId] = set.ImpactPrefab;
        if (!string.IsNullOrEmpty(set.MuzzlePrefab)) CahceMuzz[skillId] = set.MuzzlePrefab;
        if (!string.IsNullOrEmpty(set.ProjectilePrefab)) CahceProjectile[skillId] = set.ProjectilePrefab;
        if (!string.IsNullOrEmpty(set.ExplosionPrefab)) CahceExplosion[skillId] = set.ExplosionPrefab;
    }

    /// <summary>Spawns the skill's template of that type from its pool at the pose, or answers none when there is no such template or it is not registered.</summary>
    public Transform? SpamCacheTransform(SkillTransformType type, string skillId, Vector2 position, float rotation)
    {
        var template = GetTransformPrefab(type, skillId);
        var engine = GameEngine.Current;
        SkillTemplates.EnsureRegistered(engine);
        if (template == null || !engine.Templates.Has(template)) return null;
        var pool = engine.System<PoolSystem>().Get(PoolName(type));
        return pool.Spawn(template, position, rotation).Transform;
    }

    /// <summary>The cached template name, or none for an empty id, a type outside 1-4 or an id not cached.</summary>
    public string? GetTransformPrefab(SkillTransformType type, string skillId)
    {
        if (string.IsNullOrEmpty(skillId)) return null;
        var cache = type switch
        {
            SkillTransformType.ImpactPrefab => CahceImpact,
            SkillTransformType.MuzzlePrefab => CahceMuzz,
            SkillTransformType.ProjectilePrefab => CahceProjectile,
            SkillTransformType.Explosion => CahceExplosion,
            _ => null,
        };
        return cache != null && cache.TryGetValue(skillId, out var t) ? t : null;
    }

    public void ResetData()
    {
        CahceImpact.Clear();
        CahceMuzz.Clear();
        CahceProjectile.Clear();
        CahceExplosion.Clear();
    }

    static string PoolName(SkillTransformType type) => type switch
    {
        SkillTransformType.ImpactPrefab => POOL_SKILL_IMPACT_NAME,
        SkillTransformType.MuzzlePrefab => POOL_SKILL_MUZZ_NAME,
        SkillTransformType.Explosion => POOL_SKILL_EXPLOSION_NAME,
        _ => POOL_SKILL_PROJECTILE_NAME,
    };
}
