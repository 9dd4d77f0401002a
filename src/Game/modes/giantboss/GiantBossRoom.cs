using Ramparts.Engine;

namespace BaseGame;

/// <summary>
/// The room of a giant-boss league: nine simulated rivals drawn from the name list and the player, ordered by rank
/// points. The rivals' points grow with the part of the season that has passed, towards a target of their strength
/// class, so the ranking moves without any server.
/// </summary>
public static class GiantBossRoom
{
    /// <summary>Draws from a league's window before the whole list is searched for a name that may join.</summary>
    const int MaxRedraws = 200;

    /// <summary>
    /// Empties the room and draws nine rivals from the name window of <paramref name="rank"/>, none twice and none of
    /// <paramref name="oldRoom"/>; rival i has strength class i + 1, a wall 1 to 4 (1 or 2 in league 1) and a wall level
    /// 1 to 100 (51 to 100 for the first four). The player's record closes the room.
    /// </summary>
    public static void CreateListPlayer(EventBossGiantDBModel ev, PlayerEventBossDBModel player, BossGiantConfigData names, int rank,
        List<PlayerEventBossDBModel>? oldRoom)
    {
        var room = ev.listPlayerEventModel ??= new List<PlayerEventBossDBModel>();
        room.Clear();
        var random = GameEngine.Current.Random;
        var chosen = new List<PlayerBossEventName>(BossGiantEventSettings.RivalClasses);
        for (var i = 0; i < BossGiantEventSettings.RivalClasses; i++)
        {
            var pick = PickName(names, rank, chosen, oldRoom);
            chosen.Add(pick);
            var rival = new PlayerEventBossDBModel { playerID = pick.id, playerName = pick.name };
            rival.Reset();
            rival.wallID = random.Range(1, 10) % 4 + 1;
            if (ev.rank == 1) rival.wallID = random.Range(1, 10) % 2 + 1;
            rival.wallLevel = random.Range(1, 1000) % 100 + 1;
            if (i < 4) rival.wallLevel = random.Range(50, 100) % 100 + 1;
            rival.country = "";
            rival.playerConfigRank = i + 1;
            room.Add(rival);
        }
        room.Add(player);
    }

    /// <summary>
    /// A name of the league's window not chosen yet and not in the old room, redrawn a bounded number of times. A window
    /// with too few such names widens: the whole list from a random place, then the old room's names, and with fewer
    /// names than a room a name repeats.
    /// </summary>
    static PlayerBossEventName PickName(BossGiantConfigData names, int rank, List<PlayerBossEventName> chosen, List<PlayerEventBossDBModel>? oldRoom)
    {
        var pick = names.GetRandomPlayer(rank);
        for (var tries = 0; tries < MaxRedraws && !MayJoin(pick, chosen, oldRoom); tries++) pick = names.GetRandomPlayer(rank);
        if (MayJoin(pick, chosen, oldRoom)) return pick;
        var list = names.listPlayerName;
        var from = GameEngine.Current.Random.Next(list.Count);
        for (var i = 0; i < list.Count; i++)
            if (MayJoin(list[(from + i) % list.Count], chosen, oldRoom)) return list[(from + i) % list.Count];
        for (var i = 0; i < list.Count; i++)
            if (!chosen.Contains(list[(from + i) % list.Count])) return list[(from + i) % list.Count];
        return pick;
    }

    static bool MayJoin(PlayerBossEventName name, List<PlayerBossEventName> chosen, List<PlayerEventBossDBModel>? oldRoom)
    {
        if (chosen.Contains(name)) return false;
        if (oldRoom == null) return true;
        for (var i = 0; i < oldRoom.Count; i++)
            if (oldRoom[i].playerID == name.id) return false;
        return true;
    }

