using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The giant-boss event's configuration: the season clock's start and length, the refill allowances, the gem
/// price, the title and the leagues. It is put together once from the league workbook (levels, prizes, the places
/// that rise and fall) and the event settings (everything else), and never changed after.
/// </summary>
public sealed class BossGiantEventAssetData
{
    public readonly string startDateEvent;
    public readonly int timeEvent;
    public readonly int dailyKeys;
    public readonly int dailyAds;
    public readonly int gemPrice;
    public readonly string eventName;
    public readonly IReadOnlyList<BossGiantEventModel> listBossGiantEventModels;

    BossGiantEventAssetData(BossGiantEventSettings s, IReadOnlyList<BossGiantEventModel> leagues)
    {
        startDateEvent = s.startDateEvent;
        timeEvent = s.timeEvent;
        dailyKeys = s.dailyKeys;
        dailyAds = s.dailyAds;
        gemPrice = s.gemPrice;
        eventName = s.eventName;
        listBossGiantEventModels = leagues;
    }

    /// <summary>The event of the engine's content.</summary>
    public static BossGiantEventAssetData Of(ContentRegistry content) =>
        Build(content.Get(ContentFiles.WorkbookGiantBoss), content.Get(ContentFiles.GiantBossEvent));

    /// <summary>The leagues of the workbook in its order, each with its rows of the level, prize and rank sheets and its settings.</summary>
    public static BossGiantEventAssetData Build(VantorEventGiantBoss workbook, BossGiantEventSettings settings)
    {
        var leagues = new List<BossGiantEventModel>(workbook.LeaguesInfo.Count);
        for (var i = 0; i < workbook.LeaguesInfo.Count; i++)
        {
            var info = workbook.LeaguesInfo[i];
            var own = i < settings.leagues.Count ? settings.leagues[i] : null;
            var levels = new List<BossGiantLevelData>();
            foreach (var row in workbook.Leagues_Level)
            {
                if (row.league != info.id) continue;
                var level = new BossGiantLevelData();
                level.GetDataFromExcel(row);
                levels.Add(level);
            }
            var prizes = new List<BossGiantEventPrize>();
            foreach (var row in workbook.Leagues_Top_Prize)
            {
                if (row.league != info.id) continue;
                var prize = new BossGiantEventPrize();
                prize.GetDataFromExcel(row);
                prizes.Add(prize);
            }
            leagues.Add(new BossGiantEventModel(new BossGiantRank(info.id, info.name ?? "", own?.icon ?? ""), levels, prizes,
                Places(workbook.UpRank, info.id), Places(workbook.DownRank, info.id),
                own?.listRankPointRequest ?? Array.Empty<RankPointRequest>()));
        }
        return new BossGiantEventAssetData(settings, leagues);
    }

    static List<int> Places(List<ExcelLeaguesRank> rows, int league)
    {
        var places = new List<int>();
        foreach (var row in rows)
            if (row.league == league) places.Add(row.top);
        return places;
    }

    /// <summary>The first league numbered <paramref name="rank"/>; when none, the top league (the one numbered as the league count); else none.</summary>
    public BossGiantEventModel? GetBossEventDataWithRank(int rank)
    {
        var leagues = listBossGiantEventModels;
        for (var i = 0; i < leagues.Count; i++)
            if (leagues[i].id == rank) return leagues[i];
        for (var i = 0; i < leagues.Count; i++)
            if (leagues[i].id == leagues.Count) return leagues[i];
        return null;
    }
}
