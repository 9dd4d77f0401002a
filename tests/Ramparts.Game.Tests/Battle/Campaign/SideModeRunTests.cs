using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Battle.Enemies;
using static GameBase.GamePlayController;

namespace Ramparts.Game.Tests.Battle.Campaign;

/// <summary>
/// Boss-rush, gold-rush and zombie-king runs on the battle driver: the stage a level plays, what comes and
/// when, how each run ends, and the campaign that follows. Runs last 10 s here, so their halves and their
/// ends land on whole ticks of 0.25 s.
/// </summary>
public sealed class SideModeRunTests : CampaignTest
{
    const float Budget = 10;

    public SideModeRunTests()
    {
        Config.waveTimeBossRush = Budget;
        Config.waveTimeGoldRush = Budget;
        Config.waveTimeZombieKing = Budget;
    }

    static DungeonPanelControl Hub => DungeonPanelControl.Instance!;
    static BossHpControl Bar => BossHpControl.Instance!;

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 50)]
    [InlineData(3, 80)]
    [InlineData(4, 100)]
    [InlineData(5, 130)]
    [InlineData(6, 150)]
    public void ALevelPlaysTwoStagesPerChapter(int level, int stage) => Assert.Equal(stage, DungeonRunStage.Of(level));

    /// <summary>
    /// A boss-rush level plays its stage: the boss of the stage twenty before it first, with three times the
    /// stage's attack and a thousand times its hit points, the stage's enemies with its own values and no gold,
    /// and the background of its pair of levels.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 0)]
    [InlineData(2, 50, 1)]
    [InlineData(3, 80, 1)]
    [InlineData(10, 250, 0)]
    public void ABossRushLevelPlaysItsStage(int level, int stage, int background)
    {
        StartRun(() => Driver.PlayDungeonBossRush(level));

        var boss = Assert.Single(Spawner.spawnRequests, r => r.Kind == SpawnKind.Boss);
        Assert.Equal((Config.GetWaveBoss(stage - 20), Config.GetEnemyAtk(stage) * 3, Config.GetEnemyHp(stage) * 1000),
            (boss.Id, boss.Atk, boss.Hp));
        var enemy = Spawner.spawnRequests.First(r => r.Kind == SpawnKind.Enemy);
        Assert.Contains(enemy.Id, Config.GetWaveEnemy(stage));
        Assert.Equal((Config.GetEnemyAtk(stage), Config.GetEnemyHp(stage), 0.0), (enemy.Atk, enemy.Hp, enemy.Gold));
        Assert.Equal(background, BattlePanelControl.Instance!.mapBgIndex);
        Assert.Equal(ModeRunning.BossRush, Driver.modeRunning);
        Assert.Contains($"=====> START BOSS RUSH: Level {level} <=====", log);
        Assert.Contains(log, l => l.StartsWith($"SpawnWaveEnemy: {stage}, ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Enemies, captains and tides come only in the first half of the budget; the bosses of the two earlier
    /// boss stages and then of the run's own come one a second after the last one fell, also in the second
    /// half; the third kill wins.
    /// </summary>
    [Fact]
    public void ABossRushBringsItsEnemiesInTheFirstHalfAndItsThreeBossesInTurn()
    {
        StartRun(() => Driver.PlayDungeonBossRush(1));
        var start = Spawner.spawnRequests[0].Time;
        RunUntil(() => Driver._waveTimer > Budget * 0.5f);
        var enemies = Spawner.spawnRequests.Where(r => r.Kind == SpawnKind.Enemy).ToList();
        Assert.All(enemies, r => Assert.True(r.Time - start < Budget * 0.5));
        var hp = Config.GetEnemyHp(30);
        Assert.Equal(19, enemies.Count(r => r.Hp == hp));
        Assert.Single(Spawner.spawnRequests, r => r.Kind == SpawnKind.Captain && r.Hp == hp * 10);
        Assert.Equal(Config.waveEnemyTides[^1].numEnemy, enemies.Count(r => r.Hp == hp * 0.5));

        for (var kill = 1; kill <= 3; kill++)
        {
            var fellAt = KillTheBoss();
            if (kill == 3) break;
            RunUntil(() => Spawner.spawnRequests.Count(r => r.Kind == SpawnKind.Boss) == kill + 1);
            var next = Spawner.spawnRequests.Last(r => r.Kind == SpawnKind.Boss);
            Assert.Equal(Config.GetWaveBoss(10 + kill * 10), next.Id);
            Assert.InRange(next.Time - fellAt, 1, 1.3);
        }

        RunUntil(() => Hub.lastBossRushWin != null);
        Assert.True(Hub.lastBossRushWin);
        Assert.Equal(1, Hub.lastBossRushLevel);
        Assert.False(Bar.txtTimeUp.ActiveSelf);
    }

    /// <summary>A timer equal to the budget goes on; the tick after it ends the run, lost with the time-up label after two kills.</summary>
    [Fact]
    public void TwoKillsWhenTheTimeRunsOutLoseWithTheTimeUpLabel()
    {
        StartRun(() => Driver.PlayDungeonBossRush(2));
        KillTheBoss();
        RunUntil(() => Spawner.spawnRequests.Count(r => r.Kind == SpawnKind.Boss) == 2);
        KillTheBoss();
        RunUntil(() => Driver._waveTimer == Budget);
        Run(1);
        Assert.DoesNotContain("=====> END BOSS RUSH <=====", log);

        RunUntil(() => log.Contains("=====> END BOSS RUSH <====="));
        Assert.Equal(Budget + Config.spawnEnemyCooldown, Driver._waveTimer);
        Assert.True(Bar.txtTimeUp.ActiveSelf);
        Assert.True(Driver.endGame);
        RunUntil(() => Hub.lastBossRushWin != null);
        Assert.Equal((false, 2), (Hub.lastBossRushWin, Hub.lastBossRushLevel));
    }

    /// <summary>
    /// A cancel after two kills loses without the time-up label; a broken wall and a second cancel that follow
    /// change nothing: the hub hears of the run once. The cancelled run's waves stop at once, so even in a game
    /// running at a twentieth of its speed none ticks on into the campaign that starts again from its block's
    /// first stage.
    /// </summary>
    [Fact]
    public void OnlyTheFirstEndRequestCountsAndTheCampaignFollows()
    {
        StartFrom(1, 14, 14);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        Driver.PlayDungeonBossRush(3);
        RunUntil(() => Driver.modeRunning == ModeRunning.BossRush && !Driver.endGame);
        KillTheBoss();
        RunUntil(() => Spawner.spawnRequests.Count(r => r.Kind == SpawnKind.Boss) == 2);
        KillTheBoss();
        Engine.Time.TimeScale = 0.05f;

        Driver.EndDungeonBossRush(false);
        var spawns = Spawner.spawnRequests.Count;
        Driver.StartRoutine(Driver.GameOver());
        Driver.EndDungeonBossRush(true);
        Run(2);
        Assert.Equal(2, log.Count(l => l == "=====> END BOSS RUSH <====="));
        Assert.True(Driver.endGame);
        Assert.Equal(spawns, Spawner.spawnRequests.Count);

        RunUntil(() => Driver.modeRunning == ModeRunning.Campaign && !Driver.endGame);
        Assert.Equal((false, 3), (Hub.lastBossRushWin, Hub.lastBossRushLevel));
        Assert.False(Bar.txtTimeUp.ActiveSelf);
        Assert.Equal(11, Campaign.Stage);
        Engine.Time.TimeScale = 1;
        RunSeconds(5);
        Assert.False(Driver.endGame);
        Assert.Equal(11, Driver.stage);
        Assert.DoesNotContain("GameOver", log);
    }

    /// <summary>
    /// A gold-rush level spawns its chest first, with no attack and four thousand times the stage's hit points,
    /// then gold carriers with three times its hit points and no gold in the first half only; a chest still
    /// standing when the time runs out loses the run.
    /// </summary>
    [Fact]
    public void AGoldRushBringsItsChestAndGoldCarriersAndIsLostByTime()
    {
        StartRun(() => Driver.PlayDungeonGoldRush(3));
        var chest = Spawner.spawnRequests[0];
        Assert.Equal((SpawnKind.Boss, GoldRushWaves.ChestBossId, 0.0, Config.GetEnemyHp(80) * 4000),
            (chest.Kind, chest.Id, chest.Atk, chest.Hp));
        Assert.Equal(DungeonRunStage.GoldRushBackground, BattlePanelControl.Instance!.mapBgIndex);

        RunUntil(() => Hub.lastGoldRushWin != null);
        var carriers = Spawner.spawnRequests.Where(r => r.Kind == SpawnKind.Enemy).ToList();
        Assert.Equal(19, carriers.Count);
        Assert.All(carriers, r => Assert.Equal((SpawnEnemyControl.EnemyGoldId, Config.GetEnemyAtk(80), Config.GetEnemyHp(80) * 3, 0.0),
            (r.Id, r.Atk, r.Hp, r.Gold)));
        Assert.Equal((false, 3), (Hub.lastGoldRushWin, Hub.lastGoldRushLevel));
    }

    /// <summary>A zombie-king run spawns only the king and ends by its time, reporting the deaths counted (none here).</summary>
    [Fact]
    public void AZombieKingRunEndsByTimeWithItsDeathCount()
    {
        StartRun(() => Driver.PlayDungeonZombieKing());
        var king = Assert.Single(Spawner.spawnRequests);
        Assert.Equal((SpawnKind.Boss, ZombieKingWaves.KingBossId), (king.Kind, king.Id));
        Assert.Equal(DungeonRunStage.ZombieKingBackground, BattlePanelControl.Instance!.mapBgIndex);
        Assert.Contains("=====> START ZOMBIE_KING <=====", log);

        RunUntil(() => Hub.lastZombieKingLevel != null);
        Assert.Equal(0, Hub.lastZombieKingLevel);
        Assert.True(Bar.txtTimeUp.ActiveSelf);
        Assert.Single(Spawner.spawnRequests);
    }

    /// <summary>A second run asked for while one holds the field does not start.</summary>
    [Fact]
    public void NoRunStartsWhileAnotherHoldsTheField()
    {
        StartRun(() => Driver.PlayDungeonZombieKing());
        Driver.PlayDungeonBossRush(1);
        RunSeconds(1);
        Assert.Equal(ModeRunning.ZombieKing, Driver.modeRunning);
        Assert.DoesNotContain(log, l => l.StartsWith("=====> START BOSS RUSH", StringComparison.Ordinal));
    }

    /// <summary>The mode switch of a side battle stops the campaign, clears the field and ends half a second after the battle is open again.</summary>
    [Theory]
    [InlineData(ModeRunning.Wall4, "=====> START PlayRelic <=====")]
    [InlineData(ModeRunning.NonWall, null)]
    [InlineData(ModeRunning.BossGiant, "=====> START PlayBossGient <=====")]
    public void ASideBattleSwitchClearsTheFieldForItsCaller(ModeRunning mode, string? startLine)
    {
        StartFrom(1, 12, 12);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        var restarts = Spawner.restartCount;
        var routine = Driver.StartRoutine(mode switch
        {
            ModeRunning.Wall4 => Driver.PlayRelic(),
            ModeRunning.NonWall => Driver.PlayNonWall(),
            _ => Driver.PlayBossGient(),
        });
        Assert.True(Driver.endGame);
        Assert.Equal(mode, Driver.modeRunning);

        RunUntil(() => !Driver.endGame);
        Assert.Equal(restarts + 1, Spawner.restartCount);
        Assert.False(routine.IsDone);
        RunSeconds(0.5);
        Assert.True(routine.IsDone);
        Assert.Empty(Spawner.spawnRequests);
        Assert.Equal(startLine != null, log.Contains(startLine ?? ""));
        Assert.Equal(mode, Driver.modeRunning);
    }

    /// <summary>Starts the campaign, lets it begin, then starts the run and plays until its waves have begun.</summary>
    void StartRun(Action play)
    {
        StartFrom(1, 12, 12);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        play();
        RunUntil(() => Driver.modeRunning != ModeRunning.Campaign && !Driver.endGame);
        Run(1);
    }

    /// <summary>Plays until the boss in the field is released, then fells it; answers the game time of its fall.</summary>
    double KillTheBoss()
    {
        BossBaseControl? boss = null;
        RunUntil(() => (boss = Engine.Find.FirstActive<BossBaseControl>()) is { _release: true, die: false });
        Assert.True(boss!.TakeDamage(boss.hp * 2, 0));
        return Engine.Time.TimeAsDouble;
    }
}
