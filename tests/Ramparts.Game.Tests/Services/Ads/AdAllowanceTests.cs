/*
 * Checks, for twelve placements, that an advert allowance spent down to zero survives a reset on
 * the same day and is back at its configured limit once a day has gone by. Allowance maps a
 * placement to the saved counter behind it, Limit maps the same placement to its configured
 * number, and the theory compares the two. The test moves the clock by hand and calls the reset
 * itself, so each read has to follow both steps.
 */
using GameBase;
using Xunit;
using AdsPos = GameBase.AdsManager.AdsPos;

namespace Ramparts.Game.Tests.Services.Ads;

/// <summary>The daily advert allowances the features spend before they ask, as the new-day reset refills them.</summary>
public sealed class AdAllowanceTests : AdsTest
{
    /// <summary>
    /// Reads the placement's counter, writing it first when spendTo is given. Null means read only,
    /// while 0 is a value and is written. Some records hold the counter as int and others as long,
    /// hence the long result and the casts on writing.
    /// </summary>
    long Allowance(AdsPos adsPos, long? spendTo = null)
    {
        var d = Data;
        switch (adsPos)
        {
            case AdsPos.summon_cannon: if (spendTo is { } a) d.Shop.SummonCannonAdsRemaining = (int)a; return d.Shop.SummonCannonAdsRemaining;
            case AdsPos.summon_gear: if (spendTo is { } b) d.Shop.SummonGearAdsRemaining = (int)b; return d.Shop.SummonGearAdsRemaining;
            case AdsPos.summon_techpart: if (spendTo is { } c) d.Shop.SummonTechPartAdsRemaining = (int)c; return d.Shop.SummonTechPartAdsRemaining;
            case AdsPos.craft_energy: if (spendTo is { } e) d.Shop.CraftAdEnergyRemaining = (int)e; return d.Shop.CraftAdEnergyRemaining;
            case AdsPos.wall_exp: if (spendTo is { } f) d.Shop.CraftAdWallExpRemaining = (int)f; return d.Shop.CraftAdWallExpRemaining;
            case AdsPos.booster: if (spendTo is { } g) d.Currency.BoosterAdRemaining = (int)g; return d.Currency.BoosterAdRemaining;
            case AdsPos.spin: if (spendTo is { } h) d.RouletteSpin.Remaining = h; return d.RouletteSpin.Remaining;
            case AdsPos.afk_reward: if (spendTo is { } i) d.OfflineReward.Remaining = i; return d.OfflineReward.Remaining;
            case AdsPos.lose_reward: if (spendTo is { } j) d.Campaign.LoseRewardAdRemaining = (int)j; return d.Campaign.LoseRewardAdRemaining;
            case AdsPos.boss_rush: if (spendTo is { } k) d.Dungeon.BossRushAdRemaining = (int)k; return d.Dungeon.BossRushAdRemaining;
            case AdsPos.gold_rush: if (spendTo is { } l) d.Dungeon.GoldRushAdRemaining = (int)l; return d.Dungeon.GoldRushAdRemaining;
            case AdsPos.zombie_king: if (spendTo is { } m) d.Dungeon.ZombieKingAdRemaining = (int)m; return d.Dungeon.ZombieKingAdRemaining;
            default: throw new ArgumentOutOfRangeException(nameof(adsPos));
        }
    }

    /// <summary>
    /// The afk_reward, boss_rush, gold_rush and zombie_king placements share the general limit
    /// through the last arm. A placement without a counter would land there too, but the theory
    /// calls Allowance first, which throws for it.
    /// </summary>
    static long Limit(AdsPos adsPos)
    {
        var ads = GameConfig.Instance!.adConfig;
        return adsPos switch
        {
            AdsPos.summon_cannon or AdsPos.summon_gear or AdsPos.summon_techpart or AdsPos.craft_energy or AdsPos.wall_exp => ads.limitAdOneDaySummon,
            AdsPos.booster => ads.limitAdOneDayBooster,
            AdsPos.spin => ads.limitAdOneDaySpin,
            AdsPos.lose_reward => ads.limitAdOneDayLoseReward,
            _ => ads.limitAdOneDay,
        };
    }

    [Theory]
    [InlineData(AdsPos.summon_cannon)]
    [InlineData(AdsPos.summon_gear)]
    [InlineData(AdsPos.summon_techpart)]
    [InlineData(AdsPos.craft_energy)]
    [InlineData(AdsPos.wall_exp)]
    [InlineData(AdsPos.booster)]
    [InlineData(AdsPos.spin)]
    [InlineData(AdsPos.afk_reward)]
    [InlineData(AdsPos.lose_reward)]
    [InlineData(AdsPos.boss_rush)]
    [InlineData(AdsPos.gold_rush)]
    [InlineData(AdsPos.zombie_king)]
    public void A_spent_allowance_stays_spent_through_the_day_and_refills_on_the_next(AdsPos adsPos)
    {
        Allowance(adsPos, spendTo: 0);
        // The advert still pays out at an allowance of 0: the service does not consult the
        // counter, which the features spend before they ask.
        Assert.Equal(1, WatchAt(adsPos));
        Clock.Advance(TimeSpan.FromHours(1));
        DataManager.Instance!.ResetDataNewDay();
        Assert.Equal(0, Allowance(adsPos));

        // This day comes on top of the hour, 25 hours after the spend, so the reset now finds a
        // new day and refills.
        Clock.Advance(TimeSpan.FromDays(1));
        DataManager.Instance!.ResetDataNewDay();
        Assert.Equal(Limit(adsPos), Allowance(adsPos));
    }
}
