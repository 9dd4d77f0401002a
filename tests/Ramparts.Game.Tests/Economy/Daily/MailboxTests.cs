/*
 * Works through the mailbox of a returning player: free mails are claimed together, the advert
 * mail pays only after its advert, and claimed mails can be deleted. A mail goes from unread to
 * claimed to deleted, and the tests read that status from the manager alongside the rows, buttons
 * and notification mark that must agree with it. Relaunches show that the status is saved, and a
 * new day sets it back to unread.
 */
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Economy.Daily;

/// <summary>The mailbox: claim all, the advert mail, delete read, the detail popup, and a new day.</summary>
public sealed class MailboxTests : DailyGameTest
{
    /// <summary>
    /// A waiting daily gift opens its popup by itself and would cover the mailbox, so it is claimed
    /// first and the game launched afresh.
    /// </summary>
    public MailboxTests()
    {
        BootedGame.ClaimTodaysGift();
        Game.Relaunch();
    }

    static MailboxManager Mail => MailboxManager.Instance!;
    static IReadOnlyList<MailboxItem> Mails => Mail.MailConfig;

    /// <summary>
    /// Goes the player's way, through the menu button and then the mailbox icon, so both must work
    /// for the tests to get in.
    /// </summary>
    PopupMailboxControl OpenMailbox()
    {
        Game.Tap(Menu.btnOpen!);
        Game.Tap(Menu.iconMailbox!);
        Game.Seconds(0.3);
        return Mail.PopupControl!;
    }

    [Fact]
    public void ClaimAllPaysEveryFreeMailOnceAndLeavesTheAdvertMailUnread()
    {
        Assert.True(Menu.notifyMailBox!.ActiveSelf);
        var popup = OpenMailbox();
        Assert.Equal(Mails.Count, popup.MailList.Count);
        var free = Mails.Where(m => !m.rewardAd).ToList();
        // The checks below mean little without several free mails and one with an advert, so the
        // content is tested for that first.
        Assert.True(free.Count >= 2 && Mails.Any(m => m.rewardAd));
        var gems = Data.Currency.Gem;

        Game.Tap(popup.btnClaimAll!.GameObject);
        // One reward popup opens for each free mail, all at the same time.
        Assert.Equal(free.Count, Game.Engine.Find.CountActive<PopupRewardItemControl>());
        Game.CloseRewardPopups();
        Assert.Equal(gems + free.Sum(m => m.rewardValue), Data.Currency.Gem);
        Assert.All(free, m => Assert.Equal(Const.MailboxStatus.Claimed, Mail.Status(m.id)));
        var ad = Mails.First(m => m.rewardAd);
        Assert.Equal(Const.MailboxStatus.UnRead, Mail.Status(ad.id));
        // The advert mail is still unread, so the mark stays on although nothing is left for the
        // claim-all button.
        Assert.True(Menu.notifyMailBox.ActiveSelf);
        Assert.False(popup.btnClaimAll.Interactable);
        Assert.True(popup.btnDelRead!.Interactable);

        // Claimed mails pay nothing again; deleting them drops their rows.
        Game.Tap(popup.btnClaimAll.GameObject);
        Assert.Null(Game.Find<PopupRewardItemControl>());
        Game.Tap(popup.btnDelRead.GameObject);
        Game.Frames(2);
        Assert.Equal(new[] { ad.id }, popup.MailList.Keys);
        Assert.False(popup.btnDelRead.Interactable);
        Game.Relaunch();
        // Deleted is a status that is kept, not a missing entry, so the mails do not come back as
        // unread on the same day.
        Assert.All(free, m => Assert.Equal(Const.MailboxStatus.Deleted, Mail.Status(m.id)));
    }

    [Fact]
    public void TheAdvertMailPaysAfterItsAdvertAndTheDetailShowsItsState()
    {
        var ad = Mails.First(m => m.rewardAd);
        var popup = OpenMailbox();
        Game.Tap(popup.MailList[ad.id].GameObject);
        Game.Seconds(0.3);
        var detail = Mail.PopupMailDetailControl!;
        Assert.Equal(ad.title, detail.txtTitle!.Value);
        Assert.True(detail.btnClaimAds!.ActiveSelf);
        // Of the four buttons only the advert claim may show before the mail is paid.
        Assert.False(detail.btnClaimed!.ActiveSelf || detail.btnClose!.ActiveSelf || detail.btnClaim!.ActiveSelf);

        var gems = Data.Currency.Gem;
        // The advert must be loaded before the tap and its countdown over before the overlay
        // closes; the reward follows the closing.
        Game.Seconds(AdvertService.Current.Settings.loadSeconds + 0.1);
        Game.Tap(detail.btnClaimAds);
        Game.Seconds(AdvertService.Current.Settings.countdownSeconds + 0.2);
        AdvertService.Current.Overlay!.Close();
        Game.CloseRewardPopups();
        Assert.Equal(gems + ad.rewardValue, Data.Currency.Gem);
        Assert.True(detail.btnClaimed.ActiveSelf && detail.btnClose.ActiveSelf);
        Assert.False(detail.btnClaimAds.ActiveSelf);
        // The row in the list behind the detail popup must change as well.
        Assert.True(popup.MailList[ad.id].btnClaimed!.ActiveSelf);
    }

    [Fact]
    public void ANewDayMakesEveryMailUnreadAgain()
    {
        // Claims straight through the manager, which pays the advert mail without an advert, so
        // that DeleteRead then leaves no mail unread.
        foreach (var mail in Mails) Mail.ClaimReward(mail.id);
        Game.CloseRewardPopups();
        Mail.DeleteRead();
        Assert.False(Menu.notifyMailBox!.ActiveSelf);

        RelaunchDaysLater(1);
        Assert.All(Mails, m => Assert.Equal(Const.MailboxStatus.UnRead, Mail.Status(m.id)));
        Assert.True(Menu.notifyMailBox!.ActiveSelf);
    }
}
