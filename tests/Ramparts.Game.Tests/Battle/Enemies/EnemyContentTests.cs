using GameBase;

namespace Ramparts.Game.Tests.Battle.Enemies;

public sealed class EnemyContentTests : EnemyTest
{
    [Fact]
    public void EveryEnemyOfTheStageTablesHasATemplateAndACaptain()
    {
        var ids = new HashSet<int> { SpawnEnemyControl.EnemyGoldId };
        foreach (var row in GameConfig.Instance!.gameplayConfig._waveEnemyData) ids.UnionWith(row);
        foreach (var id in ids)
        {
            Assert.True(Spawner._enemyPrefabs.ContainsKey(id), $"enemy {id}");
            Assert.True(Spawner._captainPrefabs.ContainsKey(id), $"captain {id}");
        }
        var kinds = EnemyContent.Load(EnemyContent.DefaultPath).enemies;
        Assert.True(kinds.Select(k => (k.shape, k.color)).Distinct().Count() == kinds.Count, "every kind has its own look");
    }

    [Fact]
    public void EveryWallHasALookFromItsFirstLevel()
    {
        var walls = WallContent.Load(WallContent.DefaultPath);
        for (var id = 0; id <= 3; id++) Assert.NotNull(walls.GetWallWithID(id)?.GetLookWithLevel(1));
    }

    [Theory]
    [InlineData("\"shape\": \"Circle\"", "\"shape\": \"Blob\"", "enemy 1: \"Blob\" is not a shape")]
    [InlineData("\"id\": 2,", "\"id\": 1,", "enemy 1 is listed twice")]
    [InlineData("\"spawnHeight\"", "\"spawnHight\"", "spawnHight")]
    public void ABrokenEnemyFileIsRefusedNamingTheEntry(string from, string to, string message)
    {
        var path = Path.Combine(DataDir, "enemies.json");
        var text = File.ReadAllText(EnemyContent.DefaultPath);
        var at = text.IndexOf(from, StringComparison.Ordinal);
        File.WriteAllText(path, text[..at] + to + text[(at + from.Length)..]);
        var e = Assert.Throws<InvalidDataException>(() => EnemyContent.Load(path));
        Assert.Contains("enemies.json", e.Message);
        Assert.Contains(message, e.Message);
    }
}
