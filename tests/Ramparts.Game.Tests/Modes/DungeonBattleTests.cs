using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Battle.Enemies;
using static GameBase.GamePlayController;

namespace Ramparts.Game.Tests.Modes;

/// <summary>
/// The four-wall and no-wall dungeons as a developer reaches them, from the console's picker: the levels open,
/// the waves of the level's boss stage and their growth, the walls handing over, the win at the time limit and
/// its claim, the loss, and what a relaunch finds.
/// </summary>
public sealed class DungeonBattleTests : DungeonTest
{
    const float Survive = 10;

    [Theory]
    // Single precision first: 2^24 + 1 is not a single-precision number.
    [InlineData(16_777_217, 0, 16_777_216)]
    [InlineData(1000, 10, 1480)]
    [InlineData(200, 1, 208)]
    // Halves go to the even neighbour.
    [InlineData(2.5, 0, 2)]
    [InlineData(3.5, 0, 4)]
    public void EnemiesGrowByFourPercentAWaveSecond(double stageHp, float waveTime, double expected) =>
        Assert.Equal(expected, DungeonEnemyGrowth.Hp(stageHp, waveTime));

    /// <summary>Late stages' hit points lie beyond single precision: they grow all the same instead of turning infinite.</summary>
    [Fact]
    public void HitPointsBeyondSinglePrecisionStayFinite()
    {
        var hp = DungeonEnemyGrowth.Hp(1e100, 10);
        Assert.True(double.IsFinite(hp));
        Assert.Equal(1e100 * Math.Pow(1.04, 10), hp, 1e100 * 1e-6);
    }

    [Theory]
    [InlineData(35, 5, 3)]
    [InlineData(45, 2, 2)]
    [InlineData(11, 5, 1)]
    [InlineData(10, 5, 0)]
    [InlineData(1, 1, 0)]
    public void TheHighestLevelIsTheLastBossStagePassedAndTheSavedBossRushLevel(int stageHighest, int bossRushLevel, int expected)
    {
        Assert.Equal(expected, DungeonBattleLevels.Highest(stageHighest, bossRushLevel));
        Assert.False(DungeonBattleLevels.CanPlay(0, stageHighest, bossRushLevel));
        Assert.False(DungeonBattleLevels.CanPlay(expected + 1, stageHighest, bossRushLevel));
    }

