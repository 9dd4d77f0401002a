using GameBase;
using Ramparts.Game.Tests.Battle.Enemies;

namespace Ramparts.Game.Tests.Battle.Campaign;

[LongRun(11)]
public sealed class CampaignSchedulerTests : CampaignTest
{
    List<SpawnRequest> Of(SpawnKind kind, double hp) =>
        Spawner.spawnRequests.FindAll(r => r.Kind == kind && r.Hp == hp);

    /// <summary>
    /// One stage from the first of its block to the next stage's start: enemies every 0.25 s while the
    /// timer (started at a half, a third or none of the 15 s) lasts, a captain every 3 s, and the tides of
    /// a tide stage capped by the stage's range (a tide stops when its stage is over).
    /// </summary>
    [Theory]
    [InlineData(1, 7, 40, 30, 2, 0, 0)]
    [InlineData(11, 7, 40, 40, 3, 0, 0)]
    [InlineData(21, 7, 40, 60, 5, 0, 0)]
    [InlineData(1, 0, 40, 30, 2, 2, 10)]
    [InlineData(21, 0, 40, 60, 5, 3, 20)]
    [InlineData(31, 0, 40, 60, 5, 3, 30)]
    [InlineData(41, 0, 40, 60, 5, 3, 40)]
    [InlineData(41, 0, 6, 60, 5, 3, 6)]
    public void AStageSpawnsByItsKind(int stage, int tideWave, int numEnemy, int enemies, int captains, int tides, int perTide)
    {
        Config.waveEnemyTides = new() { Tide(tideWave, numEnemy) };
        StartFrom(1, stage);
        RunUntilStageBegins(stage + 1);
        var nextStageAt = Engine.Time.TimeAsDouble;
        RunSeconds(6);

        var s = stage;
        var hp = Config.GetEnemyHp(s);
        var first = Spawner.spawnRequests[0];
        var normal = Of(SpawnKind.Enemy, hp).FindAll(r => r.Time < nextStageAt);
        Assert.Equal(enemies, normal.Count);
        Assert.All(normal, r => Assert.Contains(r.Id, Config.GetWaveEnemy(s)));
        for (var i = 0; i < enemies; i++) Assert.Equal(first.Time + 0.25 * i, normal[i].Time, 9);

        var captainRows = Of(SpawnKind.Captain, hp * 10).FindAll(r => r.Time < nextStageAt);
        Assert.Equal(captains, captainRows.Count);
        for (var i = 0; i < captains; i++)
        {
            Assert.Equal(first.Time + 2.75 + 3 * i, captainRows[i].Time, 9);
            Assert.Equal((Config.GetEnemyAtk(s), Config.GetEnemyGold(s) * 7), (captainRows[i].Atk, captainRows[i].Gold));
        }

        // Tides start on the scheduler's tide ticks, as many as the stage's cap allows, each with at most its
        // share of enemies; a tide still running when the stage is over stops there.
        var tideRows = Of(SpawnKind.Enemy, hp * 0.5);
        Assert.All(tideRows, r => Assert.True(r.Time < nextStageAt));
        Assert.InRange(tideRows.Count, tides, tides * perTide);
        for (var k = 0; k < tides; k++)
            Assert.Contains(tideRows, r => Math.Abs(r.Time - (first.Time + 0.75 + 5 * k)) < 1e-9);
        Assert.DoesNotContain(tideRows, r => Math.Abs(r.Time - (first.Time + 0.75 + 5 * tides)) < 1e-9);
    }

    [Fact]
    public void AWarningStageShowsTheBannerOnceInItsLastThreeSeconds()
    {
        Config.waveEnemyTides = new() { Tide(1, 8) };
        StartFrom(1, 1);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        Assert.Equal(GamePlayController.WaveType.Warning, Driver.waveType);
        var warning = GameplayWarningControl.Instance!;

        RunSeconds(4);
        Assert.Equal(0, warning.showCount);
        RunUntilStageBegins(2);
        Assert.Equal(1, warning.showCount);
        Assert.Equal(GamePlayController.WaveType.Tide, Driver.waveType);
    }

    /// <summary>
    /// The boss of a block: the button jumps to its stage; it comes at the first tick in the first two
    /// blocks (their timers start past a third of the wave time) and after 5 s later on, with three times
    /// the attack and a thousand times the hit points, and the last tide row's tides come while it lives.
    /// </summary>
    [Theory]
    [InlineData(1, 0.0, 2, 10)]
    [InlineData(11, 0.0, 2, 10)]
    [InlineData(21, 5.0, 3, 12)]
    [InlineData(31, 5.0, 3, 12)]
    public void ABossComesOnItsTickAndHoldsTheStageOpenUntilItDies(int blockStart, double bossAfter, int tides, int perTide)
    {
        Config.waveEnemyTides = new() { Tide(3, 40), Tide(7, 12) };
        StartFrom(1, blockStart);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        Driver.FightBoss();
        var s = blockStart + 9;
        RunUntilStageBegins(s);
        var stageAt = Engine.Time.TimeAsDouble;
        var hpBar = BossHpControl.Instance!;

        RunSeconds(30);
        Assert.Equal(s, Campaign.Stage);
        Assert.False(hpBar.IsShown);
        Assert.False(Driver.IsEndSubChap());
        var stageRequests = Spawner.spawnRequests.FindAll(r => r.Time >= stageAt);
        var boss = Assert.Single(stageRequests, r => r.Kind == SpawnKind.Boss);
        Assert.Equal((Config.GetWaveBoss(s), Config.GetEnemyAtk(s) * 3, Config.GetEnemyHp(s) * 1000), (boss.Id, boss.Atk, boss.Hp));
        Assert.Equal(stageRequests[0].Time + bossAfter, boss.Time, 9);
        Assert.Equal(tides * perTide, stageRequests.Count(r => r.Hp == Config.GetEnemyHp(s) * 0.5));
        Assert.Equal(1, GameplayWarningControl.Instance!.showCount);

        var count = Spawner.spawnRequests.Count;
        RunSeconds(10);
        Assert.Equal(count, Spawner.spawnRequests.Count);
        Assert.Equal(s, Campaign.Stage);

        Spawner.KillBoss();
        Assert.True(Driver.IsEndSubChap());
        RunUntilStageBegins(s + 1);
        Assert.False(Driver.IsEndSubChap());
    }
}
