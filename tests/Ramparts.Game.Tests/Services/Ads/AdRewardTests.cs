/*
 * Tests a rewarded-advert request from the asking to the grant, the remove-ads entitlement that
 * skips the advert, and the service's revenue events and banner. ShowAdsReward either shows an
 * overlay, grants at once to an owner of remove-ads, or refuses with a toast. While an overlay is
 * up the reward is pending, and it is settled once, by a grant or by the not-paid action. A test
 * that needs an advert calls LetLoad first, since a request with none loaded is refused.
 */
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Xunit;
using AdsPos = GameBase.AdsManager.AdsPos;

namespace Ramparts.Game.Tests.Services.Ads;

public sealed class AdRewardTests : AdsTest
{
    [Fact]
    public void The_first_request_logs_the_funnel_with_its_placement_and_shows_the_advert()
    {
        LetLoad();
        Ads.ShowAdsReward(() => { }, AdsPos.giant_bosss);
        // The logged value is the enum member's own name, so renaming a placement changes what
        // analytics receives.
        Assert.Equal(new[] { "giant_bosss" }, Funnel("af_rewarded_logicgame"));
        Assert.Equal(new[] { "giant_bosss" }, Funnel("af_rewarded_successfullyloaded"));
        Assert.NotNull(Sdk.Overlay);
        Assert.True(Ads.HasPendingReward);
    }

    [Fact]
    public void A_reward_event_arriving_twice_grants_and_counts_once()
    {
        LetLoad();
        var grants = 0;
        Ads.ShowAdsReward(() => grants++, AdsPos.research_time);
        // The extra tenth of a second lets the countdown run out; the grant comes then, with no
        // need to close the overlay.
        Seconds(Sdk.Settings.countdownSeconds + 0.1);
        Assert.Equal(1, grants);
        Assert.False(Ads.HasPendingReward);

        // The event is raised a second time by hand. The first one cleared the pending reward, so
        // this finds nothing to grant and logs no second display.
        Ads.OnRewardedAdReceivedRewardEvent(Ads.RewardedAdUnitId, new AdReward("reward", 1), new AdInfo());
        Assert.Equal(1, grants);
        Assert.Single(Funnel("af_rewarded_displayed"));
    }

    [Fact]
    public void No_advert_loaded_refuses_with_a_toast()
    {
        var grants = 0;
        Ads.ShowAdsReward(() => grants++, AdsPos.spin);
        Frames(1);
        Assert.Equal(0, grants);
        Assert.True(NotReadyShown());
        // The request is logged before the check for a loaded advert, so a refusal leaves the
        // first funnel event without the second.
        Assert.Equal(new[] { "spin" }, Funnel("af_rewarded_logicgame"));
        Assert.Empty(Funnel("af_rewarded_successfullyloaded"));
    }

    [Fact]
    public void An_advert_that_fails_to_show_grants_nothing_and_loads_again()
    {
        LetLoad();
        // Switched only after the load, so the advert is ready and fails at the moment of showing.
        // It is switched back before the next load, which could not succeed otherwise.
        Sdk.Fill = AdvertFill.FailToShow;
        var grants = 0;
        Ads.ShowAdsReward(() => grants++, AdsPos.afk_reward);
        Frames(2);
        Assert.Null(Sdk.Overlay);
        Sdk.Fill = AdvertFill.Fill;
        LetLoad();
        Assert.True(Sdk.IsRewardedAdReady(Ads.RewardedAdUnitId));
        Assert.Equal(0, grants);
        Assert.Equal(-1, Ads.GetAdCooldown(AdsPos.afk_reward));
    }

