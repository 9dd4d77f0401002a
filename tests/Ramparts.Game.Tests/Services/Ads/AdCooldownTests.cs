/*
 * Tests how a watched advert puts its placement on cooldown, how that cooldown runs down and what
 * an advert closed early leaves behind. GetAdCooldown answers -1 for a placement that has not
 * cooled yet, and otherwise the seconds left, which go on falling below zero after the end.
 * WatchAt carries a request through and returns the grants it brought, so 0 means it was refused.
 */
using GameBase;
using Xunit;
using AdsPos = GameBase.AdsManager.AdsPos;

namespace Ramparts.Game.Tests.Services.Ads;

public sealed class AdCooldownTests : AdsTest
{
    public static TheoryData<AdsPos, bool> Placements()
    {
        // The loop below walks the whole enum, so a placement added later is expected to cool
        // unless it is listed here.
        var exempt = new HashSet<AdsPos>
        {
            AdsPos.blessing, AdsPos.auto_merge, AdsPos.mailbox, AdsPos.daily_quest, AdsPos.lose_reward,
            AdsPos.boss_rush, AdsPos.gold_rush, AdsPos.zombie_king, AdsPos.zombie_village,
        };
        var data = new TheoryData<AdsPos, bool>();
        foreach (var p in Enum.GetValues<AdsPos>()) data.Add(p, !exempt.Contains(p));
        return data;
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_watched_advert_grants_once_and_cools_its_placement_unless_exempt(AdsPos adsPos, bool cools)
    {
        Assert.Equal(-1, Ads.GetAdCooldown(adsPos));
        Assert.Equal(1, WatchAt(adsPos));
        Assert.False(NotReadyShown());
        Assert.Equal(new[] { adsPos.ToString() }, Funnel("af_rewarded_displayed"));

        // Up to 0.2 seconds may have run off between the start of the cooldown and this read.
        if (cools) Assert.InRange(Ads.GetAdCooldown(adsPos), Capping - 0.2f, Capping);
        else Assert.Equal(-1, Ads.GetAdCooldown(adsPos));

        // Asking again at once: a cooling placement refuses with a toast, an exempt one shows the next advert.
        Assert.Equal(cools ? 0 : 1, WatchAt(adsPos));
        Assert.Equal(cools, NotReadyShown());
        // The request event is logged for a refused request as well, so cooling and exempt
        // placements both reach 2.
        Assert.Equal(2, Funnel("af_rewarded_logicgame").Count);
    }

    /// <summary>
    /// Half, normal and triple speed all take 100 seconds off the cooldown, so it is not scaled by
    /// the game's speed; only a scale of 0 stops it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 100f)]
    [InlineData(1f, 100f)]
    [InlineData(3f, 100f)]
    public void Cooldowns_run_on_real_time_and_stand_still_at_time_scale_zero(float timeScale, float expectedSpent)
    {
        WatchAt(AdsPos.spin);
        var start = Ads.GetAdCooldown(AdsPos.spin);
        Engine.Time.TimeScale = timeScale;
        Seconds(100);
        Assert.Equal(start - expectedSpent, Ads.GetAdCooldown(AdsPos.spin), 0.2f);
    }

    [Fact]
    public void A_finished_cooldown_reads_below_zero_keeps_falling_and_lets_the_placement_show_again()
    {
        WatchAt(AdsPos.summon_gear);
        Seconds(Capping + 1);
        var after = Ads.GetAdCooldown(AdsPos.summon_gear);
        Assert.True(after < 0);
        Seconds(1);
        Assert.True(Ads.GetAdCooldown(AdsPos.summon_gear) < after);
        Assert.Equal(1, WatchAt(AdsPos.summon_gear));
        Assert.InRange(Ads.GetAdCooldown(AdsPos.summon_gear), Capping - 0.2f, Capping);
    }

    [Fact]
    public void Closing_before_the_countdown_ends_grants_nothing_cools_nothing_and_loads_the_next_advert()
    {
        LetLoad();
        var grants = 0;
        Ads.ShowAdsReward(() => grants++, AdsPos.booster);
        // One second in, the advert's own countdown is still running, so the close forfeits the
        // reward. The advert is used up all the same, and the next is ready only after another
        // load.
        Seconds(1);
        Sdk.Overlay!.Close();
        Frames(2);
        Assert.Equal(0, grants);
        Assert.Equal(-1, Ads.GetAdCooldown(AdsPos.booster));
        Assert.False(Sdk.IsRewardedAdReady(Ads.RewardedAdUnitId));
        LetLoad();
        Assert.True(Sdk.IsRewardedAdReady(Ads.RewardedAdUnitId));
    }
}
