using GameBase;
using TolmarPlugins;
using Utils;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// The supply offer the drone brings: gems, gold worth a number of cannon prices, and a few gear cards,
/// all paid for one rewarded advert; each paid advert uses one of the day's offers.
/// </summary>
public sealed class PopupLoseRewardControl : Singleton<PopupLoseRewardControl>
{
    public Text? txtRwGemValue, txtRwGoldValue;
    public readonly List<LoseRwItemControl> rwItemList = new();

    static WinLoseRewardManager Manager => WinLoseRewardManager.Instance!;
    static double Gold => (SpawnCannonControl.InScene?.SpawnPrice ?? 0) * Manager.rewardGoldValue;

    protected override void Start()
    {
        var manager = Manager;
        if (txtRwGemValue != null) txtRwGemValue.Value = "x" + manager.rewardGemValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (txtRwGoldValue != null) txtRwGoldValue.Value = "x" + Number.Format(Gold);
        foreach (var card in rwItemList) card.RandomData(manager.rewardItemValueMin, manager.rewardItemValueMax);
    }

    /// <summary>The advert button.</summary>
    public void ClaimAds() => AdsManager.Instance!.ShowAdsReward(ClaimAdsCallBack, AdsManager.AdsPos.lose_reward);

    /// <summary>The advert has paid: gems, gold at today's cannon price and the gear cards, an offer of the day used.</summary>
    public void ClaimAdsCallBack()
    {
        var campaign = DataManager.Instance!.UserData.Campaign;
        if (campaign.LoseRewardAdRemaining <= 0) return;
        var rewards = new List<RewardItem>(rwItemList.Count + 2)
        {
            new() { type = ItemType.Currency, index = ItemIndex.Gem, value = Manager.rewardGemValue },
            new() { type = ItemType.Currency, index = ItemIndex.Gold, value = Gold },
        };
        foreach (var card in rwItemList) rewards.Add(card.Reward());
        Payout.GrantAndShow(rewards, pay: () =>
        {
            campaign.LoseRewardAdRemaining--;
            campaign.Save();
        });
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.OpenFlyingSupplyCrate, 1);
        GetComponent<PopupController>()?.ClosePopup();
    }
}
