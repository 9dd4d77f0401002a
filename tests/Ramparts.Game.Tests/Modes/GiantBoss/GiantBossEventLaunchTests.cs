using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Modes.GiantBoss;

/// <summary>
/// The giant-boss event as the booted game keeps it, launch after launch: the first start's event state and room, a
/// joined season's plays and points, the daily refill, the season's end and its settlement, and the event points kept
/// while outside the event.
/// </summary>
public sealed class GiantBossEventLaunchTests
{
    static BossGiantEventManager Event => BossGiantEventManager.Instance!;
    static EventBossGiantDBModel Record => Event.eventBossGiantDBModel;
    static PlayerEventBossDBModel Player => Event.playerbossEventDBmodel;
    static List<PlayerEventBossDBModel> Room => Record.listPlayerEventModel!;
    static readonly TimeSpan Season = TimeSpan.FromSeconds(604800);

    static void Loaded(BootedGame game)
    {
        for (var i = 0; i < 30 && !Event.isGetData; i++) game.Frames(1);
        Assert.True(Event.isGetData);
    }

    static GiantBossSettlement Settle()
    {
        var settlement = Event.Settle();
        settlement.FinalPlaces();
        settlement.MoveLeague();
        settlement.PayPrize();
        settlement.NewRoom();
        settlement.Save();
        return settlement;
    }

    [Fact]
    public void AFirstStartDrawsANewEventStateThatTheNextLaunchKeeps()
    {
        using var game = new BootedGame();
        Loaded(game);

        Assert.Equal(PlayerEventBossDBModel.PlayerId, Player.playerID);
        Assert.Matches(@"^Player_\d{4,5}$", Player.playerName);
        Assert.Equal(1, Record.rank);
        Assert.False(Record.isJoined);
        Assert.Equal(1, Record.numbKey);
        Assert.Equal(3, Record.adsPlay);
        Assert.Equal(10, Room.Count);
        Assert.Same(Player, Room[9]);
        var rivals = Room.Take(9).ToList();
        Assert.Equal(Enumerable.Range(1, 9), rivals.Select(r => r.playerConfigRank));
        // League 1's rivals show walls 1 and 2; the first four have wall levels 51 to 100.
        Assert.All(rivals, r => Assert.InRange(r.wallID, 1, 2));
        Assert.All(rivals.Take(4), r => Assert.InRange(r.wallLevel, 51, 100));
        Assert.All(rivals, r => Assert.InRange(r.wallLevel, 1, 100));
        // The first room takes its names from the first window of the shuffled list.
        var window = BossGiantConfigData.Instance!.listPlayerName.Take(40).Select(n => n.id).ToHashSet();
        Assert.All(rivals, r => Assert.Contains(r.playerID, window));
        Assert.Equal(9, rivals.Select(r => r.playerID).Distinct().Count());
        Assert.Equal(WallManager.Instance!.wallSaveModel.equipWallID, Player.wallID);
        var ids = Room.Select(r => r.playerID).ToList();
        var name = Player.playerName;

        game.Relaunch();
        Loaded(game);

        Assert.Equal(name, Player.playerName);
        Assert.Equal(ids, Room.Select(r => r.playerID).ToList());
        // The player's own record stands in the room, not the copy the event file holds.
        Assert.Same(Player, Room.Single(r => r.playerID == PlayerEventBossDBModel.PlayerId));
    }

