/*
 * Hands the six advert values one by one to the checker, each under its own field name so a
 * refusal can point at it; zero passes, and ContentFiles.Ads carries this method as its rule.
 */
using Utils;

namespace GameBase;

/// <summary>Rules of the advert configuration: allowances and the cooldown are not negative.</summary>
static class AdConfigCheck
{
    public static void Check(AdConfig c, ContentChecker k)
    {
        k.NotNegative(c.limitAdOneDay, nameof(c.limitAdOneDay));
        k.NotNegative(c.timerCappingAd, nameof(c.timerCappingAd));
        k.NotNegative(c.limitAdOneDayLoseReward, nameof(c.limitAdOneDayLoseReward));
        k.NotNegative(c.limitAdOneDaySpin, nameof(c.limitAdOneDaySpin));
        k.NotNegative(c.limitAdOneDaySummon, nameof(c.limitAdOneDaySummon));
        k.NotNegative(c.limitAdOneDayBooster, nameof(c.limitAdOneDayBooster));
    }
}
