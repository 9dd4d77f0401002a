using GameBase;
using Ramparts.Game.Tests.Battle.Campaign;

namespace Ramparts.Game.Tests.Battle.Enemies;

/// <summary>Enemies and the wall under the real campaign driver.</summary>
public sealed class EnemiesInCampaignTests : CampaignTest
{
    List<EnemyBaseControl> FieldEnemies()
    {
        var list = new List<EnemyBaseControl>();
        foreach (var t in Spawner.enemyPoolArea.Children)
            if (t.GameObject.ActiveSelf && t.GameObject.GetComponent<EnemyBaseControl>() is { die: false } e) list.Add(e);
        return list;
    }

    /// <summary>
    /// The first tide of a block's tide stage brings its capped count, one every 4 s / count (waits end on
    /// the first frame past them), each enemy at half the stage's hit points times its kind's factor.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(21, 20)]
    [InlineData(31, 25)]
    [InlineData(41, 25)]
    public void TideCountSpacingAndHitPointsFollowTheStage(int stage, int perTide)
    {
        Config.waveEnemyTides = new() { Tide(0, 25) };
        StartFrom(1, stage);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        var tideHp = Config.GetEnemyHp(stage) * 0.5;
        var start = Spawner.spawnRequests[0].Time + 0.75;
        RunSeconds(5.5);

        var tide = Spawner.spawnRequests.FindAll(r => r.Kind == SpawnKind.Enemy && r.Hp == tideHp && r.Time < start + 5);
        Assert.Equal(perTide, tide.Count);
        Assert.Equal(start, tide[0].Time, 6);
        for (var i = 1; i < perTide; i++) Assert.InRange(tide[i].Time - tide[i - 1].Time, 4.0 / perTide - 1e-6, 4.0 / perTide + Frame);
        var onField = FieldEnemies().FindAll(e => Math.Abs(e.maxHp / e.deltaHp - tideHp) < 1e-6);
        Assert.Equal(perTide, onField.Count);
        Assert.All(onField, e => Assert.Equal(Config.GetEnemyAtk(stage) * e.deltaAtk, e.atk, 9));
    }

    [Fact]
    public void ABrokenWallLosesTheBattleAndTheBlockStartsOver()
    {
        StartFrom(1, 3);
        RunUntil(() => FieldEnemies().Count > 3);
        var wall = WallControl.Instance!;

        wall.TakeDamage(wall.CurrentHp + 1);
        Assert.True(wall.die);
        Assert.True(Driver.endGame);
        var requests = Spawner.spawnRequests.Count;
        RunSeconds(0.5);
        Assert.Equal(requests, Spawner.spawnRequests.Count);

        RunUntil(() => !wall.die, 3);
        Assert.Equal(wall.MaxHp, wall.CurrentHp);
        Assert.True(wall.wallMain.GameObject.ActiveSelf);
        Assert.Equal(1, Campaign.Stage);
        RunUntil(() => FieldEnemies().Count > 0, 3);
    }
}
