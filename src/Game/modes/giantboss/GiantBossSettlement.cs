using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The settlement of an ended giant-boss season, in steps that the season-end screen runs together as one save step
/// before it shows them: the room's final places with the player leaving the event; the place's promotion, demotion
/// and prize; the prize paid; a new room in the new league with none of the old rivals; everything saved. The league moves one step at most, however
/// many seasons have passed.
/// </summary>
public sealed class GiantBossSettlement
{
    readonly BossGiantEventManager manager;

    /// <summary>The player's final place, from the first step on.</summary>
    public int Place { get; private set; }
    /// <summary>The league of the season just played, from the second step on.</summary>
    public BossGiantEventModel? PlayedLeague { get; private set; }
    public bool Promoted { get; private set; }
    public bool Demoted { get; private set; }
    /// <summary>The place's prize, or none.</summary>
    public BossGiantEventPrize? Prize { get; private set; }

    public GiantBossSettlement(BossGiantEventManager manager) => this.manager = manager;

    EventBossGiantDBModel Event => manager.eventBossGiantDBModel;
    PlayerEventBossDBModel Player => manager.playerbossEventDBmodel;
    BossGiantEventAssetData Config => manager.bossGiantEventAssetData;

    /// <summary>Step 1: the room ordered and placed, the plays refilled, the player out of the event with the season's rank points gone.</summary>
    public void FinalPlaces()
    {
        var ev = Event;
        GiantBossRoom.OrderAndPlace(ev.listPlayerEventModel ??= new List<PlayerEventBossDBModel> { Player });
        GiantBossPlays.Refill(ev, Config);
        ev.isJoined = false;
        ev.isEnd = false;
        Player.rankPoint = 0;
        Place = Player.rank;
    }

    /// <summary>Step 2: a promotion place rises a league unless it is the top one, a demotion place falls one unless it is league 1; promotion wins.</summary>
    public void MoveLeague()
    {
        var ev = Event;
        var league = Config.GetBossEventDataWithRank(ev.rank);
        PlayedLeague = league;
        if (league == null) return;
        Promoted = league.IsUpPlace(Place) && ev.rank < Config.listBossGiantEventModels.Count;
        Demoted = !Promoted && league.IsDownPlace(Place) && ev.rank > 1;
        Prize = league.GetPrize(Place);
        if (Promoted) ev.rank = SavedCount.Add(ev.rank, 1);
        if (Demoted) ev.rank--;
    }

    /// <summary>Step 3: the place's gems and event points.</summary>
    public void PayPrize()
    {
        if (Prize == null) return;
        if (Prize.gem > 0)
        {
            DataManager.Instance!.ChangeGem(Prize.gem);
            HomeCounters.Gem();
        }
        Player.eventPoint = SavedCount.Add(Player.eventPoint, Prize.eventCoins);
    }

    /// <summary>Step 4: a new room of the new league, none of whose rivals sat in the old one.</summary>
    public void NewRoom()
    {
        var old = new List<PlayerEventBossDBModel>(Event.listPlayerEventModel!);
        manager.CreateListPlayer(Event.rank, old);
    }

    /// <summary>Step 5: everything saved.</summary>
    public void Save() => manager.SaveData(true);

    /// <summary>The new league after a move (for its badge and name), else the league played.</summary>
    public BossGiantEventModel? NewLeague => Config.GetBossEventDataWithRank(Event.rank);
}
