/*
 * Shows one mail and passes claims on to MailboxManager, which pays, then calls UpdateUIData again
 * so the buttons follow the new state.
 */
using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>One mail in full: its title, message and gems, its claim (or advert claim) button, and once claimed its mark and close button.</summary>
public sealed class PopupMailboxDetailControl : Singleton<PopupMailboxDetailControl>
{
    /// <summary>
    /// Both the index into MailConfig and the key of the mail's status; -1 means no mail is set,
    /// and updates then return early.
    /// </summary>
    public int _mailId = -1;
    public Text? txtTitle, txtMessage, txtRewardValue;
    public GameObject? btnClaim, btnClaimAds, btnClaimed, btnClose;

    public void UpdateUIData(int mailId)
    {
        _mailId = mailId;
        UpdateUIData();
    }

    /// <summary>
    /// Redraws the current mail, also after every MailboxManager.UpdateData; an id out of range
    /// leaves the widgets as they were.
    /// </summary>
    public void UpdateUIData()
    {
        var manager = MailboxManager.Instance!;
        if (_mailId < 0 || _mailId >= manager.MailConfig.Count) return;
        var mail = manager.MailConfig[_mailId];
        var status = manager.Status(_mailId);
        if (txtTitle != null) txtTitle.Value = mail.title;
        if (txtMessage != null) txtMessage.Value = mail.message;
        if (txtRewardValue != null) txtRewardValue.Value = mail.rewardValue.ToString(CultureInfo.InvariantCulture);
        // Exactly one of the three shows: a free unread mail has btnClaim, an unread advert mail
        // btnClaimAds, and a claimed or deleted one the mark.
        btnClaim?.SetActive(status == Const.MailboxStatus.UnRead && !mail.rewardAd);
        btnClaimAds?.SetActive(status == Const.MailboxStatus.UnRead && mail.rewardAd);
        btnClaimed?.SetActive(status != Const.MailboxStatus.UnRead);
        btnClose?.SetActive(status != Const.MailboxStatus.UnRead);
    }

    /// <summary>
    /// A claim's redraw hides the button, so a second tap stops at this check.
    /// </summary>
    public void ClaimReward()
    {
        if (btnClaim is { ActiveSelf: true }) MailboxManager.Instance!.ClaimReward(_mailId);
    }

    /// <summary>
    /// The gems come later, from the advert's callback, so the button stays active until then.
    /// </summary>
    public void ClaimRewardAd()
    {
        if (btnClaimAds is { ActiveSelf: true }) MailboxManager.Instance!.ClaimRewardAd(_mailId);
    }
}
