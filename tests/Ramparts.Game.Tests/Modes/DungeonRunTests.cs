using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Battle.Enemies;
using static GameBase.GamePlayController;

namespace Ramparts.Game.Tests.Modes;

/// <summary>
/// Boss-rush, gold-rush and zombie-king runs on the battle driver of the booted game: the stage a level plays,
/// what comes and when, how each run ends, what the hub does with the result, and the campaign that follows.
/// </summary>
public sealed class DungeonRunTests : DungeonTest
{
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
        BootAt();
        Driver.PlayDungeonBossRush(level);
        PlayUntilRunning(ModeRunning.BossRush);
        Frames(1);

        var boss = Assert.Single(Spawner.spawnRequests, r => r.Kind == SpawnKind.Boss);
        Assert.Equal((Config.GetWaveBoss(stage - 20), Config.GetEnemyAtk(stage) * 3, Config.GetEnemyHp(stage) * 1000),
            (boss.Id, boss.Atk, boss.Hp));
        var enemy = Spawner.spawnRequests.First(r => r.Kind == SpawnKind.Enemy);
        Assert.Contains(enemy.Id, Config.GetWaveEnemy(stage));
        Assert.Equal((Config.GetEnemyAtk(stage), Config.GetEnemyHp(stage), 0.0), (enemy.Atk, enemy.Hp, enemy.Gold));
        Assert.Equal(background, BattlePanelControl.Instance!.mapBgIndex);
        Assert.NotNull(Open<PopupGameplayMaskBossRushControl>());
    }

    /// <summary>
    /// Enemies, captains and tides come only in the first half of the budget; the bosses of the two earlier
    /// boss stages and then of the run's own come one a second after the last one fell, also in the second
    /// half; the third kill wins: the key is spent, the saved level rises and the win popup pays the level.
    /// </summary>
    [Fact]
    public void ABossRushBringsItsEnemiesInTheFirstHalfAndItsThreeBossesInTurn()
    {
        BootAt();
        Driver.PlayDungeonBossRush(1);
        PlayUntilRunning(ModeRunning.BossRush);
        Frames(1);
        var start = Spawner.spawnRequests[0].Time;
        PlayUntil(() => Driver._waveTimer > Budget * 0.5f);
        var enemies = Spawner.spawnRequests.Where(r => r.Kind == SpawnKind.Enemy).ToList();
        Assert.All(enemies, r => Assert.True(r.Time - start < Budget * 0.5));
        var hp = Config.GetEnemyHp(30);
        Assert.Single(Spawner.spawnRequests, r => r.Kind == SpawnKind.Captain && r.Hp == hp * 10);
        Assert.Equal(Config.waveEnemyTides[^1].numEnemy, enemies.Count(r => r.Hp == hp * 0.5));

        var tick = Config.spawnEnemyCooldown;
        for (var kill = 1; kill <= 3; kill++)
        {
            var fellAt = KillTheBoss();
            if (kill == 3) break;
            PlayUntil(() => Spawner.spawnRequests.Count(r => r.Kind == SpawnKind.Boss) == kill + 1, 3);
            var next = Spawner.spawnRequests.Last(r => r.Kind == SpawnKind.Boss);
            Assert.Equal(Config.GetWaveBoss(10 + kill * 10), next.Id);
            Assert.InRange(next.Time - fellAt, 1, 1 + tick + 0.05);
        }

        PlayUntil(() => Open<PopupWinLoseBossRushControl>() != null, 3);
        Assert.Equal(DungeonRewardConfig.ForLevel(Hub.bossRushRewardConfig, 1), Open<PopupWinLoseBossRushControl>()!._reward);
        Assert.Equal((Limit - 1, 2), (Dungeon.BossRushRemaining, Dungeon.BossRushLevel));
        Assert.False(Bar.txtTimeUp.ActiveSelf);
        PlayUntilCampaign();
    }

    /// <summary>The run ends at the tick after the timer passes the budget, lost with the time-up label after two kills.</summary>
    [Fact]
    public void TwoKillsWhenTheTimeRunsOutLoseWithTheTimeUpLabel()
    {
        BootAt();
        Driver.PlayDungeonBossRush(2);
        PlayUntilRunning(ModeRunning.BossRush);
        KillTheBoss();
        PlayUntil(() => Spawner.spawnRequests.Count(r => r.Kind == SpawnKind.Boss) == 2, 3);
        KillTheBoss();

        PlayUntil(() => Driver.endGame);
        Assert.True(Driver._waveTimer > Budget);
        Assert.True(Driver._waveTimer - Config.spawnEnemyCooldown <= Budget + 1e-4);
        Assert.True(Bar.txtTimeUp.ActiveSelf);
        PlayUntil(() => Open<PopupBossRushControl>() != null, 2);
        AssertLostBossRush();
    }

    /// <summary>
    /// A give-up after two kills loses without the time-up label; a broken wall and a second end request that
    /// follow change nothing: the hub hears of the run once. The given-up run's waves stop at once, so even in
    /// a game running at a twentieth of its speed none ticks on into the campaign that starts again from its
    /// block's first stage.
    /// </summary>
    [Fact]
    public void OnlyTheFirstEndRequestCountsAndTheCampaignFollows()
    {
        BootAt(44);
        Driver.PlayDungeonBossRush(1);
        PlayUntilRunning(ModeRunning.BossRush);
        KillTheBoss();
        PlayUntil(() => Spawner.spawnRequests.Count(r => r.Kind == SpawnKind.Boss) == 2, 3);
        KillTheBoss();
        Engine.Time.TimeScale = 0.05f;

        Tap(Open<PopupGameplayMaskBossRushControl>()!.Transform.Find("BtnCancel")!.GameObject);
        var spawns = Spawner.spawnRequests.Count;
        Driver.StartRoutine(Driver.GameOver());
        Driver.EndDungeonBossRush(true);
        Frames(2);
        Assert.True(Driver.endGame);
        Assert.Equal(spawns, Spawner.spawnRequests.Count);

        PlayUntil(() => Driver.modeRunning == ModeRunning.Campaign && !Driver.endGame, 0.5);
        AssertLostBossRush();
        Assert.False(Bar.txtTimeUp.ActiveSelf);
        Assert.Equal(41, Data.Campaign.Stage);
        Engine.Time.TimeScale = 1;
        Seconds(3);
        Assert.False(Driver.endGame);
        Assert.Equal(41, Driver.stage);
    }

    /// <summary>A developer's win ends a run as won, the wall's break as lost; the zombie king ends either way with its count.</summary>
    [Theory]
    [InlineData(ModeRunning.BossRush, true)]
    [InlineData(ModeRunning.BossRush, false)]
    [InlineData(ModeRunning.GoldRush, true)]
    [InlineData(ModeRunning.GoldRush, false)]
    [InlineData(ModeRunning.ZombieKing, true)]
    [InlineData(ModeRunning.ZombieKing, false)]
    public void TheDriversWinAndLossEndTheRunningMode(ModeRunning mode, bool win)
    {
        BootAt();
        if (mode == ModeRunning.BossRush) Driver.PlayDungeonBossRush(1);
        else if (mode == ModeRunning.GoldRush) Driver.PlayDungeonGoldRush(1);
        else Driver.PlayDungeonZombieKing();
        PlayUntilRunning(mode);

        Driver.StartRoutine(win ? Driver.WinChapter() : Driver.GameOver());
        PlayUntilCampaign();

        var spent = win || mode == ModeRunning.ZombieKing ? 1 : 0;
        switch (mode)
        {
            case ModeRunning.BossRush: Assert.Equal((Limit - spent, 1 + spent), (Dungeon.BossRushRemaining, Dungeon.BossRushLevel)); break;
            case ModeRunning.GoldRush: Assert.Equal((Limit - spent, 1 + spent), (Dungeon.GoldRushRemaining, Dungeon.GoldRushLevel)); break;
            default: Assert.Equal((Limit - 1, 1), (Dungeon.ZombieKingRemaining, Dungeon.ZombieKingLevel)); break;
        }
        Assert.Equal(1, Data.Campaign.Chapter);
    }

    /// <summary>
    /// A gold-rush level spawns its chest first, with no attack and four thousand times the stage's hit points,
    /// then gold carriers with three times its hit points and no gold in the first half only; a chest still
    /// standing when the time runs out loses the run.
    /// </summary>
    [Fact]
    public void AGoldRushBringsItsChestAndGoldCarriersAndIsLostByTime()
    {
        BootAt();
        Driver.PlayDungeonGoldRush(3);
        PlayUntilRunning(ModeRunning.GoldRush);
        Frames(1);
        var chest = Spawner.spawnRequests[0];
        Assert.Equal((SpawnKind.Boss, GoldRushWaves.ChestBossId, 0.0, Config.GetEnemyHp(80) * 4000),
            (chest.Kind, chest.Id, chest.Atk, chest.Hp));
        Assert.Equal(DungeonRunStage.GoldRushBackground, BattlePanelControl.Instance!.mapBgIndex);

        PlayUntil(() => Open<PopupGoldRushControl>() != null);
        var carriers = Spawner.spawnRequests.Where(r => r.Kind == SpawnKind.Enemy).ToList();
        Assert.NotEmpty(carriers);
        Assert.All(carriers, r => Assert.True(r.Time - chest.Time < Budget * 0.5));
        Assert.All(carriers, r => Assert.Equal((SpawnEnemyControl.EnemyGoldId, Config.GetEnemyAtk(80), Config.GetEnemyHp(80) * 3, 0.0),
            (r.Id, r.Atk, r.Hp, r.Gold)));
        Assert.True(Bar.txtTimeUp.ActiveSelf);
        Assert.Equal((Limit, 1), (Dungeon.GoldRushRemaining, Dungeon.GoldRushLevel));
        Assert.Null(Open<PopupWinLoseGoldRushControl>());
    }

    /// <summary>The chest's fall wins the gold rush at the next tick, long before the time runs out.</summary>
    [Fact]
    public void TheChestsFallWinsTheGoldRush()
    {
        BootAt();
        Driver.PlayDungeonGoldRush(1);
        PlayUntilRunning(ModeRunning.GoldRush);
        KillTheBoss();
        PlayUntil(() => Open<PopupWinLoseGoldRushControl>() != null, 2);
        Assert.True(Driver._waveTimer < Budget);
        Assert.Equal(Hub.GoldRushReward(1), Open<PopupWinLoseGoldRushControl>()!._reward);
        Assert.Equal((Limit - 1, 2), (Dungeon.GoldRushRemaining, Dungeon.GoldRushLevel));
    }

    /// <summary>A zombie-king run spawns only the king and ends by its time, reporting the deaths counted (none here); its key is spent.</summary>
    [Fact]
    public void AZombieKingRunEndsByTimeWithItsDeathCount()
    {
        BootAt();
        Driver.PlayDungeonZombieKing();
        PlayUntilRunning(ModeRunning.ZombieKing);
        Frames(1);
        var king = Assert.Single(Spawner.spawnRequests);
        Assert.Equal((SpawnKind.Boss, ZombieKingWaves.KingBossId), (king.Kind, king.Id));
        Assert.Equal(DungeonRunStage.ZombieKingBackground, BattlePanelControl.Instance!.mapBgIndex);

        PlayUntil(() => Dungeon.ZombieKingRemaining < Limit);
        Assert.Equal(0, Driver._levelZombieKingReached);
        Assert.True(Bar.txtTimeUp.ActiveSelf);
        Assert.Single(Spawner.spawnRequests);
    }

    /// <summary>
    /// "Buy cannon" pressed on a full board without a pair during a run shows the hand on the button; when the run
    /// ends, its reward list and the dungeon tab open by themselves over the battle, and the hand goes with them.
    /// </summary>
    [Fact]
    public void AHintShownDuringARunClosesWhenTheRunsEndOpensItsScreensOverTheBattle()
    {
        BootAt(alsoSave: () => new UserCurrency { Gold = 1e6 }.Save(), firingRow: new[] { (0, 1), (0, 2), (0, 3), (0, 4), (0, 5), (0, 6) });
        var hints = TutorialInGameControl.Instance!;
        Driver.PlayDungeonZombieKing();
        PlayUntilRunning(ModeRunning.ZombieKing);
        Tap(BattlePanelControl.Instance!.btnSpawn);
        Frames(2);
        Assert.True(hints.handNormal!.ActiveSelf);

        PlayUntil(() => Driver.modeRunning == ModeRunning.Campaign && HomeUIController.Instance!.HasPanelActive());
        Frames(1);
        Assert.False(hints.handNormal.ActiveSelf);
        Assert.False(hints.popup!.ActiveSelf);
    }

    /// <summary>A second run asked for while one holds the field does not start.</summary>
    [Fact]
    public void NoRunStartsWhileAnotherHoldsTheField()
    {
        BootAt();
        Driver.PlayDungeonZombieKing();
        PlayUntilRunning(ModeRunning.ZombieKing);
        Driver.PlayDungeonBossRush(1);
        Seconds(1);
        Assert.Equal(ModeRunning.ZombieKing, Driver.modeRunning);
        Assert.Null(Open<PopupGameplayMaskBossRushControl>());
    }

    /// <summary>The mode switch of a side battle stops the campaign, clears the field and ends half a second after the battle is open again.</summary>
    [Theory]
    [InlineData(ModeRunning.Wall4, "=====> START PlayRelic <=====")]
    [InlineData(ModeRunning.NonWall, null)]
    [InlineData(ModeRunning.BossGiant, "=====> START PlayBossGient <=====")]
    public void ASideBattleSwitchClearsTheFieldForItsCaller(ModeRunning mode, string? startLine)
    {
        BootAt();
        PlayUntil(() => Spawner.spawnRequests.Count > 0, 3);
        var restarts = Spawner.restartCount;
        var routine = Driver.StartRoutine(mode switch
        {
            ModeRunning.Wall4 => Driver.PlayRelic(),
            ModeRunning.NonWall => Driver.PlayNonWall(),
            _ => Driver.PlayBossGient(),
        });
        Assert.True(Driver.endGame);
        Assert.Equal(mode, Driver.modeRunning);

        PlayUntil(() => !Driver.endGame, 1);
        Assert.Equal(restarts + 1, Spawner.restartCount);
        Assert.False(routine.IsDone);
        Seconds(0.5);
        Assert.True(routine.IsDone);
        Assert.Empty(Spawner.spawnRequests);
        Assert.Equal(startLine != null, Engine.LogConsole.Lines.Any(l => l.text == startLine));
        Assert.Equal(mode, Driver.modeRunning);
    }

    /// <summary>A boss-rush loss: the boss-rush popup is up again, no win popup, and the keys and level are as before.</summary>
    void AssertLostBossRush()
    {
        Assert.NotNull(Open<PopupBossRushControl>());
        Assert.Null(Open<PopupWinLoseBossRushControl>());
        Assert.Equal((Limit, 1), (Dungeon.BossRushRemaining, Dungeon.BossRushLevel));
    }
}
