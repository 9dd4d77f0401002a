using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The offline reward's advert popup: a fixed block of hours' gold and cards, paid for a rewarded advert a
/// few times a day, whatever time has piled up; the clock of the offline reward is left as it is.
/// </summary>
public sealed class PopupOfflineRewardAdControl : Singleton<PopupOfflineRewardAdControl>
{
    public Text? txtTimeCollect, txtGoldReward, txtGoldPerHour;
    public Transform? listItemPos;
    public readonly List<OfflineRewardItemControl> rewardItemList = new();
    public Text? txtRwAdsRemaining;

    static OfflineRewardManager Manager => OfflineRewardManager.Instance!;

    public void UpdateUIData()
    {
        var manager = Manager;
        var block = OfflineTime.OfHours(manager.rewardTimeAd);
        if (txtTimeCollect != null) txtTimeCollect.Value = string.Format(CultureInfo.InvariantCulture, "Collect for {0}minute", (int)(manager.rewardTimeAd * 60));
        var perHour = manager.GetGoldRewardPerHour();
        if (txtGoldReward != null) txtGoldReward.Value = "x" + Number.Format(perHour * manager.rewardTimeAd);
        if (txtGoldPerHour != null) txtGoldPerHour.Value = Number.Format(perHour) + "/h";
        OfflineRewardCards.Fill(listItemPos, rewardItemList, block.Cards(manager.rewardItemPerHour));
        if (txtRwAdsRemaining != null)
            txtRwAdsRemaining.Value = "Free (" + DataManager.Instance!.UserData.OfflineReward.Remaining.ToString(CultureInfo.InvariantCulture) + ")";
    }

    /// <summary>The advert button: pays once the advert has, while a claim is left today.</summary>
    public void ClaimAdReward()
    {
        if (DataManager.Instance!.UserData.OfflineReward.Remaining <= 0) return;
        AdsManager.Instance!.ShowAdsReward(ClaimAdRewardCallback, AdsManager.AdsPos.afk_reward);
    }

    /// <summary>
    /// The advert has paid: a claim of the day is used and the block's gold and cards are granted with it; once their
    /// reward popup closes the offline popup comes back, when enough time has piled up to pay a card.
    /// </summary>
    public void ClaimAdRewardCallback()
    {
        var data = DataManager.Instance!;
        var record = data.UserData.OfflineReward;
        if (record.Remaining <= 0) return;
        var manager = Manager;
        var rewards = OfflineRewardCards.Rewards(manager.GetGoldRewardPerHour() * manager.rewardTimeAd, rewardItemList);
        OfflineRewardCards.Clear(rewardItemList);
        Action? reopen = manager.TimeAway().PaysACard(manager.rewardItemPerHour) ? manager.OpenPopup : null;
        Payout.GrantAndShow(rewards, pay: () =>
        {
            record.Remaining--;
            data.SaveOfflineReward();
        }, reopen);
        GetComponent<PopupController>()?.ClosePopup();
    }

    /// <summary>The close button: back to the offline popup.</summary>
    public void ClosePopup()
    {
        Manager.OpenPopup();
        GetComponent<PopupController>()?.ClosePopup();
    }
}
