namespace GameBase;

/// <summary>Daily advert allowances and the advert cooldown.</summary>
public sealed class AdConfig
{
    public int limitAdOneDay = 2;
    public float timerCappingAd = 300;
    public int limitAdOneDayLoseReward = 5;
    public int limitAdOneDaySpin = 5;
    public int limitAdOneDaySummon = 3;
    public int limitAdOneDayBooster = 5;
}
