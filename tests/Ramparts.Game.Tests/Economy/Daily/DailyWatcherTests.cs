using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Economy.Daily;

/// <summary>The daily watcher: the gift popup opening by itself, and midnight crossed while the game runs.</summary>
public sealed class DailyWatcherTests : DailyGameTest
{
    [Fact]
    public void TheGiftOpensByItselfOncePerRunWhileAGiftWaits()
    {
        NextTick();
        var popup = Game.Find<PopupDailyGiftControl>();
        Assert.NotNull(popup);
        Assert.True(Menu.notifyDailyGift!.ActiveSelf);
        Assert.True(popup!.dayGift[0].rwLight!.ActiveSelf);
        // No online-day gift before day 2.
        Assert.All(popup.dayOnlineGift, g => Assert.False(g.rwLight!.ActiveSelf));

        // Closed unclaimed, it does not come back in this run.
        popup.GetComponent<TolmarPlugins.PopupController>()!.ClosePopup();
        Game.Seconds(3);
        Assert.Null(Game.Find<PopupDailyGiftControl>());
        Assert.True(Menu.notifyDailyGift.ActiveSelf);
    }

    [Fact]
    public void MidnightRefreshesTheDailiesAtOnceAndOffersTheGiftOnlyWhenNothingCovers()
    {
        NextTick();
        Game.Find<PopupDailyGiftControl>()!.GetComponent<TolmarPlugins.PopupController>()!.ClosePopup();
        var quests = QuestManager.Instance!;
        quests.ChangeQuestCounter(Const.QuestType.KillEnemy, 300);
        Data.DailyQuest.Entry(0).Claimed = true;
        ResearchManager.Instance!.ResearchRemoveTimeByAd();
        Game.Seconds(0.5);
        // The quest popup is open on its daily tab when the day changes.
        quests.OpenPopup();
        Game.Seconds(0.5);
        var questPopup = quests.OpenPopupControl!;
        var claimedMarks = questPopup.questDailiesItem.Count(r => r.questClaimed!.ActiveSelf);

        Game.Clock.Advance(TimeSpan.FromDays(1));
        NextTick();
        Assert.Equal(2, Data.DailyGift.DailyCounter);
        Assert.Equal((1L, false), (Data.DailyQuest.Entry(0).Counter, Data.DailyQuest.Entry(0).Claimed));
        Assert.Equal(0L, Data.DailyQuest.Entry(3).Counter);
        Assert.Equal(0, ResearchManager.Instance!.ListResearchDBModel.todayAdsResearch);
        Assert.True(quests.notifyDailyQuest);
        // The open daily tab is not redrawn until its list is, and the gift waits behind the quest popup.
        Assert.Equal(claimedMarks, questPopup.questDailiesItem.Count(r => r.questClaimed!.ActiveSelf));
        Assert.Null(Game.Find<PopupDailyGiftControl>());

        // The gift already opened by itself in this run, so it stays closed once the quest popup is gone.
        questPopup.GetComponent<TolmarPlugins.PopupController>()!.ClosePopup();
        Game.Seconds(3);
        Assert.Null(Game.Find<PopupDailyGiftControl>());
        Assert.True(Menu.notifyDailyGift!.ActiveSelf);
    }

    [Fact]
    public void MidnightWithNothingOpenOffersTheNewDaysGift()
    {
        NextTick();
        var popup = Game.Find<PopupDailyGiftControl>()!;
        Game.Tap(popup.Transform.Find("Panel/Day1")!.GameObject);
        Game.CloseRewardPopups();
        popup.GetComponent<TolmarPlugins.PopupController>()!.ClosePopup();
        Game.Seconds(0.5);
        Assert.False(Menu.notifyDailyGift!.ActiveSelf);

        Game.Clock.Advance(TimeSpan.FromDays(1));
        NextTick();
        var next = Game.Find<PopupDailyGiftControl>();
        Assert.NotNull(next);
        Assert.True(next!.dayGift[1].rwLight!.ActiveSelf);
        // Day 2 of play brings the first online-day gift.
        Assert.True(next.dayOnlineGift[0].rwLight!.ActiveSelf);
    }
}
