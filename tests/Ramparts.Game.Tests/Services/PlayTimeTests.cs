/*
 * Traces play time from frames to engagement events. FireBaseManager adds up scaled seconds in
 * timePlay; a transfer moves them as minutes into UserInfo.MinutePlay, sends an event for each
 * threshold newly reached and marks it in SendEvent. Going to the background, quitting or calling
 * SaveTimePlay starts a transfer, which needs loaded player data.
 */
using GameBase;
using VarnLib;

namespace Ramparts.Game.Tests.Services;

public sealed class PlayTimeTests : ServicesTest
{
    /// <summary>
    /// Same order as the SendEvent flags, so a prefix of this array is the expected result for a
    /// given number of thresholds.
    /// </summary>
    static readonly string[] All = { "engagement_time_5", "engagement_time_15", "engagement_time_30", "engagement_time_60", "engagement_time_120" };

    /// <summary>Ticks frames of a quarter second until the given real minutes have passed.</summary>
    void RealMinutes(double minutes) => Engine.Run((int)Math.Round(minutes * 240), 0.25);

    [Fact]
    public void EngagementEventsGoOutAtTheirMinutesOfScaledTimeWhenTheAppGoesToTheBackground()
    {
        var user = LoadPlayerData();
        var fb = FireBaseManager.Instance!;
        Engine.Time.TimeScale = 2f;

        // 3.5 real minutes are 840 frames of a quarter second; at time scale 2 they count as 7
        // minutes, past 5 but short of 15.
        RealMinutes(3.5);
        Assert.Empty(EventNames());
        Engine.SetPaused(true);
        Assert.Equal(new[] { "engagement_time_5" }, EventNames());
        Assert.Equal(7, user.UserInfo.MinutePlay, 3);
        Assert.Equal(0, fb.timePlay);

        Engine.SetPaused(false);
        Assert.Single(EventNames());

        // Another 5 real minutes add 10 scaled ones, so the total becomes 17 and crosses 15. The
        // 5-minute event is not repeated because its flag is set.
        RealMinutes(5);
        Engine.SetPaused(true);
        Assert.Equal(All[..2], EventNames());
        Assert.Equal(17, user.UserInfo.MinutePlay, 3);
        Assert.Equal(new[] { true, true, false, false, false }, user.UserInfo.SendEvent);
    }

    [Theory]
    [InlineData(4.9, 0)]
    [InlineData(15.5, 2)]
    [InlineData(29.99, 2)]
    [InlineData(60, 4)]
    [InlineData(125, 5)]
    public void OneTransferSendsEveryThresholdReachedInOrder(double minutes, int events)
    {
        LoadPlayerData();
        // With the old file gone, the load further down can find these values only if SaveTimePlay
        // wrote them.
        File.Delete(VarnFile.GetPath(nameof(UserInfo)));
        var fb = FireBaseManager.Instance!;
        fb.timePlay = minutes * 60;

        fb.SaveTimePlay();

        // A threshold counts as reached when the total equals it: 60 sends four events, while
        // 29.99 sends two.
        Assert.Equal(All[..events], EventNames());
        var saved = VarnFile.LoadDataLocal<UserInfo>();
        Assert.Equal(minutes, saved.MinutePlay, 6);
        Assert.Equal(events, Array.FindAll(saved.SendEvent, sent => sent).Length);
        Assert.Contains(LogLines(), l => l.StartsWith("Minute Play: "));
    }

    [Fact]
    public void AFlagAlreadySetIsNotSentAgain()
    {
        var user = LoadPlayerData();
        user.UserInfo.MinutePlay = 10;
        user.UserInfo.SendEvent[0] = true;
        var fb = FireBaseManager.Instance!;

        // 10 + 25 = 35 minutes passes 5, 15 and 30, but the first flag is already set. The second
        // call has no new time to move and finds the flags set.
        fb.timePlay = 25 * 60;
        fb.SaveTimePlay();
        fb.SaveTimePlay();

        Assert.Equal(new[] { "engagement_time_15", "engagement_time_30" }, EventNames());
    }

    [Fact]
    public void NoTimeCountsWhilePausedOrWithoutFocusAndTransfersWaitForThePlayerData()
    {
        var fb = FireBaseManager.Instance!;
        Engine.Time.TimeScale = 0f;
        RealMinutes(1);
        Assert.Equal(0, fb.timePlay);

        Engine.Time.TimeScale = 1f;
        Engine.SetFocus(false);
        RealMinutes(1);
        Assert.Equal(0, fb.timePlay);

        Engine.SetFocus(true);
        RealMinutes(6);
        Engine.SetPaused(true);
        // Without player data the pause transfers nothing and keeps the 360 seconds, so the quit
        // after loading can still count them as 6 minutes.
        Assert.Equal(360, fb.timePlay, 3);
        Assert.Empty(EventNames());

        var user = LoadPlayerData();
        Engine.SetPaused(false);
        Engine.NotifyQuit();
        Assert.Equal(new[] { "engagement_time_5" }, EventNames());
        Assert.Equal(6, user.UserInfo.MinutePlay, 3);
    }
}
