using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Armoury.AutoProduction;

/// <summary>Automatic production on the booted campaign board: the order of its actions, one a physics step, its pace on real time, and the boost.</summary>
public sealed class AutoProductionTests : IDisposable
{
    readonly BootedGame game = new();

    static UserData Data => BootedGame.Data;
    int Spawns => Data.CannonSpawn.SpawnCounter;
    int WallLevel => Data.WallData.MainLevel;
    int Merges => Data.UserProperty.count_merge;

    /// <summary>
    /// Launches at stage 1-31 on a board of <paramref name="gatlings"/> level-1 Gatlings with plenty of gold and
    /// gems, every action at <paramref name="level"/> (rate 0.5 a level), auto spawn switched on when
    /// <paramref name="spawning"/> and the other two off (but for <paramref name="alsoOn"/>), and
    /// <paramref name="boost"/> seconds of boost.
    /// </summary>
    void Launch(int level, bool spawning, int gatlings, int boost = 0, AutoProductionKind? alsoOn = null)
    {
        var blessing = Data.Blessing;
        blessing.AutoSpawnCannonLevel = blessing.AutoMergeCannonLevel = blessing.AutoUpWallLevel = level;
        blessing.EnableAutoSpawnCannon = spawning;
        blessing.EnableAutoMergeCannon = alsoOn == AutoProductionKind.Merge;
        blessing.EnableAutoUpWall = alsoOn == AutoProductionKind.UpWall;
        blessing.AutoMergeAdTimeLeft = boost;
        var board = Data.CannonSpawn;
        board.CannonSpawn.Clear();
        for (var slot = 0; slot < gatlings; slot++) board.CannonSpawn[slot] = new CannonSpawn { Slot = slot, Id = 0, MergeLevel = 1 };
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = 31, StageHighest = 31 });
        VarnFile.SaveLocal(TutorialsBegun.UpTo(31));
        var currency = Data.Currency;
        currency.Gold = 1e12;
        currency.Gem = 1000;
        VarnFile.SaveLocal(blessing);
        VarnFile.SaveLocal(board);
        VarnFile.SaveLocal(currency);
        game.KillAndRelaunch();
    }

    /// <summary>Runs frames of exactly one physics step until the spawn count moves, and answers how many steps that took.</summary>
    int StepsUntilASpawn(int most)
    {
        var step = game.Engine.Time.FixedDeltaTime;
        var spawns = Spawns;
        for (var i = 1; i <= most; i++)
        {
            game.Engine.Run(1, step);
            if (Spawns != spawns) return i;
        }
        return -1;
    }

    [Fact]
    public void SwitchedOnTogetherTheActionsSpawnThenMergeThenRaiseTheWallOneAPhysicsStepAndEachWaitsAFullPeriod()
    {
        // Level 4 of each: twice per 10 s, an action every 5 s. Paused, the player switches all three on.
        Launch(4, spawning: false, gatlings: 4);
        game.Seconds(3);
        game.Engine.Time.TimeScale = 0f;
        AutoProductionManager.Instance!.OpenPopup();
        game.Frames(20);
        var popup = game.Engine.Find.FirstActive<PopupAutoProductionControl>()!;
        foreach (var row in new[] { popup.rowAutoSpawn, popup.rowAutoMerge, popup.rowAutoUpWall })
            game.Tap(row.switchOn!.Transform.Parent!.GameObject);
        Assert.True(popup.rowAutoUpWall.switchOn!.ActiveSelf);
        popup.ClosePopup();
        game.Frames(20);
        game.Engine.Time.TimeScale = 1f;

        var step = game.Engine.Time.FixedDeltaTime;
        var (spawns, wall, merges) = (Spawns, WallLevel, Merges);
        game.Engine.Run(1, step);
        Assert.Equal((spawns + 1, wall), (Spawns, WallLevel));
        var spawnedAt = game.Engine.Time.UnscaledTime;
        game.Engine.Run(1, step);
        Assert.Equal((spawns + 1, wall), (Spawns, WallLevel));
        game.Engine.Run(1, step);
        Assert.Equal((spawns + 1, wall + 1), (Spawns, WallLevel));
        game.Seconds(0.5);
        Assert.Equal(merges + 1, Merges);

        // The next spawn comes a whole period after the last.
        Assert.True(StepsUntilASpawn(400) > 0);
        Assert.InRange(game.Engine.Time.UnscaledTime - spawnedAt, 4.95f, 5.05f);

        game.Relaunch();
        var saved = Data.Blessing;
        Assert.True(saved.EnableAutoSpawnCannon && saved.EnableAutoMergeCannon && saved.EnableAutoUpWall);
    }

    [Fact]
    public void CooldownsRunOnRealTimeAtDoubleSpeedAndStandStillWhileTheGameIsPaused()
    {
        Launch(4, spawning: true, gatlings: 0);
        Assert.True(StepsUntilASpawn(600) > 0);
        var spawns = Spawns;
        game.Engine.Time.TimeScale = 2f;
        game.Seconds(10.05);
        Assert.Equal(spawns + 2, Spawns);

        game.Engine.Time.TimeScale = 0f;
        spawns = Spawns;
        game.Seconds(12);
        Assert.Equal(spawns, Spawns);
        game.Engine.Time.TimeScale = 1f;
    }

    [Fact]
    public void ABoostRunsEveryActionAtItsHighestRateFromLevelZeroAndCountsDownAcrossARestart()
    {
        Launch(0, spawning: true, gatlings: 0, boost: 20);
        // The highest level (10) gives 5 a 10 s: an action every 2 s.
        Assert.True(StepsUntilASpawn(300) > 0);
        var wait = StepsUntilASpawn(200);
        Assert.InRange(wait * game.Engine.Time.FixedDeltaTime, 1.9f, 2.1f);
        Assert.StartsWith("00:1", AutoProductionManager.Instance!.txtAutoAdTimeLeft!.Value);

        game.Relaunch();
        var left = Data.Blessing.AutoMergeAdTimeLeft;
        Assert.InRange(left, 1, 19);
        game.Seconds(left + 1.5);
        Assert.Equal(0, Data.Blessing.AutoMergeAdTimeLeft);
        Assert.Equal(AutoProductionManager.ButtonText, AutoProductionManager.Instance!.txtAutoAdTimeLeft!.Value);
        var spawns = Spawns;
        game.Seconds(6);
        Assert.Equal(spawns, Spawns);
    }

    [Fact]
    public void BelowItsStageTheButtonIsLockedAndFromItALevelCostsGemsAndAnAdvertStartsABoost()
    {
        var manager = AutoProductionManager.Instance!;
        Assert.True(manager.btnAutoLock!.ActiveSelf);
        game.Tap("BtnAutoProduction");
        Assert.Equal("Unlock at Stage 1-31", ToastManager.Instance!.toastMessage!.Value);
        Assert.Null(game.Engine.Find.FirstActive<PopupAutoProductionControl>());

        Launch(0, spawning: false, gatlings: 0);
        Assert.False(AutoProductionManager.Instance!.btnAutoLock!.ActiveSelf);
        game.Tap("BtnAutoProduction");
        game.Frames(20);
        var popup = game.Engine.Find.FirstActive<PopupAutoProductionControl>()!;
        Assert.Equal("Auto merge cannon <color=green>0.0</color> times per 10s (<color=yellow>Max 5.0</color>)", popup.rowAutoMerge.txtDes!.Value);
        game.Tap(popup.rowAutoMerge.btnUpgrade!.GameObject);
        Assert.Equal((1, 950d), (Data.Blessing.AutoMergeCannonLevel, Data.Currency.Gem));
        Assert.Equal("Auto merge cannon <color=green>0.5</color> times per 10s (<color=yellow>Max 5.0</color>)", popup.rowAutoMerge.txtDes.Value);

        game.Tap(popup.btnAutoAd!.GameObject);
        var advert = AdvertService.Current;
        game.Seconds(advert.Settings.countdownSeconds + 0.1);
        advert.Overlay!.Close();
        game.Seconds(1.5);
        Assert.InRange(Data.Blessing.AutoMergeAdTimeLeft, 1790, 1799);
        Assert.False(popup.btnAutoAd.GameObject.ActiveSelf);
        Assert.StartsWith("29:5", AutoProductionManager.Instance!.txtAutoAdTimeLeft!.Value);
        Assert.True(AutoProductionManager.Instance.iconAutoAdRunning!.ActiveSelf);

        game.Relaunch();
        Assert.Equal(1, Data.Blessing.AutoMergeCannonLevel);
        Assert.InRange(Data.Blessing.AutoMergeAdTimeLeft, 1780, 1799);
    }

    [Theory]
    [InlineData(AutoProductionKind.Merge)]
    [InlineData(AutoProductionKind.UpWall)]
    public void TheSpawnHintClosesBeforeAnAutomaticMergeOrWallUpgrade(AutoProductionKind kind)
    {
        // Level 6: a merge every 3.3 s, a wall level every 5.6 s, the first at once; the idle hint of the
        // quest line's first quest (buying cannons) points at "Buy cannon" a moment after the board opens and
        // comes back 8 s later at this stage. Today's gift is taken, so its popup holds no hint back.
        BootedGame.ClaimTodaysGift();
        Launch(6, spawning: false, gatlings: 6, alsoOn: kind);
        var hand = TutorialInGameControl.Instance!.handNormal!;
        for (var i = 0; i < 300 && !hand.ActiveSelf; i++) game.Frames(1);
        Assert.True(hand.ActiveSelf);
        Assert.Equal(BattlePanelControl.Instance!.btnSpawn.Transform.Position, hand.Transform.Position);
        var (wall, merges) = (WallLevel, Merges);
        game.Seconds(6.5);
        Assert.True(kind == AutoProductionKind.Merge ? Merges > merges : WallLevel > wall);
        Assert.False(hand.ActiveSelf);
    }

    public void Dispose() => game.Dispose();
}
