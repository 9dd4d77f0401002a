using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The mailbox: a fixed list of mails, each paying gems, free or after a rewarded advert. A claimed mail can
/// be deleted from the list; the new-day reset forgets every mail's state, so the whole list can be
/// claimed again each day. The feature menu's mail dot shows while a mail is unread.
/// </summary>
public sealed class MailboxManager : Singleton<MailboxManager>
{
    IReadOnlyList<MailboxItem> mailConfig = Array.Empty<MailboxItem>();
    PopupMailboxControl? _popupControl;
    PopupMailboxDetailControl? _popupMailDetailControl;

    static DataManager Data => DataManager.Instance!;

    /// <summary>The mails, in display order; a mail's id is its place.</summary>
    public IReadOnlyList<MailboxItem> MailConfig => mailConfig;

    public PopupMailboxControl? PopupControl => Alive(_popupControl) ? _popupControl : null;
    public PopupMailboxDetailControl? PopupMailDetailControl => Alive(_popupMailDetailControl) ? _popupMailDetailControl : null;

    public override void OnCreated()
    {
        base.OnCreated();
        mailConfig = ContentRegistry.Of(Engine).Get(ContentFiles.Mailbox).mailConfig;
    }

    protected override void Start() => UpdateData();

    /// <summary>The state of mail <paramref name="mailId"/>; a mail with no entry is unread.</summary>
    public Const.MailboxStatus Status(int mailId) =>
        Data.UserData.Mailbox.Mailbox.TryGetValue(mailId, out var status) ? status : Const.MailboxStatus.UnRead;

    /// <summary>Gives every mail without an entry its unread entry (not saved), sets the dot, and redraws the open popups.</summary>
    public void UpdateData()
    {
        var record = Data.UserData.Mailbox.Mailbox;
        foreach (var mail in mailConfig) record.TryAdd(mail.id, Const.MailboxStatus.UnRead);
        var unread = false;
        foreach (var status in record.Values) unread |= status == Const.MailboxStatus.UnRead;
        var menu = BattleFeatureControl.Instance!;
        menu.notifyMailBox?.SetActive(unread);
        menu.UpdateNotify();
        PopupControl?.UpdateUIData();
        PopupMailDetailControl?.UpdateUIData();
    }

    /// <summary>Opens a new mailbox popup and draws it.</summary>
    public void OpenPopup()
    {
        _popupControl = PopupOpener.Open<PopupSystemMailbox, PopupMailboxControl>();
        _popupControl.UpdateUIData();
    }

    /// <summary>Opens a new detail popup for mail <paramref name="mailId"/>.</summary>
    public void OpenPopupMailDetail(int mailId)
    {
        _popupMailDetailControl = PopupOpener.Open<PopupSystemMailboxDetail, PopupMailboxDetailControl>();
        _popupMailDetailControl.UpdateUIData(mailId);
    }

    /// <summary>Claims an unread mail: marks it claimed and grants its gems in one step, shows them in the reward popup, refreshes and logs. Any other mail pays nothing.</summary>
    public void ClaimReward(int mailId)
    {
        if (mailId < 0 || mailId >= mailConfig.Count || Status(mailId) != Const.MailboxStatus.UnRead) return;
        var record = Data.UserData.Mailbox;
        Payout.GrantAndShow(new List<RewardItemControl.RewardItem>
        {
            new() { type = RewardItemControl.ItemType.Currency, index = RewardItemControl.ItemIndex.Gem, value = mailConfig[mailId].rewardValue },
        }, pay: () =>
        {
            record.Mailbox[mailId] = Const.MailboxStatus.Claimed;
            record.Save();
        });
        UpdateData();
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.mail_box, new[] { new AnalyticsParameter("id", mailId) });
    }

    /// <summary>Claims an unread mail once a rewarded advert has paid.</summary>
    public void ClaimRewardAd(int mailId)
    {
        if (Status(mailId) != Const.MailboxStatus.UnRead) return;
        AdsManager.Instance!.ShowAdsReward(() => ClaimReward(mailId), AdsManager.AdsPos.mailbox);
    }

    /// <summary>Deletes every claimed mail, saves, and refreshes (which removes their rows).</summary>
    public void DeleteRead()
    {
        var record = Data.UserData.Mailbox;
        foreach (var mail in mailConfig)
            if (Status(mail.id) == Const.MailboxStatus.Claimed) record.Mailbox[mail.id] = Const.MailboxStatus.Deleted;
        record.Save();
        UpdateData();
    }
}
