using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The offline popup: the time piled up (capped), its gold and gold per hour, its cards, the claim button
/// (from a quarter hour, which pays a card) and the quick claim that leads to the advert popup.
/// </summary>
public sealed class PopupOfflineRewardControl : Singleton<PopupOfflineRewardControl>
{
    public float _rewardTime;
    public Text? txtTimeCollect, txtGoldReward, txtGoldPerHour;
    public Transform? listItemPos;
    public readonly List<OfflineRewardItemControl> rewardItemList = new();
    public Text? txtRwTimeMin, txtRwTimeAd, txtRwAdsRemaining;
    public GameObject? btnRwActive, btnRwAdsActive;
    OfflineTime _time;

    static OfflineRewardManager Manager => OfflineRewardManager.Instance!;
    static UserOfflineReward Record => DataManager.Instance!.UserData.OfflineReward;

    /// <summary>Fills the popup with the time counted now, its gold and a fresh set of cards.</summary>
    public void UpdateUIData()
    {
        var manager = Manager;
        _time = manager.TimeAway();
        _rewardTime = _time.Hours;
        if (txtTimeCollect != null) txtTimeCollect.Value = _time.CollectText(manager.rewardTimeMax);
        var perHour = manager.GetGoldRewardPerHour();
        if (txtGoldReward != null) txtGoldReward.Value = "x" + Number.Format(perHour * _rewardTime);
        if (txtGoldPerHour != null) txtGoldPerHour.Value = Number.Format(perHour) + "/h";
        OfflineRewardCards.Fill(listItemPos, rewardItemList, _time.Cards(manager.rewardItemPerHour));
        if (txtRwTimeMin != null) txtRwTimeMin.Value = string.Format(CultureInfo.InvariantCulture, "Min {0}m", 60 / manager.rewardItemPerHour);
        btnRwActive?.SetActive(_time.PaysACard(manager.rewardItemPerHour));
        var remaining = Record.Remaining;
        if (txtRwTimeAd != null) txtRwTimeAd.Value = ClaimForText(manager);
        if (txtRwAdsRemaining != null) txtRwAdsRemaining.Value = string.Format(CultureInfo.InvariantCulture, "Quick Claim ({0})", remaining);
        btnRwAdsActive?.SetActive(remaining > 0);
        var cooldown = OfflineRewardManager.AdCooldown;
        if (cooldown > 0 && remaining > 0)
        {
            if (txtRwTimeAd != null) txtRwTimeAd.Value = Helper.ForMatTimeResearch((int)cooldown);
            btnRwAdsActive?.SetActive(false);
            manager.IEAdCooldownAction();
        }
    }

    static string ClaimForText(OfflineRewardManager manager) =>
        string.Format(CultureInfo.InvariantCulture, "Claim for {0}h", (int)manager.rewardTimeAd);

    /// <summary>
    /// The claim button: in one step starts the clock again now (time beyond the cap and the part of an hour
    /// that bought no card are given up) and grants the gold of the time counted and every card, which the
    /// reward popup then shows.
    /// </summary>
    public void Claim()
    {
        if (btnRwActive is not { ActiveSelf: true }) return;
        btnRwActive.SetActive(false);
        var data = DataManager.Instance!;
        var rewards = OfflineRewardCards.Rewards(Manager.GetGoldRewardPerHour() * _rewardTime, rewardItemList);
        OfflineRewardCards.Clear(rewardItemList);
        Payout.GrantAndShow(rewards, pay: () =>
        {
            data.UserData.OfflineReward.OfflineRewardTime = GameClock.UtcNow.ToUnixTimeMilliseconds();
            data.SaveOfflineReward();
        });
        GetComponent<PopupController>()?.ClosePopup();
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.afk_reward, new[] { new AnalyticsParameter("id", 0L) });
    }

    /// <summary>The quick-claim button: on to the advert popup.</summary>
    public void OpenPopupAd()
    {
        if (btnRwAdsActive is not { ActiveSelf: true }) return;
        Manager.OpenPopupAd();
        GetComponent<PopupController>()?.ClosePopup();
    }

    /// <summary>A step of the advert cooldown: the quick claim returns when it is over; meanwhile its label counts down.</summary>
    public void IEAdCooldownCallback()
    {
        var cooldown = OfflineRewardManager.AdCooldown;
        btnRwAdsActive?.SetActive(cooldown <= 0);
        if (txtRwTimeAd != null) txtRwTimeAd.Value = cooldown > 0 ? Helper.ForMatTimeResearch((int)cooldown) : ClaimForText(Manager);
    }
}