    [Fact]
    public void AJoinedSeasonPaysItsFightsRefillsEachDayEndsAndSettlesKeepingTheEventPoints()
    {
        using var game = new BootedGame();
        Loaded(game);
        Event.Join(Event.Season.Index);
        // The first fight after joining costs nothing; won, it adds its points and raises the boss level.
        Assert.Equal(1, Record.numbKey);
        Event.SettleFight(Event.GetCurrentBossData(Record.curLevelBoss)!, win: true, paid: false);
        Assert.Equal(1, Record.numbKey);
        // A key pays the next fight, which spends it as it ends (given up here, with nothing gained).
        Assert.True(Event.PayKey());
        Event.SettleFight(null, win: false, paid: true);
        Assert.False(Event.PayKey());

        // Each end is on disk at once, even when the game is stopped right after.
        game.KillAndRelaunch();
        Loaded(game);
        Assert.True(Record.isJoined);
        Assert.Equal(0, Record.numbKey);
        Assert.Equal(1, Record.curLevelBoss);
        Assert.Equal(50, Player.rankPoint);
        Assert.Equal(20, Player.eventPoint);
        Assert.Same(Player, Room.Single(r => r.playerID == PlayerEventBossDBModel.PlayerId));

        // Gem plays cost the first price, then twice, four times, eight times that; too few gems pay nothing.
        DataManager.Instance!.ChangeGem(1000 - BootedGame.Data.Currency.Gem);
        for (var i = 0; i < 4; i++) Assert.True(Event.PayGems());
        Assert.Equal(1000 - 50 - 100 - 200 - 400, BootedGame.Data.Currency.Gem);
        Assert.Equal(800, Event.GemPrice);
        Assert.False(Event.PayGems());
        Assert.Equal(250, BootedGame.Data.Currency.Gem);
        Assert.Equal(4, Record.todayGemPlay);

        // A new day refills the keys, the advert plays and the gem price.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Relaunch();
        Loaded(game);
        Assert.Equal(1, Record.numbKey);
        Assert.Equal(3, Record.adsPlay);
        Assert.Equal(50, Event.GemPrice);
        Assert.False(Record.isEnd);

        // Past the season's end the next load marks it ended and raises every rival to its full target.
        game.Clock.Advance(Season);
        game.Relaunch();
        Loaded(game);
        Assert.True(Record.isEnd);
        var league = Event.bossGiantEventAssetData.GetBossEventDataWithRank(1)!;
        Assert.All(Room.Where(r => r != Player), r => Assert.True(r.rankPoint >= league.GetRankPointRequest(r.playerConfigRank)!.minPoint));
        var oldRivals = Room.Where(r => r != Player).Select(r => r.playerID).ToList();
        var gems = BootedGame.Data.Currency.Gem;

        // Last place of league 1: no league below, the place's prize paid, a new room of new rivals, outside the event.
        var settled = Settle();
        Assert.Equal(10, settled.Place);
        Assert.False(settled.Promoted || settled.Demoted);
        Assert.Equal(1, Record.rank);
        Assert.Equal(gems + 20, BootedGame.Data.Currency.Gem);
        Assert.Equal(20 + 50, Player.eventPoint);
        Assert.Equal(0, Player.rankPoint);
        Assert.False(Record.isJoined || Record.isEnd);
        Assert.Equal(10, Room.Count);
        Assert.Same(Player, Room[9]);
        Assert.Empty(Room.Select(r => r.playerID).Intersect(oldRivals));

        // Outside the event the event points stay from launch to launch; only the season's points go.
        game.Relaunch();
        Loaded(game);
        Assert.False(Record.isJoined);
        Assert.Equal(70, Player.eventPoint);
        Assert.Equal(0, Player.rankPoint);
    }

    [Fact]
    public void ADayChangeWhileTheGameRunsRefillsThePlays()
    {
        using var game = new BootedGame();
        Loaded(game);
        Event.Join(Event.Season.Index);
        // A fight paid with the day's key, over.
        Event.SettleFight(null, win: false, paid: true);
        Assert.Equal(0, Record.numbKey);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Seconds(2);

        Assert.Equal(1, Record.numbKey);
        game.KillAndRelaunch();
        Loaded(game);
        Assert.Equal(1, Record.numbKey);
    }

    [Fact]
    public void ALostPlayerFileIsTakenFromItsCopyInTheRoom()
    {
        using var game = new BootedGame();
        Loaded(game);
        Event.Join(Event.Season.Index);
        // A won fight's full save writes the room, with the player's copy in it.
        Event.SettleFight(Event.GetCurrentBossData(0)!, win: true, paid: false);
        var name = Player.playerName;
        game.Close();
        File.Delete(Path.Combine(game.DataDir, Saves.SaveFiles.FileOf(typeof(PlayerEventBossDBModel))));

        game.Launch();
        Loaded(game);

        Assert.Equal(name, Player.playerName);
        Assert.True(Record.isJoined);
        Assert.Equal(20, Player.eventPoint);
        Assert.Equal(50, Player.rankPoint);
        Assert.Same(Player, Room.Single(r => r.playerID == PlayerEventBossDBModel.PlayerId));
    }

    [Fact]
    public void SettlementMovesOneLeagueAtMostAndTheTopLeagueKeepsItsLeader()
    {
        using var game = new BootedGame();
        Loaded(game);
        // A fight row worth more than any rival can reach, so the player leads the room.
        var huge = new BossGiantLevelData { rankPoints = 1_000_000 };
        var leagues = new List<int>();
        for (var season = 0; season < 3; season++)
        {
            Event.Join(Event.Season.Index);
            Event.AddFightPoints(huge);
            // Several seasons go by unplayed before the settlement.
            game.Clock.Advance(Season * 3);
            game.Relaunch();
            Loaded(game);
            Assert.True(Record.isEnd);
            var gems = BootedGame.Data.Currency.Gem;
            var points = Player.eventPoint;
            var played = Record.rank;

            var settled = Settle();

            Assert.Equal(1, settled.Place);
            var prize = Event.bossGiantEventAssetData.GetBossEventDataWithRank(played)!.GetPrize(1)!;
            Assert.Equal(gems + prize.gem, BootedGame.Data.Currency.Gem);
            Assert.Equal(points + prize.eventCoins, Player.eventPoint);
            leagues.Add(Record.rank);
        }
        Assert.Equal(new[] { 2, 3, 3 }, leagues);
    }
}
