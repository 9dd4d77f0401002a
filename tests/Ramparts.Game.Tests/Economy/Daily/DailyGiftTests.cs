/*
 * Follows the daily gifts of a returning player by claiming through the gift popup and moving the
 * clock on between launches. Two counters are watched: one runs from 1 to 7 and starts over, the
 * other counts the days played and picks which ten-day group of online gifts is shown. Normal
 * gifts are claimed by day number from 1, online gifts by their zero-based place in the group.
 */
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using static BaseGame.RewardItemControl;

namespace Ramparts.Game.Tests.Economy.Daily;

/// <summary>The daily gift over the days: the seven-day cycle, the online-day gifts in groups of ten, claims and previews.</summary>
public sealed class DailyGiftTests : DailyGameTest
{
    /// <summary>
    /// Opens the popup through its manager and gives it 0.3 seconds to appear; after a relaunch it
    /// must be called again, as the old popup belongs to the game that was closed.
    /// </summary>
    PopupDailyGiftControl OpenGift()
    {
        DailyGiftManager.Instance!.OpenPopup();
        Game.Seconds(0.3);
        return DailyGiftManager.Instance.PopupControl!;
    }

    [Fact]
    public void TheCycleRunsSevenDaysThenStartsOverAndAnUnclaimedGiftIsLost()
    {
        var gems = Data.Currency.Gem;
        var paid = 0d;
        for (var day = 1; day <= 7; day++)
        {
            Assert.Equal(day, Data.DailyGift.DailyCounter);
            // Day 4 is skipped.
            if (day != 4)
            {
                var popup = OpenGift();
                Game.Tap(popup.Transform.Find($"Panel/Day{day}")!.GameObject);
                Game.CloseRewardPopups();
                paid += GemsOf(day);
            }
            // Runs after day 7 too, so the loop ends on the eighth day: the cycle is back at 1
            // while the online counter stands at 8.
            RelaunchDaysLater(1);
        }
        // Day 4's gems are not in the sum, so a skipped gift paid out later would show up as a
        // surplus.
        Assert.Equal(gems + paid, Data.Currency.Gem, 3);
        Assert.Equal(1, Data.DailyGift.DailyCounter);
        Assert.All(Data.DailyGift.DailyGift.Values, Assert.False);
        Assert.Equal(8, Data.DailyGift.DayOnlineCounter);
    }

    /// <summary>
    /// Sums only the gem items of the day, as a gift may hold other things; days count from 1 and
    /// the content list from 0.
    /// </summary>
    static double GemsOf(int day)
    {
        var total = 0d;
        foreach (var item in Utils.ContentRegistry.Current.Get(ContentFiles.DailyGifts).days[day - 1].rwItems)
            if (item.type == ItemType.Currency && item.index == ItemIndex.Gem) total += item.value;
        return total;
    }

    [Fact]
    public void LockedAndClaimedDaysPayNothingAndAFutureOnlineGiftShowsWhatItHolds()
    {
        var popup = OpenGift();
        var gems = Data.Currency.Gem;
        // It is day 1, so day 3 is still locked.
        popup.ClaimGiftNormal(3);
        Assert.Null(Game.Find<PopupRewardItemControl>());
        Assert.False(Data.DailyGift.DailyGift[3]);

        // Place 2 in the first group, whose gifts fall on days 2, 4, 6, 8 and 10, is day 6.
        popup.ClaimGiftOnline(2);
        Game.Seconds(0.3);
        var tooltip = Game.Find<PopupRewardInfoControl>();
        Assert.NotNull(tooltip);
        Assert.Equal(gems, Data.Currency.Gem);
        Assert.False(DailyGiftRules.IsOnlineClaimed(Data.DailyGift, 6));

        popup.ClaimGiftNormal(1);
        Game.CloseRewardPopups();
        popup.ClaimGiftNormal(1);
        Game.Seconds(0.3);
        Assert.Null(Game.Find<PopupRewardItemControl>());
        Assert.True(Data.DailyGift.DailyGift[1]);
        Assert.True(popup.dayGift[0].rwClaimed!.ActiveSelf);
    }

    [Fact]
    public void DayElevenShowsTheNextGroupAndTheOldGroupsGiftsAreGone()
    {
        // Saved as day 10, so that the relaunch a day later opens on day 11, the first of the next
        // group; the slider then reads 1.
        Data.DailyGift.DayOnlineCounter = 10;
        Data.DailyGift.Save();
        RelaunchDaysLater(1);
        var popup = OpenGift();
        Assert.Equal("11", popup.txtDayOnlineCounter!.Value);
        Assert.Equal(1f, popup.sliderDayOnlineCounter!.Value);
        Assert.Equal(new[] { "12", "14", "16", "18", "20" }, popup.dayOnlineGift.Select(g => g.txtDay!.Value));
        Assert.All(popup.dayOnlineGift, g => Assert.True(g.rwIcon!.ActiveSelf && !g.rwLight!.ActiveSelf));

        // Day 12 makes its gift claimable; its claim is kept over a relaunch.
        RelaunchDaysLater(1);
        popup = OpenGift();
        Assert.True(popup.dayOnlineGift[0].rwLight!.ActiveSelf);
        popup.ClaimGiftOnline(0);
        Game.CloseRewardPopups();
        Game.Relaunch();
        Assert.True(DailyGiftRules.IsOnlineClaimed(Data.DailyGift, 12));
        Assert.True(OpenGift().dayOnlineGift[0].rwClaimed!.ActiveSelf);
    }
}