    /// <summary>
    /// With the highest stage 45 and the boss-rush level 5 the four-wall picker opens at level 4 with no next
    /// arrow; level 4 plays stage 40 on a stack of four walls with the player's cannons lined up and the board's
    /// hidden: the boss with three times the attack and a thousand times the hit points, enemies growing with
    /// the wave time. Walls hold to the time limit: the claim pays the gems of level 4 for a boss-rush key, and a
    /// relaunch finds both.
    /// </summary>
    [Fact]
    public void AFourWallRunHeldToTheTimeLimitIsWonAndItsClaimPays()
    {
        BootAt(dungeon: d => d.BossRushLevel = 5, firingRow: new[] { (0, 3), (0, 3) });
        var picker = OpenPicker("wall4");
        Assert.Equal("4", picker.txtLevel!.Value);
        Assert.False(picker.btnNext!.ActiveSelf);
        picker.NextLevel();
        Assert.Equal(4, picker._level);
        Assert.Equal(DungeonPanelControl.ShortText(Hub.bossRushRewardConfig[3]), picker.txtReward!.Value);

        var run = RelicPlayController.Instance!;
        run.MaxTimePlay = Survive;
        Tap(picker.btnPlay!);
        PlayUntil(() => Spawner.spawnRequests.Exists(r => r.Kind == SpawnKind.Boss), 5);
        Assert.Equal(ModeRunning.Wall4, Driver.modeRunning);
        Assert.False(picker.GameObject.ActiveSelf);
        Assert.Equal(3, CreateMultiWallController.Instance!.wallIndexDatas.Count);
        var lineUp = SpamMultiCannonConroller.Instance!.CannonSpawnList;
        Assert.Equal(6, lineUp.Count);
        Assert.All(lineUp.Values, c => Assert.Equal(3, c.mergeLevel));
        Assert.Equal(2, SpawnCannonControl.Instance!.cannonList.Count);
        Assert.All(SpawnCannonControl.Instance!.cannonList.Values, c => Assert.False(c.GameObject.ActiveSelf));

        var boss = Spawner.spawnRequests.Find(r => r.Kind == SpawnKind.Boss)!;
        var start = boss.Time;
        Assert.Equal((Config.GetWaveBoss(40), Config.GetEnemyAtk(40) * 3, Config.GetEnemyHp(40) * 1000), (boss.Id, boss.Atk, boss.Hp));
        Seconds(4);
        // The boss stands clear above the stack's live wall, under its bar; the time left shows once, in the run's banner.
        var bossBody = Engine.Find.FirstActive<BossBaseControl>()!;
        Assert.True(bossBody is { die: false, _release: true });
        Assert.True(bossBody.Position.Y > WallControl.Instance!.wallMain.Position.Y + 1);
        Assert.True(Bar.IsShown);
        Assert.False(Bar.txtTime.GameObject.ActiveInHierarchy);
        Assert.Equal(BossHpControl.TimeText(run.MaxTimePlay - run.m_WaveTimer), run.txtTimeLeft!.Value);
        var tick = Config.spawnEnemyCooldown;
        var enemies = Spawner.spawnRequests.FindAll(r => r.Kind == SpawnKind.Enemy);
        Assert.True(enemies.Count > 3);
        foreach (var enemy in enemies)
        {
            // The k-th enemy has the growth of the wave time after k waits, as the run adds it up.
            var k = (int)Math.Round((enemy.Time - start) / tick);
            var waveTime = 0f;
            for (var i = 0; i < k; i++) waveTime += tick;
            Assert.Equal(k == 0 ? Config.GetEnemyHp(40) : DungeonEnemyGrowth.Hp(Config.GetEnemyHp(40), waveTime), enemy.Hp);
            Assert.Equal((Config.GetEnemyAtk(40), 0.0), (enemy.Atk, enemy.Gold));
        }

        PlayUntil(() => run.WinLoseUI!.ActiveSelf, Survive + 5);
        Assert.True(run.m_WaveTimer > Survive);
        Assert.Equal(Limit, Dungeon.BossRushRemaining);
        PlayUntilCampaign();
        Assert.All(SpawnCannonControl.Instance!.cannonList.Values, c => Assert.True(c.GameObject.ActiveSelf));
        Assert.Empty(CreateMultiWallController.Instance!.wallIndexDatas);
        var gems = Data.Currency.Gem;
        Tap(run.WinLoseUI!.Transform.Find("Panel/BtnClaim")!.GameObject);
        CollectRewards();
        Assert.Equal(gems + Hub.bossRushRewardConfig[3], Data.Currency.Gem);
        Assert.Equal(Limit - 1, Dungeon.BossRushRemaining);
        Assert.True(picker.GameObject.ActiveSelf);

        Relaunch();
        Assert.Equal((gems + Hub.bossRushRewardConfig[3], Limit - 1), (Data.Currency.Gem, Dungeon.BossRushRemaining));
    }

    /// <summary>
    /// With no boss-rush key the no-wall picker offers the advert, which turns an advert try into a key and starts
    /// the run: the equipped wall alone with a single hit point, enemies at three times their speed. The first
    /// strike ends the run as lost, before the time: the picker again, no win panel, the key kept.
    /// </summary>
    [Fact]
    public void ANoWallRunFromAnAdvertEndsAtTheFirstStrikeAsALoss()
    {
        BootAt(dungeon: d => (d.BossRushLevel, d.BossRushRemaining) = (5, 0));
        var picker = OpenPicker("nonwall");
        Assert.False(picker.btnPlay!.ActiveSelf);
        Tap(picker.btnPlayAd!);
        WatchTheAdvert();
        var run = NonWallDungeonController.Instance!;
        PlayUntil(() => Spawner.spawnRequests.Exists(r => r.Kind == SpawnKind.Boss), 5);
        Assert.Equal((1, Limit - 1), (Dungeon.BossRushRemaining, Dungeon.BossRushAdRemaining));
        Assert.Equal(1, WallControl.Instance!.MaxHp);
        var enemy = Engine.Find.AllActive<EnemyBaseControl>().Find(e => e.enemyType == EnemyBaseControl.EnemyType.Normal)!;
        Assert.Equal(enemy.deltaSpeed * 0.6f * 3, enemy.m_CurrentMoveSpeed, 4);

        PlayUntil(() => picker.GameObject.ActiveSelf, 30);
        Assert.True(run.m_WaveTimer <= run.MaxTimePlay);
        Assert.False(run.WinLoseUI!.ActiveSelf);
        Assert.Equal(1, Dungeon.BossRushRemaining);
        PlayUntilCampaign();
    }

