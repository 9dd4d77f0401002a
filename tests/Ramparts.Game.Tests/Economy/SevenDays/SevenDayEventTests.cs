/*
 * Plays the seven-day quest event through a booted game whose clock the tests move. The
 * constructor seeds a player far enough to have the event, and each test then advances days,
 * relaunches, and works the popup through taps. Results are checked in three places: the live
 * record in Week, the objects the popup shows, and for some steps the saved file. EventDay counts
 * from zero, so 0 is day one, 6 is the last day and 7 means the event is over.
 */
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using TolmarPlugins;
using VarnLib;

namespace Ramparts.Game.Tests.Economy.SevenDays;

/// <summary>
/// The seven-day event in the booted game, played across days: each launch on a new local date opens the
/// next day tab, and the popup is opened from the battle screen's feature menu as the player does.
/// </summary>
public sealed class SevenDayEventTests : IDisposable
{
    readonly BootedGame game;
    static UserQuest7Days Week => BootedGame.Data.Quest7Days;
    static PopupQuest7DaysControl? Popup => Quest7DaysManager.Instance!.popupControl;

    /// <summary>A player whose highest stage opens the event, on their first launch.</summary>
    public SevenDayEventTests()
    {
        // The flag lets the seeding run only the first time the callback is called. Without it a
        // later launch would write the starting campaign over the player's saved progress.
        var first = true;
        game = new BootedGame(beforeStart: () =>
        {
            if (!first) return;
            first = false;
            VarnJobs.Create();
            var stage = GameConfig.Instance!.tutorialConfig.stageUnlockQuest7Days;
            new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = stage, StageHighest = stage }.Save();
            // The tutorials the stage reaches have begun, so none covers the menu.
            Tutorials.TutorialsBegun.UpTo(stage).Save();
        });
    }

    public void Dispose() => game.Dispose();

    void NextDay(int days = 1)
    {
        // The clock moves before the relaunch so that the new start already sees the later date.
        // However many days are passed, there is one launch.
        game.Clock.Advance(TimeSpan.FromDays(days));
        game.Relaunch();
    }

    PopupQuest7DaysControl OpenFromTheMenu()
    {
        var menu = BattleFeatureControl.Instance!;
        game.Tap(menu.btnOpen!);
        // The icon must be visible before it is tapped, so this helper fails once the event has
        // ended and the menu hides it.
        Assert.True(menu.iconQuest7Days!.ActiveSelf);
        game.Tap(menu.iconQuest7Days);
        game.Frames(20);
        return Popup!;
    }

    void Close(PopupQuest7DaysControl popup)
    {
        popup.ClosePopup();
        game.Seconds(0.5);
    }

    [Fact]
    public void TheFirstLaunchCountsDayOneAndOpensThePopupByItselfOnce()
    {
        Assert.Equal((0, "2026-03-10"), (Week.EventDay, Week.DayNow));
        // The first quest of day one is the login quest, and the launch itself has counted it.
        Assert.Equal(1, Week.Quests[0][0].Counter);
        game.Seconds(1.5);
        var popup = Popup;
        Assert.NotNull(popup);
        Assert.True(popup!.GameObject.ActiveSelf);
        // True means locked: on day one only the first tab is free.
        Assert.Equal(new[] { false, true, true, true, true, true, true }, popup.btnTabLock.Select(l => l.ActiveSelf));
        Assert.True(popup.btnTabActive[0].ActiveSelf);
        Assert.True(popup.btnTabNotify[0].ActiveSelf);
        Assert.True(popup.questList[0].btnClaimActive!.ActiveSelf);
        Close(popup);

        // The same day again: nothing more is counted and the popup does not come back by itself.
        game.Relaunch();
        game.Seconds(2);
        Assert.Equal(0, Week.EventDay);
        Assert.Null(Popup);
    }

    [Fact]
    public void EachDayPlayedOpensTheNextTabAndAfterTheSeventhTheEventStops()
    {
        NextDay(3);
        // Three days skipped open one tab, not three.
        Assert.Equal(1, Week.EventDay);
        Assert.Equal(1, Week.Quests[1][0].Counter);
        var popup = OpenFromTheMenu();
        Assert.Equal(new[] { false, false, true, true, true, true, true }, popup.btnTabLock.Select(l => l.ActiveSelf));
        // The lock's parent is tapped, because the lock object itself is inactive on an open tab.
        // Day five is still locked, so the selection stays at 0.
        game.Tap(popup.btnTabLock[4].Transform.Parent!.GameObject);
        Assert.Equal(0, popup._daySelected);
        game.Tap(popup.btnTabLock[1].Transform.Parent!.GameObject);
        Assert.Equal(1, popup._daySelected);
        Assert.Equal("Log in on day 2", popup.questList[0].txtTitle!.Value);
        Close(popup);

        // A new day while the game runs opens the next tab too.
        game.Clock.Advance(TimeSpan.FromDays(1));
        // No relaunch here: the running game has to notice the date change by itself.
        game.Seconds(1.5);
        Assert.Equal(2, Week.EventDay);

        // Four more launches, for day = 3 to 6, take EventDay from 2 to 6, the last playable day.
        for (var day = 3; day <= 6; day++) NextDay();
        Assert.Equal(6, Week.EventDay);
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.KillEnemy, 7);
        // The last day still counts reports, which gives the counter value that must stay frozen
        // further down.
        Assert.Equal(7, Week.Quests[6][3].Counter);

        NextDay();
        // EventDay is now one past the last index.
        Assert.Equal(7, Week.EventDay);
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.KillEnemy, 7);
        Quest7DaysManager.Instance!.SetCounter(Const.QuestType.ClearStage, 40);
        // Neither report is counted any more: the kill counter stays at 7 instead of reaching 14,
        // and the stage counter stays at 0 instead of 40.
        Assert.Equal((7L, 0L), (Week.Quests[6][3].Counter, Week.Quests[6][6].Counter));
        game.Tap(BattleFeatureControl.Instance!.btnOpen!);
        Assert.False(BattleFeatureControl.Instance!.iconQuest7Days!.ActiveSelf);
        NextDay();
        // A further day does not push EventDay beyond 7.
        Assert.Equal(7, Week.EventDay);
    }

    /// <summary>Launches again with <paramref name="points"/> event points in the saved record.</summary>
    void RelaunchWithPoints(int points)
    {
        // The points are edited in the saved file, not in the running game. The game is then
        // killed rather than quit, since an orderly quit could write the record in memory over the
        // edit.
        var week = VarnFile.LoadDataLocal<UserQuest7Days>();
        week.Point = points;
        VarnFile.SaveLocal(week);
        game.KillAndRelaunch();
        game.Seconds(0.5);
    }

    [Fact]
    public void AClaimPaysItsGemsAndPointsOnceAndTheChestItOpensPaysOnceAcrossALaunch()
    {
        // With 60 points saved, the login quest's 40 bring the total to 100, just enough for the
        // first chest.
        RelaunchWithPoints(60);
        var popup = OpenFromTheMenu();
        var login = popup.questList[0];
        var gems = BootedGame.Data.Currency.Gem;
        game.Tap(login.btnClaim!);
        // The repeated tap must pay nothing: gems rise by 20 and not 40, and points stop at 100.
        game.Tap(login.btnClaim!);
        Assert.Equal(gems + 20, BootedGame.Data.Currency.Gem);
        Assert.Equal(100, Week.Point);
        Assert.True(Week.Quests[0][0].Claimed);
        Assert.True(login.objClaimed!.ActiveSelf);
        Assert.Equal("100", popup.txtPoint!.Value);
        Assert.Equal(0.125f, popup.rewardProgress!.Value, 5);

        var chest = popup.rewardList[0];
        Assert.True(chest.lightActive!.ActiveSelf);
        game.Tap(chest.GameObject);
        game.CollectRewards();
        // The 120 is the quest's 20 gems plus 100 from the chest, both measured from the amount
        // before the claim.
        Assert.Equal(gems + 120, BootedGame.Data.Currency.Gem);
        Assert.True(chest.objClaimed!.ActiveSelf);
        Close(popup);

        game.Relaunch();
        popup = OpenFromTheMenu();
        // The chest's claim was saved, so the next tap must open the info popup and leave the gems
        // alone.
        Assert.True(Week.MainReward[0]);
        game.Tap(popup.rewardList[0].GameObject);
        game.Frames(10);
        // An open chest only shows what it held.
        Assert.NotNull(game.Engine.Find.FirstActive<PopupRewardInfoControl>());
        Assert.Null(game.Engine.Find.FirstActive<PopupRewardItemControl>());
        Assert.Equal(gems + 120, BootedGame.Data.Currency.Gem);
    }

    [Fact]
    public void TheLastChestUnlocksTheIronWallInsteadOfItsRewardAndOnlyOnce()
    {
        // One point short of the last chest's 2000, to show that the limit is exact: no light and
        // no unlock.
        RelaunchWithPoints(1999);
        var popup = OpenFromTheMenu();
        var wallChest = popup.rewardList[Quest7DaysRewardControl.WallChest];
        Assert.False(wallChest.lightActive!.ActiveSelf);
        game.Tap(wallChest.GameObject);
        Assert.Null(game.Engine.Find.FirstActive<PopupUnlockWallControl>());
        Close(popup);

        // This relaunch builds a new popup, so the popup and the chest have to be fetched again
        // below.
        RelaunchWithPoints(2000);
        popup = OpenFromTheMenu();
        wallChest = popup.rewardList[Quest7DaysRewardControl.WallChest];
        // Taken just before the tap, so the unchanged amount later proves that the chest gave the
        // wall and no gems with it.
        var gems = BootedGame.Data.Currency.Gem;
        game.Tap(wallChest.GameObject);
        game.Frames(10);
        var unlocked = game.Engine.Find.FirstActive<PopupUnlockWallControl>();
        Assert.NotNull(unlocked);
        Assert.Equal("Iron Wall", unlocked!.lblName!.Value);
        Assert.True(WallManager.Instance!.wallSaveModel.GetWallWithID(Quest7DaysManager.WallOfTheLastChest)!.unlock);
        Assert.Equal(gems, BootedGame.Data.Currency.Gem);
        unlocked.ClosePopup();
        game.Seconds(0.5);

        game.Relaunch();
        Assert.True(Week.MainReward[Quest7DaysRewardControl.WallChest]);
        popup = OpenFromTheMenu();
        game.Tap(popup.rewardList[Quest7DaysRewardControl.WallChest].GameObject);
        game.Frames(10);
        Assert.Null(game.Engine.Find.FirstActive<PopupUnlockWallControl>());
        // Read from the saved file, so the unlock is shown to be stored and not only held by the
        // manager.
        Assert.True(VarnFile.LoadDataLocal<WallSaveModel>().GetWallWithID(Quest7DaysManager.WallOfTheLastChest)!.unlock);
    }
}
