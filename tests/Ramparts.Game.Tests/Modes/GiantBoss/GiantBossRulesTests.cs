using BaseGame;
using Ramparts.Engine;
using Utils;

namespace Ramparts.Game.Tests.Modes.GiantBoss;

/// <summary>The giant-boss event's plain rules: the season clock, a rival's target, the neighbour push and the bounded name draw.</summary>
public sealed class GiantBossRulesTests : GameTest
{
    BossGiantEventAssetData Config => BossGiantEventAssetData.Of(ContentRegistry.Of(Engine));

    static readonly DateTime Start = new(2026, 3, 2, 0, 0, 0, DateTimeKind.Utc);
    const int Week = 604800;

    [Theory]
    [InlineData(0, 0, Week)]
    [InlineData(Week - 1, 0, 1)]
    [InlineData(Week, 1, Week)]
    [InlineData(3 * Week + 100, 3, Week - 100)]
    // Before the start date, within one season, the index is 0 and more than a season is left.
    [InlineData(-Week / 2, 0, Week + Week / 2)]
    public void TheSeasonClockCountsSeasonsFromTheStartDateInUtc(int secondsFromStart, int index, int secondsLeft)
    {
        var season = GiantBossSeason.At(Config, Start.AddSeconds(secondsFromStart));

        Assert.Equal(index, season.Index);
        Assert.Equal(secondsLeft, season.SecondsLeft, 6);
        Assert.Equal(secondsLeft / (double)Week, season.FractionLeft, 9);
    }

    [Theory]
    // Half the season left: half the target; in the last fifth the whole target; single precision makes 0.6 left 399.
    [InlineData(0f, 0.5f, 0, 500)]
    [InlineData(0f, 0.1f, 0, 1000)]
    [InlineData(0f, 0.6f, 0, 399)]
    [InlineData(1f, 0.1f, 0, 1250)]
    [InlineData(0f, 0.5f, 300, 500)]
    public void ARivalBelowItsTargetIsRaisedToItWithABonus(float wins, float left, int before, int target)
    {
        var rival = new PlayerEventBossDBModel { rankPoint = before };

        rival.CheckEventPoint(new RankPointRequest(5, 1000), wins, left);

        Assert.InRange(rival.rankPoint, target + 150, target + 219);
    }

    [Fact]
    public void ARivalAtItsTargetOrWithoutOneKeepsItsPoints()
    {
        var rival = new PlayerEventBossDBModel { rankPoint = 700 };
        rival.CheckEventPoint(new RankPointRequest(5, 1000), 0f, 0.5f);
        Assert.Equal(700, rival.rankPoint);
        rival.CheckEventPoint(null, 0f, 0f);
        Assert.Equal(700, rival.rankPoint);
    }

    /// <summary>A joined room late in the season whose player leads: the two rivals below are pushed past their class's target.</summary>
    [Fact]
    public void WhileFreePlaysAreLeftTheRivalsNextToTheLeaderArePushed()
    {
        var config = Config;
        var player = new PlayerEventBossDBModel { playerID = PlayerEventBossDBModel.PlayerId, rankPoint = 100_000 };
        var ev = new EventBossGiantDBModel
        {
            rank = 1, isJoined = true, eventNumb = 1, numbKey = config.dailyKeys, adsPlay = config.dailyAds,
            listPlayerEventModel = new List<PlayerEventBossDBModel>(),
        };
        for (var i = 1; i <= 9; i++) ev.listPlayerEventModel.Add(new PlayerEventBossDBModel { playerID = i, playerConfigRank = i });
        ev.listPlayerEventModel.Add(player);
        var late = GiantBossSeason.At(config, Start.AddSeconds(Week + Week * 0.95));
        var league = config.GetBossEventDataWithRank(1)!;

        GiantBossRoom.CheckFakePlayerData(ev, player, config, late);

        var room = ev.listPlayerEventModel;
        Assert.Same(player, room[0]);
        Assert.Equal(1, player.rank);
        var second = room[1];
        var third = room[2];
        Assert.InRange(second.rankPoint, (int)(1.375f * league.GetRankPointRequest(second.playerConfigRank)!.minPoint) + 150, int.MaxValue);
        Assert.InRange(third.rankPoint, (int)(1.75f * league.GetRankPointRequest(third.playerConfigRank)!.minPoint) + 150, int.MaxValue);
        // The fourth place is no neighbour: it stands at its class's plain target.
        var fourth = room[3];
        var plain = league.GetRankPointRequest(fourth.playerConfigRank)!.minPoint;
        Assert.InRange(fourth.rankPoint, plain + 150, plain + 219);
        Assert.False(ev.isEnd);
    }

    [Fact]
    public void ANameListTooShortForItsWindowStillDrawsARoom()
    {
        var names = new GameObject("Names").AddComponent<BossGiantConfigData>();
        names.listPlayerName = ContentRegistry.Of(Engine).Get(GameBase.ContentFiles.GiantBossNames).listPlayerName.Take(10).ToList();
        var player = new PlayerEventBossDBModel { playerID = PlayerEventBossDBModel.PlayerId };
        var ev = new EventBossGiantDBModel { rank = 2 };
        var oldRoom = names.listPlayerName.Take(9).Select(n => new PlayerEventBossDBModel { playerID = n.id }).ToList();

        GiantBossRoom.CreateListPlayer(ev, player, names, 2, oldRoom);

        var rivals = ev.listPlayerEventModel!.Take(9).ToList();
        Assert.Equal(10, ev.listPlayerEventModel!.Count);
        Assert.Same(player, ev.listPlayerEventModel[9]);
        // The one name outside the old room comes first; then the window widens to the old room's names, none twice.
        Assert.Equal(names.listPlayerName[9].id, rivals[0].playerID);
        Assert.Equal(9, rivals.Select(r => r.playerID).Distinct().Count());
        Assert.Equal(Enumerable.Range(1, 9), rivals.Select(r => r.playerConfigRank));
    }
}
