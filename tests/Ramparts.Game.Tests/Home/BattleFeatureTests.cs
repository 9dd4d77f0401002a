/*
 * Drives the home screen's feature menu through its singleton and reads back which buttons, icons
 * and notification dots are active. The constructor sets the unlock stages first; each test then
 * sets the player's highest stage and calls the menu's refresh methods itself, since the
 * assertions read what those calls leave behind.
 */
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Home;

public sealed class BattleFeatureTests : HomeTest
{
    const int FirstIap = 6, Mailbox = 3, Quest7Days = 14;

    public BattleFeatureTests()
    {
        // Fixed thresholds keep the tests independent of the configured unlock stages; the highest
        // one set here is 14, for the seven-day quest.
        var stages = GameConfig.Instance!.tutorialConfig;
        stages.stageUnlockFirstIAP = FirstIap;
        stages.stageUnlockMailbox = Mailbox;
        stages.stageUnlockDailyGift = 5;
        stages.stageUnlockDailyQuest = 8;
        stages.stageUnlockSpin = 12;
        stages.stageUnlockAfkReward = 10;
        stages.stageUnlockQuest7Days = Quest7Days;
    }

    static BattleFeatureControl Menu => BattleFeatureControl.Instance!;

    [Fact]
    public void BelowTheFirstPurchaseStageTheMenuStaysHiddenButItsDotGathersNews()
    {
        // Stage 3 reaches the mailbox but not the first purchase at 6, which is what keeps the
        // open button hidden.
        Data.Campaign.StageHighest = Mailbox;
        // The mailbox's unread mails light its dot at start; this test lights the dots itself.
        Menu.notifyMailBox!.SetActive(false);
        Menu.CloseMenu();
        Assert.False(Menu.btnOpen!.ActiveSelf);
        Assert.False(Menu.notify!.ActiveSelf);

        Menu.notifyMailBox!.SetActive(true);
        Menu.ShowMailBox();
        Assert.True(Menu.notify.ActiveSelf);

        Menu.notifyMailBox.SetActive(false);
        Menu.notifyFirstIAP!.SetActive(true);
        Menu.UpdateNotify();
        Assert.True(Menu.notify.ActiveSelf);

        // The quest's dot is now the only one lit of the three used here, and at stage 3 its
        // feature (stage 14) is still locked, so it must not light the menu's dot.
        Menu.notifyFirstIAP.SetActive(false);
        Menu.notifyQuest7Days!.SetActive(true);
        Menu.UpdateNotify();
        Assert.False(Menu.notify.ActiveSelf);
    }

    [Fact]
    public void OpeningTheMenuShowsTheFeaturesReachedAndNotYetOver()
    {
        // Stage 14 meets each threshold set in the constructor, so an icon that stays hidden below
        // is hidden because its feature is over: the first purchase reward is taken and the
        // quest's event day is 7.
        Data.Campaign.StageHighest = Quest7Days;
        Data.Shop.FirstIapReward = true;
        Data.Quest7Days.EventDay = 7;
        Menu.ShowFeature();
        Assert.True(Menu.btnOpen!.ActiveSelf);

        Menu.ShowQuest7Days();
        Assert.False(Menu.iconQuest7Days!.ActiveSelf);
        Menu.OpenMenu();
        Assert.True(Menu.btnClose!.ActiveSelf);
        Assert.False(Menu.btnOpen.ActiveSelf);
        Assert.False(Menu.iconFirstIAP!.ActiveSelf);
        Assert.True(Menu.iconMailbox!.ActiveSelf);
        Assert.True(Menu.iconSpin!.ActiveSelf);
        Assert.False(Menu.iconQuest7Days.ActiveSelf);

        Menu.OpenPopupSpin();
        Menu.OpenPopupQuest7Days();
        Assert.Equal(1, LogCount("Firebase.LogEvent: user_action-open-spin"));
        Assert.Equal(1, LogCount("Firebase.LogEvent: user_action-open-quest7days"));

        Menu.CloseMenu();
        Assert.False(Menu.iconMailbox.ActiveSelf);
        Assert.True(Menu.btnOpen.ActiveSelf);
    }
}
