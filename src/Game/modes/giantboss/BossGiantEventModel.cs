namespace BaseGame;

/// <summary>One league of the giant-boss event: its boss levels, place prizes, the places that rise or fall a league, and its rivals' targets.</summary>
public sealed class BossGiantEventModel
{
    public readonly int id;
    public readonly BossGiantRank bossGiantRank;
    public readonly IReadOnlyList<BossGiantLevelData> listBossLevel;
    public readonly IReadOnlyList<BossGiantEventPrize> listEventPrize;
    public readonly IReadOnlyList<int> listSlotUpRank;
    public readonly IReadOnlyList<int> listSlotDownRank;
    public readonly IReadOnlyList<RankPointRequest> listRankPointRequest;

    public BossGiantEventModel(BossGiantRank rank, IReadOnlyList<BossGiantLevelData> levels, IReadOnlyList<BossGiantEventPrize> prizes,
        IReadOnlyList<int> up, IReadOnlyList<int> down, IReadOnlyList<RankPointRequest> requests)
    {
        id = rank.id;
        bossGiantRank = rank;
        listBossLevel = levels;
        listEventPrize = prizes;
        listSlotUpRank = up;
        listSlotDownRank = down;
        listRankPointRequest = requests;
    }

    /// <summary>The first level numbered <paramref name="bossLevel"/>; past the end, the last level, so later fights repeat it; none in a league without levels.</summary>
    public BossGiantLevelData? GetBossLevelDetail(int bossLevel)
    {
        for (var i = 0; i < listBossLevel.Count; i++)
            if (listBossLevel[i].level == bossLevel) return listBossLevel[i];
        for (var i = 0; i < listBossLevel.Count; i++)
            if (listBossLevel[i].level + 1 == listBossLevel.Count) return listBossLevel[i];
        return null;
    }

    /// <summary>The first prize of the place, or none.</summary>
    public BossGiantEventPrize? GetPrize(int place)
    {
        for (var i = 0; i < listEventPrize.Count; i++)
            if (listEventPrize[i].place == place) return listEventPrize[i];
        return null;
    }

    /// <summary>The first target of the rival strength class, or none.</summary>
    public RankPointRequest? GetRankPointRequest(int configRank)
    {
        for (var i = 0; i < listRankPointRequest.Count; i++)
            if (listRankPointRequest[i].rank == configRank) return listRankPointRequest[i];
        return null;
    }

    public bool IsUpPlace(int place) => Contains(listSlotUpRank, place);
    public bool IsDownPlace(int place) => Contains(listSlotDownRank, place);

    static bool Contains(IReadOnlyList<int> list, int value)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i] == value) return true;
        return false;
    }
}
