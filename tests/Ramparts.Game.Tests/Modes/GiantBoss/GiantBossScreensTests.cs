/*
 * Drives the giant-boss event through its screens in a booted game and checks what labels, buttons
 * and the stored record show after each step. The helpers carry a common path: boot, let Settle
 * wait for the event's load and clear the launch popups, then join, open a screen with Opened and
 * press its buttons with TapChild. Fights run frame by frame until WaitForFightEnd sees them over,
 * and CloseAfterFight then leads back to the event screen. Tests that need one exact state write
 * it into the live record before opening the screen. Relaunches check which values survive in the
 * save.
 */
using BaseGame;
using GameBase;
using Ramparts.Bench.Scenarios.Saves;
using Ramparts.Game.Tests.Scenario;
using Ramparts.Engine;
using TolmarPlugins;

namespace Ramparts.Game.Tests.Modes.GiantBoss;

/// <summary>The giant-boss event's screens in the booted game: joining, the room, paying for fights, the after-fight points, the countdown and the season's end.</summary>
public sealed class GiantBossScreensTests
{
    /// <summary>
    /// Looked up anew on each use, as are the record and player below, so checks made after a
    /// relaunch read the manager that is current then.
    /// </summary>
    static BossGiantEventManager Event => BossGiantEventManager.Instance!;
    static EventBossGiantDBModel Record => Event.eventBossGiantDBModel;
    static PlayerEventBossDBModel Player => Event.playerbossEventDBmodel;
    /// <summary>Season 1 of the authored event ends here (the clock starts in its second week).</summary>
    static readonly DateTimeOffset Season1End = new(2026, 3, 16, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Boots on a full save in a newly named folder, so no two runs share progress. The save must
    /// be written before the game is constructed, since the boot is given that folder.
    /// </summary>
    static BootedGame StrongPlayer(DateTimeOffset? start = null)
    {
        var dir = Path.Combine(Path.GetTempPath(), "ramparts-giant-screens-" + Guid.NewGuid().ToString("N"));
        FullSaveFolder.Write(dir);
        var game = new BootedGame(dataDir: dir, start: start);
        Settle(game);
        return game;
    }

    /// <summary>Waits for the event's load and closes what the launch opened (offline reward, daily gift) through their close buttons.</summary>
    static void Settle(BootedGame game)
    {
        for (var i = 0; i < 30 && !Event.isGetData; i++) game.Frames(1);
        Assert.True(Event.isGetData);
        game.Seconds(1);
        // Popups can follow one another, so the search repeats after each close. The limit of six
        // keeps a popup that won't go away from hanging the test.
        for (var i = 0; i < 6 && game.Find<PopupController>() is { } popup; i++)
        {
            // Child finds only buttons that are showing, so a popup whose close button is hidden
            // or absent is hidden directly instead.
            if (Child(popup, "BtnClose") is { } close) game.Tap(close);
            else popup.HidePopup();
            game.Seconds(0.8);
        }
    }

    static GameObject? Child(Component root, string name) => Child(root.Transform, name);

    /// <summary>
    /// Searches depth first and returns the first match that is active in the hierarchy, or null. A
    /// hidden button therefore counts as missing, which is what lets tests use a null result to
    /// mean "not shown". The starting transform itself is not tested.
    /// </summary>
    static GameObject? Child(Transform t, string name)
    {
        foreach (var c in t.Children)
        {
            if (c.GameObject.Name == name && c.GameObject.ActiveInHierarchy) return c.GameObject;
            if (Child(c, name) is { } found) return found;
        }
        return null;
    }

    static T Opened<T>(BootedGame game) where T : Component
    {
        // Allows up to 240 frames, four seconds at 60 frames a second, for the popup to appear.
        // After ten more frames it is looked up again, so one that vanished meanwhile fails here
        // rather than in a later check.
        for (var i = 0; i < 240 && game.Find<T>() == null; i++) game.Frames(1);
        game.Frames(10);
        return game.Find<T>() ?? throw new InvalidOperationException(typeof(T).Name + " did not open.");
    }

    /// <summary>
    /// Throws when the button isn't showing, so a tap can't quietly do nothing and leave a later
    /// assertion to fail for an unclear reason.
    /// </summary>
    static void TapChild(BootedGame game, Component popup, string name) =>
        game.Tap(Child(popup, name) ?? throw new InvalidOperationException($"{name} is not shown on {popup.GameObject.Name}."));

    static void WaitForFightEnd(BootedGame game)
    {
        // Waits for both conditions: the fight is over and the after-fight popup is up. The limit
        // of 4200 frames is 70 seconds, longer than a fight's time limit. Only the end of the
        // fight is asserted here; a missing popup is reported by Opened in CloseAfterFight.
        for (var i = 0; i < 60 * 70 && (BossGiantPlayController.Instance!.IsFighting || game.Find<PopupEndGiantbossFight>() == null); i++) game.Frames(1);
        Assert.False(BossGiantPlayController.Instance!.IsFighting);
    }

    /// <summary>The after-fight screen's close button shows a second after its points; it opens the event again.</summary>
    static void CloseAfterFight(BootedGame game)
    {
        var after = Opened<PopupEndGiantbossFight>(game);
        // The wait has to outlast the button's delay, because TapChild throws on a button that is
        // still hidden.
        game.Seconds(1.6);
        TapChild(game, after, "BtnClose");
    }

    [Fact]
    public void APlayerJoinsFromTheDungeonTabFightsAndSettlesTheSeasonAcrossLaunches()
    {
        using var game = StrongPlayer();
        game.Tap("TabDungeon");
        game.Seconds(1);
        game.Tap("BtnGiantBossEvent");
        var join = Opened<PopupStartGiantBossEventUI>(game);
        Assert.Equal("Season 1", join.lblSeason!.Value);
        Assert.Equal("Giant Boss Event", join.lblEvent!.Value);
        // With days of the season left the count reads hours, minutes and seconds. In its last
        // seconds it is a bare number, which the countdown test parses.
        Assert.Matches(@"^\d+:\d\d:\d\d$", join.lblTimeRemain!.Value);

        // Joining is free and the first fight follows at once; this board beats the boss.
        TapChild(game, join, "BtnJoin");
        game.Seconds(1.5);
        Assert.True(BossGiantPlayController.Instance!.IsFighting);
        Assert.True(Record.isJoined);
        WaitForFightEnd(game);
        CloseAfterFight(game);

        var main = Opened<PopupEventGiantBossUI>(game);
        Assert.Equal("Boss Giant Season 1", main.lblEvent!.Value);
        Assert.Equal("Boss 1", main.lblBossLevel!.Value);
        Assert.Equal("50", main.lblRankPoint!.Value);
        Assert.Equal("20", main.lblEventPoint!.Value);
        Assert.Equal("Bronze League", main.lblRank!.Value);
        // The key is still there because the fight that came with joining did not use it.
        Assert.Equal("1/1", main.lblKeyRemain!.Value);
        // The room of ten in ranking order, the player's row among them.
        var points = main.listPlayerRank.ConvertAll(r => int.Parse(r.lblPoint!.Value, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(10, points.Count);
        // Only the point values are compared, so players with equal points may stand in either
        // order.
        Assert.Equal(points.OrderByDescending(p => p).ToList(), points);
        Assert.Contains(main.listPlayerRank, r => r.lblUserName!.Value == Player.playerName);

        // The day's key pays the next fight; then the advert and gem buttons take its place.
        TapChild(game, main, "BtnPlayKey");
        WaitForFightEnd(game);
        Assert.Equal(0, Record.numbKey);
        CloseAfterFight(game);
        // Closing the after-fight screen opens the event again, so the popup is fetched anew
        // instead of reusing the earlier reference.
        main = Opened<PopupEventGiantBossUI>(game);
        Assert.Null(Child(main, "BtnPlayKey"));
        Assert.NotNull(Child(main, "BtnPlayAds"));
        // The first fight gave 50 points and the second adds 75, making 125. The stored boss level
        // of 2 shows that both fights were won, as a loss leaves it unchanged.
        Assert.Equal("125", main.lblRankPoint!.Value);
        Assert.Equal(2, Record.curLevelBoss);

        game.Relaunch();
        Settle(game);
        Assert.True(Record.isJoined);
        Assert.Equal(2, Record.curLevelBoss);
        Assert.Equal(0, Record.numbKey);
        Assert.Equal(125, Player.rankPoint);

        // The season ends while the game is away: the event opens on its end button, which settles the season.
        game.Clock.Set(Season1End.AddHours(1));
        // The clock is moved before the relaunch, so the event loads with its season already over.
        game.Relaunch();
        Settle(game);
        game.Tap("TabDungeon");
        game.Seconds(1);
        game.Tap("BtnGiantBossEvent");
        main = Opened<PopupEventGiantBossUI>(game);
        Assert.Null(Child(main, "StartButtons"));
        Assert.NotNull(Child(main, "EndTime"));
        // Read before the tap, because the reward is paid while the end screen is open, before its
        // close button is pressed.
        var gems = BootedGame.Data.Currency.Gem;
        TapChild(game, main, "BtnEndSeason");
        var end = Opened<PopupEndSeasonEventGiantBoss>(game);
        // Only the fixed start of the message is compared; the colour and place after it depend on
        // how the rivals stand.
        Assert.StartsWith("The Season Event Giant Boss has ended!\nYour rank position is <color=", end.lblEndSeason!.Value);
        Assert.False(end.btnClose!.ActiveSelf);
        game.Seconds(2.2);
        Assert.True(end.btnClose.ActiveSelf);
        Assert.True(BootedGame.Data.Currency.Gem > gems);
        Assert.False(Record.isJoined);
        TapChild(game, end, "BtnClose");
        var again = Opened<PopupStartGiantBossEventUI>(game);
        Assert.Equal("Season 2", again.lblSeason!.Value);

        // Settlement must survive a relaunch: the player is out of the season, the points are back
        // to 0, and the key spent earlier is available again.
        game.Relaunch();
        Settle(game);
        Assert.False(Record.isJoined);
        Assert.Equal(0, Player.rankPoint);
        Assert.Equal(1, Record.numbKey);
    }

    /// <summary>
    /// A key hides both other ways to pay. Without one, the advert and gem buttons both show, and
    /// each is disabled rather than hidden when it can't be used: the advert at 0 plays left, the
    /// gem button when 10 gems can't meet a price of 50. The price doubles with each gem play made
    /// that day: 50 after none, 100 after one, 400 after three.
    /// </summary>
    [Theory]
    // keys, advert plays left, gem plays made, gems: key shown (and pressable), advert shown, pressable, gem shown, pressable, labels.
    [InlineData(1, 3, 0, 1000, true, false, true, false, true, "1/1", "3/3", "50")]
    [InlineData(0, 1, 0, 1000, false, true, true, true, true, "0/1", "1/3", "50")]
    [InlineData(0, 0, 0, 10, false, true, false, true, false, "0/1", "0/3", "50")]
    [InlineData(0, 0, 1, 1000, false, true, false, true, true, "0/1", "0/3", "100")]
    [InlineData(0, 0, 3, 1000, false, true, false, true, true, "0/1", "0/3", "400")]
    public void ThePlayButtonsFollowTheKeysAdvertsAndGemPrice(int keys, int adverts, int gemPlays, double gems,
        bool keyShown, bool advertShown, bool advertPressable, bool gemShown, bool gemPressable, string keyLabel, string advertLabel, string price)
    {
        using var game = new BootedGame();
        Settle(game);
        Event.Join(Event.Season.Index);
        // The state is written after joining but before the screen opens, so the screen's first
        // drawing already shows it.
        Record.numbKey = keys;
        Record.adsPlay = adverts;
        Record.todayGemPlay = gemPlays;
        BootedGame.Data.Currency.Gem = gems;
        Event.SelectEventBossGiant();
        var main = Opened<PopupEventGiantBossUI>(game);

        Assert.Equal(keyShown, main.btnPlayKey!.GameObject.ActiveSelf);
        Assert.Equal(keyShown, main.btnPlayKey.Interactable);
        Assert.Equal(advertShown, main.btnPlayAds!.GameObject.ActiveSelf);
        Assert.Equal(advertPressable, main.btnPlayAds.Interactable);
        Assert.Equal(gemShown, main.btnPlayGem!.GameObject.ActiveSelf);
        Assert.Equal(gemPressable, main.btnPlayGem.Interactable);
        Assert.Equal(keyLabel, main.lblKeyRemain!.Value);
        Assert.Equal(advertLabel, main.lblAdsRemain!.Value);
        Assert.Equal(price, main.lblGemPlay!.Value);
    }

    [Fact]
    public void GemsPayAtTheDoublingPriceAndAnAdvertOnlyOnceWatched()
    {
        using var game = new BootedGame();
        Settle(game);
        Event.Join(Event.Season.Index);
        // With no key left the gem and advert buttons are the ones on show. Calling Join on the
        // manager starts no fight, unlike the join screen's button, so the field is free for the
        // paid one.
        Record.numbKey = 0;
        BootedGame.Data.Currency.Gem = 1000;
        Event.SelectEventBossGiant();
        var main = Opened<PopupEventGiantBossUI>(game);
        TapChild(game, main, "BtnPlayGem");
        game.Seconds(0.5);
        // The first gem play costs 50, so 1000 becomes 950, and the count of 1 is what raises the
        // next price to 100.
        Assert.Equal(950, BootedGame.Data.Currency.Gem);
        Assert.Equal(1, Record.todayGemPlay);
        Assert.True(BossGiantPlayController.Instance!.IsFighting);
        WaitForFightEnd(game);
        CloseAfterFight(game);

        main = Opened<PopupEventGiantBossUI>(game);
        Assert.Equal("100", main.lblGemPlay!.Value);
        TapChild(game, main, "BtnPlayAds");
        // Pressing the button alone neither uses up an advert play nor starts a fight; both happen
        // after the advert has been watched.
        Assert.Equal(3, Record.adsPlay);
        Assert.False(BossGiantPlayController.Instance!.IsFighting);
        game.WatchTheAdvert();
        game.Seconds(0.5);
        Assert.Equal(2, Record.adsPlay);
        Assert.True(BossGiantPlayController.Instance!.IsFighting);
    }

    [Fact]
    public void NothingIsPaidWhileAFightHoldsTheField()
    {
        using var game = new BootedGame();
        Settle(game);
        Event.Join(Event.Season.Index);
        Event.SelectEventBossGiant();
        var main = Opened<PopupEventGiantBossUI>(game);
        BossGiantPlayController.Instance!.StartGame(0);
        game.Frames(2);
        // The action is called directly while an unpaid fight is running. An unchanged key count
        // would not prove a refusal by itself, because a paid fight spends its key only as it
        // ends; the busy toast is what shows that the request was turned away.
        main.EventKeyAction();
        game.Frames(2);

        Assert.Equal(1, Record.numbKey);
        Assert.Equal(GiantBossFightGate.Busy, ToastManager.Instance!.toastMessage!.Value);
    }

    [Fact]
    public void TheCountdownRunsOnRealTimeAndOnlyTheSeasonClockEndsTheSeason()
    {
        // Starting ten seconds before the end keeps the count short enough to run out within the
        // test, and makes the label a plain number.
        using var game = new BootedGame(start: Season1End.AddSeconds(-10));
        Settle(game);
        Event.Join(Event.Season.Index);
        Event.SelectEventBossGiant();
        var main = Opened<PopupEventGiantBossUI>(game);
        game.Engine.Time.TimeScale = 2f;
        var shown = int.Parse(main.lblTimeRemain!.Value, System.Globalization.CultureInfo.InvariantCulture);
        game.Frames(60 * 3);
        // Three real seconds take three off the count, whatever the time scale.
        Assert.Equal(shown - 3, int.Parse(main.lblTimeRemain.Value, System.Globalization.CultureInfo.InvariantCulture));

        // The count runs out while the clock still stands in the season: the season goes on and the count starts again.
        game.Frames(60 * 8);
        // Three seconds and then eight make eleven, more than the ten on the count, yet the game's
        // clock has not moved, so the record must not be marked as ended.
        Assert.False(Record.isEnd);
        Assert.True(main.startBtnObj!.ActiveSelf);

        // Once the clock passes the season's end, the next run-out ends the season on the screen.
        game.Clock.Set(Season1End.AddSeconds(1));
        // Twelve seconds outlast the restarted count, which began at about ten, so it is sure to
        // run out once more after the clock has moved.
        game.Frames(60 * 12);
        Assert.Equal("00", main.lblTimeRemain.Value);
        Assert.True(Record.isEnd);
        Assert.True(main.endBtnObj!.ActiveSelf);
        Assert.False(main.startBtnObj.ActiveSelf);
    }

    /// <summary>
    /// First place moves up from league 1 but has nowhere to go from league 3; tenth place moves
    /// down from league 2 but stays in league 1. Green means up, red down and yellow no move.
    /// </summary>
    [Theory]
    // league played, player's place: message colour, the new league's name (none when it is kept).
    [InlineData(1, 1, "green", "Silver League")]
    [InlineData(3, 1, "yellow", null)]
    [InlineData(2, 10, "red", "Bronze League")]
    [InlineData(1, 10, "yellow", null)]
    public void TheSeasonEndShowsThePlaceAndTheLeagueMove(int league, int place, string colour, string? newLeague)
    {
        using var game = new BootedGame(start: Season1End.AddDays(-1));
        Settle(game);
        Event.Join(Event.Season.Index);
        Record.rank = league;
        var room = Record.listPlayerEventModel!;
        // Rivals get spaced scores from 10000 downwards, 1000 apart. The player's own score is
        // then overwritten with 100000 or 0, which puts the player clearly first or last.
        for (var i = 0; i < room.Count; i++) room[i].rankPoint = 10_000 - 1000 * i;
        Player.rankPoint = place == 1 ? 100_000 : 0;
        // The clock is still a day inside the season, so the end is set by hand and saved before
        // the end screen opens.
        Record.isEnd = true;
        Event.SaveData(true);
        PopupOpener.Open<PopupSystemsEndSeasonGiantBoss, PopupEndSeasonEventGiantBoss>();
        var end = Opened<PopupEndSeasonEventGiantBoss>(game);

        Assert.Contains($"<color={colour}> {place} </color>", end.lblEndSeason!.Value);
        Assert.Equal(newLeague != null, end.newRank!.ActiveSelf);
        if (newLeague != null) Assert.Equal(newLeague, end.lblNewRank!.Value);
        Assert.Equal(newLeague == null ? league : league + (colour == "green" ? 1 : -1), Record.rank);
    }

    /// <summary>
    /// The marks must agree with the moves made at season end: up for first place in league 1, down
    /// for tenth in league 2, and normal where the league is kept, including a middle place.
    /// </summary>
    [Theory]
    // league, place: which mark the row shows.
    [InlineData(1, 1, "up")]
    [InlineData(1, 10, "normal")]
    [InlineData(2, 10, "down")]
    [InlineData(3, 1, "normal")]
    [InlineData(2, 5, "normal")]
    public void ARowMarksOnlyTheLeagueMovesThatSettlementMakes(int league, int place, string mark)
    {
        using var game = new BootedGame();
        Settle(game);
        Event.Join(Event.Season.Index);
        Record.rank = league;
        Event.SelectEventBossGiant();
        var main = Opened<PopupEventGiantBossUI>(game);
        // Rows are in ranking order, so place 1 is index 0. The row is checked whoever holds that
        // place, the player or a rival.
        var row = main.listPlayerRank[place - 1];

        // All three marks are checked, so a row showing two at once, or none, fails.
        Assert.Equal(mark == "up", row.upStatus!.ActiveSelf);
        Assert.Equal(mark == "down", row.downStatus!.ActiveSelf);
        Assert.Equal(mark == "normal", row.normalStatus!.ActiveSelf);
    }
}
