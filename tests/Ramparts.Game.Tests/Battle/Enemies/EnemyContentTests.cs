/*
 * Cross-checks the content tables against the templates the battle builds from, so an entry
 * without a template or look fails here.
 */
using GameBase;

namespace Ramparts.Game.Tests.Battle.Enemies;

public sealed class EnemyContentTests : EnemyTest
{
    [Fact]
    public void EveryEnemyOfTheStageTablesHasATemplateAndACaptain()
    {
        // The gold carrier is added by hand, so it is checked even if no stage row names it.
        var ids = new HashSet<int> { SpawnEnemyControl.EnemyGoldId };
        foreach (var row in GameConfig.Instance!.gameplayConfig._waveEnemyData) ids.UnionWith(row);
        foreach (var id in ids)
        {
            Assert.True(Spawner._enemyPrefabs.ContainsKey(id), $"enemy {id}");
            Assert.True(Spawner._captainPrefabs.ContainsKey(id), $"captain {id}");
        }
        var kinds = Utils.ContentRegistry.Of(Engine).Get(ContentFiles.Enemies).enemies;
        // Two kinds may share a shape or a color, but not both.
        Assert.True(kinds.Select(k => (k.shape, k.color)).Distinct().Count() == kinds.Count, "every kind has its own look");
    }

    [Fact]
    public void EveryWallOfTheCatalogueHasABattleLookFromItsFirstLevel()
    {
        // The value is dropped; the property is read only for what its getter does.
        _ = Wall;
        foreach (var wall in Utils.ContentRegistry.Of(Engine).Get(ContentFiles.WallCatalogue).listWallAssetModel)
            Assert.NotNull(Engine.Templates.Instantiate(wall.GetWallIconWithLevel(1)!.wallPrefabs).GetComponent<BaseGame.WallSkillControl>());
    }
}
