using System.Collections;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The offline reward: while the player is away the fortress earns gold at the hourly rate of the highest
/// stage reached, and reward cards, up to a cap of hours. A check once a second of real time lights the
/// feature menu's offline dot and opens the offline popup by itself once per launch when an hour has piled
/// up; the popup pays the time piled up and starts the clock again, and its advert popup pays a fixed block
/// of hours for a rewarded advert, a few times a day, without touching the clock.
/// </summary>
public sealed class OfflineRewardManager : Singleton<OfflineRewardManager>
{
    public int rewardItemPerHour = 4;
    public float rewardTimeMax = 10, rewardTimeAd = 5, refreshTime = 1;
    bool _firstOpen;
    PopupOfflineRewardControl? _popupOfflineRewardControl;
    /// <summary>The one badge check that runs; a new start replaces it.</summary>
    Routine? _badgeCheck;
    WaitForSecondsRealtime refreshWait = null!;

    static DataManager Data => DataManager.Instance!;

    public PopupOfflineRewardControl? PopupControl => Alive(_popupOfflineRewardControl) ? _popupOfflineRewardControl : null;

    public override void OnCreated()
    {
        base.OnCreated();
        var settings = ContentRegistry.Of(Engine).Get(ContentFiles.OfflineReward);
        rewardItemPerHour = settings.rewardItemPerHour;
        rewardTimeMax = settings.rewardTimeMax;
        rewardTimeAd = settings.rewardTimeAd;
        refreshTime = settings.refreshTime;
        refreshWait = new WaitForSecondsRealtime(refreshTime);
    }

    protected override void Start()
    {
        _firstOpen = false;
        StartBadgeCheck();
    }

    /// <summary>Gold per hour: the hourly gold of the highest stage times the offline bonus.</summary>
    public double GetGoldRewardPerHour() =>
        GameConfig.Instance!.gameplayConfig.GetGoldPerHour(Data.UserData.Campaign.StageHighest) * GameBuffManager.Instance!.GetRewardOfflineEffect();

    /// <summary>The time piled up since the clock last started, clamped to 0 and the cap.</summary>
    public OfflineTime TimeAway() =>
        OfflineTime.Between(Data.UserData.OfflineReward.OfflineRewardTime, GameClock.UtcNow.ToUnixTimeMilliseconds(), rewardTimeMax);

    /// <summary>Seconds the offline advert still cools; 0 or less when none runs.</summary>
    public static float AdCooldown => AdsManager.Instance?.GetAdCooldown(AdsManager.AdsPos.afk_reward) ?? -1f;

    /// <summary>Starts the badge check anew; the one running before, if any, stops, so only one ever runs.</summary>
    void StartBadgeCheck()
    {
        _badgeCheck?.Stop();
        _badgeCheck = StartRoutine(UpdateData());
    }

    /// <summary>Once the bonuses are summed, a check of the badge after each refresh period of real time.</summary>
    IEnumerator UpdateData()
    {
        while (!GameBuffManager.Instance!.isInitialized) yield return WaitForEndOfFrame.Instance;
        while (true)
        {
            yield return refreshWait;
            CheckBadge();
        }
    }

    /// <summary>
    /// From the offline stage on: with an hour piled up the dot shows and, once per launch and with nothing
    /// covering the battle, the popup opens; with less, the dot shows while an advert claim is left and ready.
    /// </summary>
    void CheckBadge()
    {
        if (Data.UserData.Campaign.StageHighest < GameConfig.Instance!.tutorialConfig.stageUnlockAfkReward) return;
        var menu = BattleFeatureControl.Instance!;
        if (TimeAway().Hours >= 1f)
        {
            menu.notifyOfflineReward?.SetActive(true);
            menu.UpdateNotify();
            if (!_firstOpen && !HomeUIController.Instance!.HasPopupActive()) OpenPopup();
            return;
        }
        menu.notifyOfflineReward?.SetActive(Data.UserData.OfflineReward.Remaining >= 1 && AdCooldown <= 0);
        menu.UpdateNotify();
    }

    /// <summary>Opens a new offline popup over the battle (closing the battle's hints) and fills it.</summary>
    public void OpenPopup()
    {
        _firstOpen = true;
        TutorialInGameControl.Instance!.Close();
        _popupOfflineRewardControl = PopupOpener.Open<PopupSystemOfflineReward, PopupOfflineRewardControl>();
        _popupOfflineRewardControl.UpdateUIData();
    }

    /// <summary>Opens a new advert popup and fills it.</summary>
    public void OpenPopupAd() => PopupOpener.Open<PopupSystemOfflineRewardAd, PopupOfflineRewardAdControl>().UpdateUIData();

    /// <summary>Starts the once-a-second countdown of the offline advert's cooldown on this manager.</summary>
    public void IEAdCooldownAction() => AdsManager.Instance?.ObjectAdCooldownAction(AdsManager.AdsPos.afk_reward, GameObject, IEAdCooldownCallback);

    /// <summary>
    /// A step of the countdown: the open popup's quick-claim button and label follow it; once it is over the
    /// badge check starts anew and the open popup is filled again with the time counted now.
    /// </summary>
    void IEAdCooldownCallback()
    {
        var popup = PopupControl;
        popup?.IEAdCooldownCallback();
        if (AdCooldown > 0) return;
        StartBadgeCheck();
        popup?.UpdateUIData();
    }
}
