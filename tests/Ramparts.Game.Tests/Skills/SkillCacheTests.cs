/*
 * Checks that SkillCacheManager turns a skill id and a kind of transform into an object spawned
 * from that kind's pool, and that LayersHelper gives the expected masks. Templates are registered
 * under the names that the cached prefab models refer to, and a lookup without a prefab gives
 * null.
 */
using Game.Logic.Skill;
using Game.Skill;
using Ramparts.Engine;
using Ramparts.Engine.Pools;

namespace Ramparts.Game.Tests.Skills;

public sealed class SkillCacheTests : GameTest
{
    [Fact]
    public void TemplatesSpawnFromTheirTypesPoolAndMissingOnesSpawnNothing()
    {
        Engine.Templates.Register("boom", () => new GameObject("boom"));
        Engine.Templates.Register("hit", () => new GameObject("hit"));
        var cache = SkillCacheManager.Instace;
        // No template is registered for "warn"; caching the skill must work regardless.
        cache.AddCacheSkillTrasnsform("5", new SkillPrefabModel { ImpactPrefab = "hit", ExplosionPrefab = "boom", WarningPrefab = "warn" });
        cache.AddCacheSkillTrasnsform("6", new SkillPrefabModel { ImpactPrefab = "hit" });

        var boom = cache.SpamCacheTransform(SkillTransformType.Explosion, "5", new Vector2(1, 2), 0)!;
        Assert.Equal(new Vector2(1, 2), boom.Position);
        Assert.True(Engine.System<PoolSystem>().Get("SkillExplosion").IsSpawned(boom.GameObject));
        Assert.True(Engine.System<PoolSystem>().Get("SkillImpact").IsSpawned(cache.SpamCacheTransform(SkillTransformType.ImpactPrefab, "6", Vector2.Zero, 0)!.GameObject));

        // Four ways to find nothing: no explosion named for skill 6, an empty id, the None kind,
        // and no muzzle named for skill 5.
        Assert.Null(cache.SpamCacheTransform(SkillTransformType.Explosion, "6", Vector2.Zero, 0));
        Assert.Null(cache.GetTransformPrefab(SkillTransformType.ImpactPrefab, ""));
        Assert.Null(cache.GetTransformPrefab(SkillTransformType.None, "5"));
        Assert.Null(cache.GetTransformPrefab(SkillTransformType.MuzzlePrefab, "5"));
    }

    [Fact]
    public void LayerMasksAreThoseOfTheEnemyAndHeroLayers()
    {
        var layers = LayersHelper.Instance!;
        // These are bit masks, not layer numbers: 4096 is 1 << 12 and 65536 is 1 << 16.
        Assert.Equal((4096, 65536), (layers.EnemyLayer, layers.HeroLayer));
    }
}
