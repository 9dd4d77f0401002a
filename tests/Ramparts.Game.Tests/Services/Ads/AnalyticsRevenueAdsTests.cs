/*
 * Exercises the static helpers of AnalyticsRevenueAds against the engine's clock and settings
 * store. One test compares a stored day text with the current day, the other writes revenue and
 * login time for one advert format and reads them back for another.
 */
using GameBase;
using Xunit;

namespace Ramparts.Game.Tests.Services.Ads;

public sealed class AnalyticsRevenueAdsTests : GameTest
{
    /// <summary>
    /// Time of day is dropped before counting: "2026-03-08 18:00:00" is 2 days before midnight of
    /// 10 March, so a limit of 2 passes, although 30 hours have gone by. Null and empty text fail
    /// the check, while unreadable text passes it.
    /// </summary>
    [Theory]
    [InlineData(null, 1, false)]
    [InlineData("", 1, false)]
    [InlineData("not a date", 1, true)]
    [InlineData("2026-03-09 23:59:00", 1, true)]
    [InlineData("2026-03-10 00:00:00", 1, false)]
    [InlineData("2026-03-08 18:00:00", 2, true)]
    [InlineData("2026-03-09 08:00:00", 2, false)]
    public void The_day_check_counts_whole_days_from_midnight_of_the_stored_day(string? stored, int maxDays, bool passed)
    {
        Engine.Platform.Culture = System.Globalization.CultureInfo.InvariantCulture;
        Clock.Set(new DateTimeOffset(2026, 3, 10, 0, 0, 0, TimeSpan.Zero));
        Assert.Equal(passed, AnalyticsRevenueAds.CheckConditionDay(stored, maxDays));
    }

    [Fact]
    public void Revenue_and_login_time_are_kept_per_advert_format()
    {
        Assert.Equal(0, AnalyticsRevenueAds.GetRevenueCache(AdFormat.video_rewarded));
        AnalyticsRevenueAds.SetRevenueCache(AdFormat.video_rewarded, 0.25);
        AnalyticsRevenueAds.SetTimeLogin(AdFormat.interstitial, "stored");
        Assert.Equal(0.25, AnalyticsRevenueAds.GetRevenueCache(AdFormat.video_rewarded));
        Assert.Equal(0, AnalyticsRevenueAds.GetRevenueCache(AdFormat.interstitial));
        Assert.Equal("0.25", Engine.Settings.GetString("revenueAdvideo_rewarded"));
        Assert.Equal("stored", AnalyticsRevenueAds.GetTimeLogin(AdFormat.interstitial));
    }
}
