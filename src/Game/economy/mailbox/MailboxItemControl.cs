using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>One row of the mail list: the mail's title, message and gems, its claim (or advert claim) button and its claimed mark.</summary>
public sealed class MailboxItemControl : Component
{
    public int _mailId = -1;
    public Text? txtTitle, txtMsg, txtReward;
    public GameObject? btnClaim, btnClaimAds, btnClaimed;

    /// <summary>Draws mail <paramref name="mailId"/>; a deleted mail's row destroys itself and answers false.</summary>
    public bool UpdateUIData(int mailId)
    {
        _mailId = mailId;
        var manager = MailboxManager.Instance!;
        var status = manager.Status(mailId);
        if (status == Const.MailboxStatus.Deleted)
        {
            // Hidden at once, so the list laid out again in this frame closes the gap; destroyed at the frame's end.
            GameObject.SetActive(false);
            GameObject.Destroy(GameObject);
            return false;
        }
        var mail = manager.MailConfig[mailId];
        if (txtTitle != null) txtTitle.Value = mail.title;
        if (txtMsg != null) txtMsg.Value = mail.message;
        if (txtReward != null) txtReward.Value = mail.rewardValue.ToString(CultureInfo.InvariantCulture);
        btnClaim?.SetActive(status == Const.MailboxStatus.UnRead && !mail.rewardAd);
        btnClaimAds?.SetActive(status == Const.MailboxStatus.UnRead && mail.rewardAd);
        btnClaimed?.SetActive(status == Const.MailboxStatus.Claimed);
        return true;
    }

    public void ShowDetail() => MailboxManager.Instance!.OpenPopupMailDetail(_mailId);

    public void ClaimReward()
    {
        if (btnClaim is { ActiveSelf: true }) MailboxManager.Instance!.ClaimReward(_mailId);
    }

    public void ClaimRewardAd()
    {
        if (btnClaimAds is { ActiveSelf: true }) MailboxManager.Instance!.ClaimRewardAd(_mailId);
    }
}
