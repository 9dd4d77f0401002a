using Ramparts.Engine;
using VarnLib;

namespace BaseGame;

/// <summary>
/// One member of a giant-boss room: the player (whose record is also saved as its own file) or a simulated rival.
/// The room list shows the wall and level, orders by rank points and keeps each member's last place; event
/// points are the player's exchange-shop currency.
/// </summary>
public sealed class PlayerEventBossDBModel : ICheckedRecord<PlayerEventBossDBModel>
{
    /// <summary>The player's own id; a rival carries the id of its name.</summary>
    public const int PlayerId = 100000;

    /// <summary>The bonus on top of a rival's raised points: 150 to 219.</summary>
    const int BonusMin = 150, BonusMax = 219;

    public int playerID { get; set; }
    public string? playerName { get; set; }
    public int wallID { get; set; }
    public int wallLevel { get; set; }
    public int rankPoint { get; set; }
    public int eventPoint { get; set; }
    public int rank { get; set; }
    public int bossLevel { get; set; }
    public int todayPlay { get; set; }
    public int totalPlay { get; set; }
    public int maxEventPoint { get; set; }
    public int totalTop1 { get; set; }
    public int totalTop2 { get; set; }
    public int totalTop3 { get; set; }
    public string? country { get; set; }
    public int playerConfigRank { get; set; }

    /// <summary>Points and counters back to 0, event points included.</summary>
    public void Reset()
    {
        eventPoint = 0;
        ResetSeason();
    }

    /// <summary>The season's points and counters back to 0; the event points, the shop's currency, stay.</summary>
    public void ResetSeason()
    {
        rankPoint = 0;
        rank = 0;
        bossLevel = 0;
        todayPlay = 0;
        totalPlay = 0;
    }

    /// <summary>
    /// Raises a rival to its target at this moment of the season: the request's full-season points, grown by a quarter
    /// per standard win, times the part of the season gone (all of it in the last fifth), in single precision and
    /// truncated; a rival below it gets the target plus 150 to 219 points, one at or above keeps its points.
    /// </summary>
    public void CheckEventPoint(RankPointRequest? rankPointRequest, float numbWin, float remainDay)
    {
        if (rankPointRequest == null) return;
        var factor = remainDay < 0.2f ? 1f : 1f - remainDay;
        var target = (int)(factor * ((numbWin * 0.25f + 1f) * rankPointRequest.minPoint));
        if (rankPoint < target) rankPoint = target + GameEngine.Current.Random.Range(BonusMin, BonusMax + 1);
    }

    /// <summary>Points, places and counters never below 0; a strength class within 0 (the player) to 9; every member has a name (the country may be absent).</summary>
    public void CheckAfterRead(PlayerEventBossDBModel fresh, RecordCheck check) => Check(check, "");

    /// <summary>The same check on a member of a room, its members named under <paramref name="at"/>.</summary>
    public void Check(RecordCheck check, string at)
    {
        playerID = check.Count(playerID, at + nameof(playerID));
        playerName = check.Text(playerName, "", at + nameof(playerName));
        wallID = check.Count(wallID, at + nameof(wallID));
        wallLevel = check.Count(wallLevel, at + nameof(wallLevel));
        rankPoint = check.Count(rankPoint, at + nameof(rankPoint));
        eventPoint = check.Count(eventPoint, at + nameof(eventPoint));
        rank = check.Clamp(rank, -1, int.MaxValue, at + nameof(rank));
        bossLevel = check.Count(bossLevel, at + nameof(bossLevel));
        todayPlay = check.Count(todayPlay, at + nameof(todayPlay));
        totalPlay = check.Count(totalPlay, at + nameof(totalPlay));
        maxEventPoint = check.Count(maxEventPoint, at + nameof(maxEventPoint));
        totalTop1 = check.Count(totalTop1, at + nameof(totalTop1));
        totalTop2 = check.Count(totalTop2, at + nameof(totalTop2));
        totalTop3 = check.Count(totalTop3, at + nameof(totalTop3));
        playerConfigRank = check.InRange(playerConfigRank, 0, BossGiantEventSettings.RivalClasses, 0, at + nameof(playerConfigRank));
    }
}
