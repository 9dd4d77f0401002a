/*
 * Tests the wait between a failed rewarded-advert load and the next try: 2 to the power of the
 * failures in a row, at most 64 seconds, starting over after a successful load. The longer tests
 * make loads answer without delay and return no fill, then measure the gaps between failures on
 * the game clock.
 */
using GameBase;
using Xunit;

namespace Ramparts.Game.Tests.Services.Ads;

public sealed class AdLoadRetryTests : AdsTest
{
    [Theory]
    [InlineData(1, 2f)]
    [InlineData(2, 4f)]
    [InlineData(3, 8f)]
    [InlineData(4, 16f)]
    [InlineData(5, 32f)]
    [InlineData(6, 64f)]
    [InlineData(7, 64f)]
    [InlineData(40, 64f)]
    public void The_wait_doubles_from_two_seconds_up_to_a_minute_and_four(int failures, float seconds) =>
        Assert.Equal(seconds, AdsManager.RetryDelay(failures));

    [Fact]
    public void Repeated_failures_retry_on_the_schedule_and_a_load_starts_it_again()
    {
        Sdk.Settings.loadSeconds = 0;
        Sdk.Fill = AdvertFill.NoFill;
        var failedAt = new List<float>();
        Sdk.Rewarded.OnAdLoadFailedEvent += (_, _) => failedAt.Add(Engine.Time.Time);
        // The terms after 1.5 are the seven waits, 190 seconds in all; the 1.5 leaves room for the
        // first load to fail, which makes eight failures.
        Seconds(1.5 + 2 + 4 + 8 + 16 + 32 + 64 + 64);
        Assert.Equal(8, failedAt.Count);
        Assert.Equal(8, Ads.RetryAttempt);
        var waits = new[] { 2f, 4, 8, 16, 32, 64, 64 };
        for (var i = 0; i < waits.Length; i++) Assert.Equal(waits[i], failedAt[i + 1] - failedAt[i], 0.1f);

        Sdk.Fill = AdvertFill.Fill;
        // The eighth failure left a wait of 64 seconds, so the next try, now filled, falls within
        // these 65.
        Seconds(65);
        Assert.Equal(0, Ads.RetryAttempt);
        Assert.True(Sdk.IsRewardedAdReady(Ads.RewardedAdUnitId));
    }

    [Fact]
    public void A_second_start_as_after_a_data_wipe_keeps_one_retry_per_failure()
    {
        Sdk.Settings.loadSeconds = 0;
        Sdk.Fill = AdvertFill.NoFill;
        // Starts the service a second time. Were its load handlers attached twice, each failure
        // would count and retry twice, giving more than the four failures expected at 0, 2, 6 and
        // 14 seconds after the first.
        Ads.Initialize();
        var failedAt = new List<float>();
        Sdk.Rewarded.OnAdLoadFailedEvent += (_, _) => failedAt.Add(Engine.Time.Time);
        Seconds(1.5 + 2 + 4 + 8);
        Assert.Equal(4, failedAt.Count);
        Assert.Equal(4, Ads.RetryAttempt);
        for (var i = 0; i < 3; i++) Assert.Equal(MathF.Pow(2, i + 1), failedAt[i + 1] - failedAt[i], 0.1f);
    }

    [Fact]
    public void Retries_wait_on_the_game_clock()
    {
        Sdk.Settings.loadSeconds = 0;
        Sdk.Fill = AdvertFill.NoFill;
        Seconds(1.1);
        Assert.Equal(1, Ads.RetryAttempt);
        // The first failure set a wait of 2 seconds. Ten real seconds at scale 0 use up none of
        // it, unlike a placement's cooldown at other speeds, and 2.2 seconds at normal speed
        // finish it.
        Engine.Time.TimeScale = 0;
        Seconds(10);
        Assert.Equal(1, Ads.RetryAttempt);
        Engine.Time.TimeScale = 1;
        Seconds(2.2);
        Assert.Equal(2, Ads.RetryAttempt);
    }
}
