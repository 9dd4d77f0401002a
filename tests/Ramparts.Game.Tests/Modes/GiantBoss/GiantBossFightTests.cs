using BaseGame;
using GameBase;
using Ramparts.Bench.Scenarios.Saves;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Modes.GiantBoss;

/// <summary>The giant-boss fight in the booted game: a lone wall, the board's cannons, the timed boss, and how each end reaches the event.</summary>
public sealed class GiantBossFightTests
{
    static BossGiantEventManager Event => BossGiantEventManager.Instance!;
    static BossGiantPlayController Fight => BossGiantPlayController.Instance!;
    static GamePlayController Driver => GamePlayController.Instance!;
    static WallControl Wall => WallControl.Instance!;

    static void Loaded(BootedGame game)
    {
        for (var i = 0; i < 30 && !Event.isGetData; i++) game.Frames(1);
        Assert.True(Event.isGetData);
    }

    /// <summary>Joins the running season and starts the first fight, paid with a key when <paramref name="paid"/>; runs until the boss stands in the field.</summary>
    static BossBaseControl StartFight(BootedGame game, bool paid = false)
    {
        Loaded(game);
        Event.Join(Event.Season.Index);
        Fight.StartGame(Event.eventBossGiantDBModel.curLevelBoss, paid);
        for (var i = 0; i < 600; i++)
        {
            game.Frames(1);
            var boss = game.Engine.Find.FirstActive<BossBaseControl>();
            if (boss != null && !Fight.m_EndGame) return boss;
        }
        throw new InvalidOperationException("No giant boss came.");
    }

    /// <summary>A player who has bought many wall levels: the wall holds a whole fight.</summary>
    static void BuyWallLevels(int levels)
    {
        DataManager.Instance!.ChangeGold(1e9);
        for (var i = 0; i < levels; i++) Assert.True(Wall.UpWall());
    }

    static PopupEndGiantbossFight? AfterFightPopup(BootedGame game) => game.Engine.Find.FirstActive<PopupEndGiantbossFight>();

    [Fact]
    public void ABossStillStandingAtTheTimeLimitLosesAndTheLevelsPointsAreAddedAnyway()
    {
        using var game = new BootedGame();
        game.Frames(30);
        BuyWallLevels(300);
        var boss = StartFight(game);

        Assert.Equal(GamePlayController.ModeRunning.BossGiant, Driver.modeRunning);
        // One wall, the equipped one, at full hit points; the board's cannons (none yet) fire from their own slots; no line-up.
        Assert.Equal(WallManager.Instance!.wallSaveModel.equipWallID, Wall.wallId);
        Assert.Equal(Wall.MaxHp, Wall.CurrentHp);
        Assert.Empty(CreateMultiWallController.Instance!.wallIndexDatas);
        Assert.Null(SpamMultiCannonConroller.InScene);
        Assert.True(BossHpControl.Instance!.txtTime.GameObject.ActiveSelf);
        Assert.Equal(Event.GetCurrentBossData(0)!.hp, boss.maxHp);
        Assert.False(game.Engine.Find.ByName("GiantBossBanner")!.ActiveSelf == false);

        game.Seconds(61);

        Assert.False(Fight.IsFighting);
        Assert.False(Fight.m_IsBossDeath);
        Assert.False(Wall.die);
        Assert.True(Fight.m_WaveTimer > Fight.MaxTimePlay);
        Assert.Equal(0, Event.eventBossGiantDBModel.curLevelBoss);
        game.Seconds(1);
        var popup = AfterFightPopup(game);
        Assert.NotNull(popup);
        Assert.Equal("+50", popup!.lblRankPoint!.Value);
        Assert.Equal("+20", popup.lblEventPoint!.Value);
        Assert.Equal(GamePlayController.ModeRunning.Campaign, Driver.modeRunning);
        Assert.False(game.Engine.Find.ByName("GiantBossBanner")?.ActiveSelf ?? false);

        game.Relaunch();
        Loaded(game);
        Assert.Equal(50, Event.playerbossEventDBmodel.rankPoint);
        Assert.Equal(20, Event.playerbossEventDBmodel.eventPoint);
    }

    [Fact]
    public void AStrongBoardKillsTheBossInTimeWhichRaisesTheBossLevel()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ramparts-giant-" + Guid.NewGuid().ToString("N"));
        FullSaveFolder.Write(dir);
        using var game = new BootedGame(dataDir: dir);
        StartFight(game);
        game.Seconds(10);

        Assert.True(Fight.m_IsBossDeath);
        Assert.True(Fight.m_WaveTimer <= Fight.MaxTimePlay);
        Assert.Equal(1, Event.eventBossGiantDBModel.curLevelBoss);
        Assert.NotNull(AfterFightPopup(game));
        game.Relaunch();
        Loaded(game);
        Assert.Equal(1, Event.eventBossGiantDBModel.curLevelBoss);
    }

    [Fact]
    public void AWallBrokenBeforeTheBossDiesLosesAtTheNextLook()
    {
        using var game = new BootedGame();
        StartFight(game);
        for (var i = 0; i < 60 * 60 && Fight.IsFighting; i++) game.Frames(1);

        Assert.False(Fight.IsFighting);
        Assert.False(Fight.m_IsBossDeath);
        Assert.True(Fight.m_WaveTimer < Fight.MaxTimePlay);
        Assert.Equal(0, Event.eventBossGiantDBModel.curLevelBoss);
        game.Seconds(2);
        Assert.NotNull(AfterFightPopup(game));
        // The campaign's restart stands the wall up again.
        Assert.False(Wall.die);
    }

    [Fact]
    public void GivingUpEndsTheFightWithNoPopupAndNoChangeToTheEvent()
    {
        using var game = new BootedGame();
        game.Frames(30);
        BuyWallLevels(300);
        StartFight(game);
        game.Tap("BtnGiveUp");
        game.Seconds(2);

        Assert.False(Fight.IsFighting);
        Assert.Null(AfterFightPopup(game));
        Assert.Equal(0, Event.playerbossEventDBmodel.rankPoint);
        Assert.Equal(GamePlayController.ModeRunning.Campaign, Driver.modeRunning);
    }

    /// <summary>A paid fight spends its key only as it ends, given up or not, so a new day during it leaves the day's new key.</summary>
    [Fact]
    public void APaidFightSpendsItsKeyAsItEndsAndANewDayDuringItLeavesTheDaysKey()
    {
        using var game = new BootedGame();
        game.Frames(30);
        BuyWallLevels(300);
        StartFight(game, paid: true);
        Assert.Equal(1, Event.eventBossGiantDBModel.numbKey);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Seconds(2);
        Assert.Equal(2, Event.eventBossGiantDBModel.numbKey);
        game.Tap("BtnGiveUp");
        game.Seconds(2);
        Assert.False(Fight.IsFighting);
        Assert.Equal(1, Event.eventBossGiantDBModel.numbKey);

        game.KillAndRelaunch();
        Loaded(game);
        Assert.Equal(1, Event.eventBossGiantDBModel.numbKey);
    }
}