    /// <summary>
    /// Advances the rivals to this moment of the season. Outside the event the player's season points go and each rival
    /// gets a small random score that grows with its place in the list. In the running joined season every rival is
    /// raised towards its target, the room is ordered, and while the player still has free plays of the period the two
    /// rivals above and the two below are pushed further. Once the joined season is over every rival reaches its full
    /// target and the season is marked ended.
    /// </summary>
    public static void CheckFakePlayerData(EventBossGiantDBModel ev, PlayerEventBossDBModel player, BossGiantEventAssetData config, GiantBossSeason season)
    {
        var room = ev.listPlayerEventModel;
        if (room == null) return;
        var random = GameEngine.Current.Random;
        if (!ev.isJoined)
        {
            player.ResetSeason();
            for (var p = 0; p < room.Count; p++)
            {
                var member = room[p];
                if (member == player) continue;
                var v = random.Range(1, 99);
                v += 100 * random.Range(0, p + 1);
                if (member.rankPoint < v - 100 || member.rankPoint == 0) member.rankPoint = v;
            }
            return;
        }
        var league = FindLeague(config, ev.rank);
        var finished = season.Index != ev.eventNumb;
        var left = finished ? 0f : (float)season.FractionLeft;
        for (var i = 0; i < room.Count; i++)
        {
            var member = room[i];
            if (member == player) continue;
            member.CheckEventPoint(league?.GetRankPointRequest(member.playerConfigRank), StandardWins(member, player), left);
        }
        if (finished)
        {
            ev.isEnd = true;
            return;
        }
        OrderAndPlace(room);
        var plays = config.dailyKeys - ev.numbKey + (config.dailyAds - ev.adsPlay) + ev.todayGemPlay;
        if (plays < config.dailyKeys + config.dailyAds) PushNeighbours(room, player.rank, league, left);
        ev.isEnd = false;
    }

    /// <summary>The two rivals above and the two below the player get a target raised by how high the player stands.</summary>
    static void PushNeighbours(List<PlayerEventBossDBModel> room, int myRank, BossGiantEventModel? league, float left)
    {
        var step = 4 - myRank;
        Push(room, myRank - 1, step * 0.25f, league, left);
        Push(room, myRank - 2, step * 0.75f, league, left);
        Push(room, myRank + 1, step * 0.5f, league, left);
        Push(room, myRank + 2, step * 1f, league, left);
    }

    static void Push(List<PlayerEventBossDBModel> room, int place, float numbWin, BossGiantEventModel? league, float left)
    {
        for (var i = 0; i < room.Count; i++)
        {
            if (room[i].rank != place) continue;
            room[i].CheckEventPoint(league?.GetRankPointRequest(room[i].playerConfigRank), numbWin, left);
            return;
        }
    }

    /// <summary>The top three classes count the player's first, second and third places as their standard wins; the others none.</summary>
    static float StandardWins(PlayerEventBossDBModel rival, PlayerEventBossDBModel player) => rival.playerConfigRank switch
    {
        1 => player.totalTop1,
        2 => player.totalTop2,
        3 => player.totalTop3,
        _ => 0,
    };

    /// <summary>The first league numbered <paramref name="rank"/>, with no fallback: an unknown league raises nobody.</summary>
    static BossGiantEventModel? FindLeague(BossGiantEventAssetData config, int rank)
    {
        var leagues = config.listBossGiantEventModels;
        for (var i = 0; i < leagues.Count; i++)
            if (leagues[i].bossGiantRank.id == rank) return leagues[i];
        return null;
    }

    /// <summary>Orders the room by rank points, highest first, members with equal points keeping their order, and gives each its place from 1.</summary>
    public static void OrderAndPlace(List<PlayerEventBossDBModel> room)
    {
        for (var i = 1; i < room.Count; i++)
        {
            var member = room[i];
            var j = i - 1;
            while (j >= 0 && room[j].rankPoint < member.rankPoint)
            {
                room[j + 1] = room[j];
                j--;
            }
            room[j + 1] = member;
        }
        for (var i = 0; i < room.Count; i++) room[i].rank = i + 1;
    }
}
