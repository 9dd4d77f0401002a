namespace GameBase;

/// <summary>Daily advert allowances and the advert cooldown.</summary>
public sealed class AdConfig
{
    /// <summary>Daily allowance of each dungeon mode's keys and key adverts, offline-reward advert claims and the daily sale's advert.</summary>
    public int limitAdOneDay = 2;
    /// <summary>Seconds a rewarded-advert placement cools after use.</summary>
    public float timerCappingAd = 300;
    public int limitAdOneDayLoseReward = 5;
    public int limitAdOneDaySpin = 5;
    public int limitAdOneDaySummon = 3;
    public int limitAdOneDayBooster = 5;
}