    /// <summary>
    /// Each row names one way a request can end. The two counts add up to 1 in every row, so a
    /// caller hears exactly one of its two actions.
    /// </summary>
    [Theory]
    [InlineData("watched", 1, 0)]
    [InlineData("closed early", 0, 1)]
    [InlineData("failed to show", 0, 1)]
    [InlineData("none loaded", 0, 1)]
    [InlineData("cooling", 0, 1)]
    public void A_request_that_ends_without_a_reward_runs_its_not_paid_action_once(string how, int grants, int unpaid)
    {
        var (granted, notPaid) = (0, 0);
        if (how != "none loaded") LetLoad();
        if (how == "failed to show") Sdk.Fill = AdvertFill.FailToShow;
        if (how == "cooling") Ads.AddAdCooldown(AdsPos.spin);
        Ads.ShowAdsReward(() => granted++, AdsPos.spin, () => notPaid++);
        if (how == "watched") Seconds(Sdk.Settings.countdownSeconds + 0.1);
        // Refused or failed requests have no overlay, hence the null check. After a watched advert
        // this close must not add a not-paid call to the grant.
        Sdk.Overlay?.Close();
        Frames(3);
        Assert.Equal((grants, unpaid), (granted, notPaid));
        Assert.False(Ads.HasPendingReward);
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 1, true)]
    [InlineData(false, 0, false)]
    public void Remove_ads_is_owned_with_the_pack_or_days_left(bool pack, int days, bool owned)
    {
        Data.Shop.RemoveAdPack = pack;
        Data.Shop.RemoveAdRemaining = days;
        Assert.Equal(owned, RemoveAdsEntitlement.IsOwned(Data.Shop));
    }

    /// <summary>
    /// Zero or fewer days make the pack permanent and leave the day count at 0; a positive number
    /// adds days without setting the permanent flag, so 7 on a new player gives 7.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(-1, true, 0)]
    [InlineData(7, false, 7)]
    public void A_bought_remove_ads_pack_is_permanent_or_adds_days(int days, bool permanent, int remaining)
    {
        RemoveAdsEntitlement.Grant(Data.Shop, days);
        Assert.Equal(permanent, Data.Shop.RemoveAdPack);
        Assert.Equal(remaining, Data.Shop.RemoveAdRemaining);
        Assert.True(RemoveAdsEntitlement.IsOwned(Data.Shop));
    }

    [Fact]
    public void A_remove_ads_player_is_granted_at_once_and_cools_but_is_refused_while_cooling()
    {
        LetLoad();
        Data.Shop.RemoveAdRemaining = 3;
        var grants = 0;
        Ads.ShowAdsReward(() => grants++, AdsPos.daily_shop);
        Assert.Equal(1, grants);
        Assert.Null(Sdk.Overlay);
        Assert.Empty(Funnel("af_rewarded_successfullyloaded"));
        // Exactly Capping, with no tolerance, because no frame runs between the grant and this
        // read.
        Assert.Equal(Capping, Ads.GetAdCooldown(AdsPos.daily_shop));

        Ads.ShowAdsReward(() => grants++, AdsPos.daily_shop);
        Assert.Equal(1, grants);
        Assert.True(NotReadyShown());

        // The mailbox placement is exempt from cooling, so both requests are granted and the count
        // goes from 1 to 3, where the repeated daily_shop request added nothing.
        Ads.ShowAdsReward(() => grants++, AdsPos.mailbox);
        Ads.ShowAdsReward(() => grants++, AdsPos.mailbox);
        Assert.Equal(3, grants);
        Assert.Equal(-1, Ads.GetAdCooldown(AdsPos.mailbox));
    }

    [Fact]
    public void A_paid_impression_goes_to_analytics_and_attribution()
    {
        WatchAt(AdsPos.summon_cannon);
        var impression = Logged().Find(l => (string?)l["name"] == AnalyticsRevenueAds.ImpressionEvent)!;
        var p = impression["params"]!;
        // The comparison also fixes the order of the parameters, so moving one in the event fails
        // the test.
        Assert.Equal(new[] { "ad_platform", "ad_source", "ad_unit_name", "currency", "value", "placement", "country_code", "ad_format" },
            ((Newtonsoft.Json.Linq.JObject)p).Properties().Select(x => x.Name));
        Assert.Equal(Sdk.Settings.impressionPlatform, (string?)p["ad_platform"]);
        Assert.Equal(Ads.RewardedAdUnitId, (string?)p["ad_unit_name"]);
        Assert.Equal(Sdk.Settings.revenuePerImpression, (double)p["value"]!);

        // The same impression is logged again by the attribution service, as kind ad_revenue and
        // with its platform under values instead of params.
        var revenue = Logged().Find(l => (string?)l["service"] == "attribution" && (string?)l["kind"] == "ad_revenue")!;
        Assert.Equal(Sdk.Settings.networkName, (string?)revenue["name"]);
        Assert.Equal(Sdk.Settings.attributionPlatform, (string?)revenue["values"]!["ad_platform"]);
        Assert.Equal("USD", (string?)revenue["currency"]);
    }

    [Fact]
    public void The_banner_shows_with_refreshes_and_hides()
    {
        var banner = Sdk.BannerView!;
        Assert.False(banner.IsShown);
        Assert.Equal(Color.Black, banner.Background);
        Ads.ShowBannerAd();
        // Text of the advert shown first; after one refresh period and half a second more it must
        // differ while the banner stays up.
        var first = banner.AdvertText;
        Seconds(Sdk.Settings.bannerRefreshSeconds + 0.5);
        Assert.True(banner.IsShown);
        Assert.NotEqual(first, banner.AdvertText);
        Ads.HideBannerAd();
        Assert.False(banner.IsShown);
    }
}
