using VarnLib;

namespace BaseGame;

/// <summary>
/// The giant-boss event's state: the season joined and the league, the plays left and made, the next boss level,
/// whether the player is in the running season and whether it has ended, and the room of ten.
/// </summary>
public sealed class EventBossGiantDBModel : ICheckedRecord<EventBossGiantDBModel>
{
    public int eventNumb { get; set; }
    public int rank { get; set; }
    public int numbPlayer { get; set; }
    public int numbKey { get; set; }
    public int adsPlay { get; set; }
    public int todayGemPlay { get; set; }
    public int totalAdsPlay { get; set; }
    public int totalGemPlay { get; set; }
    public int curLevelBoss { get; set; }
    public bool isJoined { get; set; }
    public bool isEnd { get; set; }
    public List<PlayerEventBossDBModel>? listPlayerEventModel { get; set; }

    /// <summary>
    /// Counts never below 0, a league from 0 (not started) up (any season index may stand); a room without its null members, each checked as a member is.
    /// A league beyond the leagues of the content is brought back by the event's load.
    /// </summary>
    public void CheckAfterRead(EventBossGiantDBModel fresh, RecordCheck check)
    {
        listPlayerEventModel = check.Items(listPlayerEventModel, nameof(listPlayerEventModel));
        if (listPlayerEventModel != null)
            for (var i = 0; i < listPlayerEventModel.Count; i++)
                listPlayerEventModel[i].Check(check, $"{nameof(listPlayerEventModel)}.{i}.");
        rank = check.Count(rank, nameof(rank));
        numbPlayer = check.Count(numbPlayer, nameof(numbPlayer));
        numbKey = check.Count(numbKey, nameof(numbKey));
        adsPlay = check.Count(adsPlay, nameof(adsPlay));
        todayGemPlay = check.Count(todayGemPlay, nameof(todayGemPlay));
        totalAdsPlay = check.Count(totalAdsPlay, nameof(totalAdsPlay));
        totalGemPlay = check.Count(totalGemPlay, nameof(totalGemPlay));
        curLevelBoss = check.Count(curLevelBoss, nameof(curLevelBoss));
    }
}