    /// <summary>
    /// The equipped Stone Wall at level 15 gives the battle wall ten per cent more hit points; the no-wall run's
    /// single hit point takes that bonus too, and regenerates its share of the raised maximum, when the bonus sums
    /// are read again at the run's start.
    /// </summary>
    [Fact]
    public void TheNoWallRunsWallHasOneHitPointTimesTheBonusFactor()
    {
        BootAt(dungeon: d => d.BossRushLevel = 5, alsoSave: () => VarnLib.VarnFile.SaveLocal(new WallSaveModel
        {
            equipWallID = 1,
            listWallDBModel = [new WallDBModel { id = 1, level = 15, unlock = true }],
        }));
        var buffs = GameBuffManager.Instance!;
        Assert.Equal(1.1, buffs.GetHpTotalEffect(), 6);
        var picker = OpenPicker("nonwall");
        Tap(picker.btnPlay!);
        PlayUntil(() => Spawner.spawnRequests.Exists(r => r.Kind == SpawnKind.Boss), 5);
        var wall = WallControl.Instance!;
        Assert.Equal(1.1, wall.MaxHp, 6);
        Assert.Equal(1.1, wall.CurrentHp, 6);
        Assert.Equal(1.1 * GameConfig.Instance!.gameplayConfig.hpRecoverPerSecond * buffs.GetHpRecoveryTotalEffect(), wall._hpRecoverPerSecond, 6);
        PlayUntil(() => picker.GameObject.ActiveSelf, 30);
        PlayUntilCampaign();
        Assert.True(wall.MaxHp > 1.1);
    }

    /// <summary>Each broken wall of the four hands over to the next lower one at full hit points; the fourth ends the run as lost.</summary>
    [Fact]
    public void FourWallsBreakOneAfterAnotherBeforeTheRunIsLost()
    {
        BootAt(dungeon: d => d.BossRushLevel = 5);
        var picker = OpenPicker("wall4");
        Tap(picker.btnPlay!);
        var stack = CreateMultiWallController.Instance!;
        var wall = WallControl.Instance!;
        PlayUntil(() => Spawner.spawnRequests.Exists(r => r.Kind == SpawnKind.Boss), 5);
        for (var left = 2; left >= 0; left--)
        {
            wall.TakeDamage(wall.MaxHp);
            Assert.Equal((left, wall.MaxHp, false), (stack.wallIndexDatas.Count, wall._currentHp, wall.die));
            Assert.Equal(ModeRunning.Wall4, Driver.modeRunning);
        }
        wall.TakeDamage(wall.MaxHp);
        Assert.True(wall.die);
        PlayUntil(() => picker.GameObject.ActiveSelf, 5);
        Assert.False(RelicPlayController.Instance!.WinLoseUI!.ActiveSelf);
        Assert.Equal(Limit, Dungeon.BossRushRemaining);
    }

    /// <summary>Before stage 1-11 no level is open: the picker says so, offers no play, and a play starts nothing.</summary>
    [Fact]
    public void WithNoBossStagePassedNoLevelPlays()
    {
        BootAt(stage: 8);
        var picker = OpenPicker("nonwall");
        Assert.Equal("-", picker.txtLevel!.Value);
        Assert.True(picker.txtLocked!.GameObject.ActiveSelf);
        Assert.False(picker.btnPlay!.ActiveSelf || picker.btnPlayAd!.ActiveSelf || picker.btnPrev!.ActiveSelf || picker.btnNext!.ActiveSelf);
        picker.Play();
        Seconds(2);
        Assert.Equal(ModeRunning.Campaign, Driver.modeRunning);
        Assert.Equal(Limit, Dungeon.BossRushRemaining);
    }

    /// <summary>"Give up" ends the run at the waves' next step with neither the win panel nor the picker; the campaign comes back and the key stays.</summary>
    [Fact]
    public void GivingUpEndsTheRunWithNeitherPanel()
    {
        BootAt(dungeon: d => d.BossRushLevel = 5);
        var picker = OpenPicker("wall4");
        Tap(picker.btnPlay!);
        PlayUntil(() => Spawner.spawnRequests.Exists(r => r.Kind == SpawnKind.Boss), 5);
        Tap(Engine.Find.ByName("DungeonRelicGiveUp")!);
        PlayUntilCampaign();
        var run = RelicPlayController.Instance!;
        Assert.False(run.WinLoseUI!.ActiveSelf || picker.GameObject.ActiveSelf);
        Assert.All(run.UIPlays, o => Assert.False(o.ActiveSelf));
        Assert.All(run.UIHides, o => Assert.True(o.ActiveSelf));
        Assert.Equal(Limit, Dungeon.BossRushRemaining);
    }

    /// <summary>Opens a dungeon's picker through the developer console, whose commands developer access turns on.</summary>
    PopupDungeonController OpenPicker(string which)
    {
        Engine.LogConsole.CommandsEnabled = true;
        Assert.True(Engine.LogConsole.Execute(DungeonBattleLayout.Command + " " + which));
        Frames(1);
        return Open<PopupDungeonController>()!;
    }
}
