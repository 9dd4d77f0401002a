namespace BaseGame;

/// <summary>
/// What a giant-boss fight costs: a daily key while any is left, then a rewarded advert while advert plays are left,
/// then gems at a price that doubles with each gem play since the last refill.
/// </summary>
public static class GiantBossPlays
{
    /// <summary>The gems of the next gem play: the first play's price times 2 to the power of the gem plays since the refill.</summary>
    public static double GemPrice(EventBossGiantDBModel ev, BossGiantEventAssetData config) => Math.Pow(2, ev.todayGemPlay) * config.gemPrice;

    /// <summary>The refill of a new day or a new season: the day's keys and advert plays, and the gem price back to its first step.</summary>
    public static void Refill(EventBossGiantDBModel ev, BossGiantEventAssetData config)
    {
        ev.todayGemPlay = 0;
        ev.numbKey = config.dailyKeys;
        ev.adsPlay = config.dailyAds;
    }
}
