using System.Collections;
using BaseGame;
using Utils;

namespace GameBase;

/// <summary>
/// The advert wrapper, one for the whole process (placed in the splash scene). It keeps one rewarded
/// advert loaded, shows it when a feature asks for a reward at a placement, cools the placement after a
/// reward, grants a remove-ads player at once, shows the banner during side-mode runs, and reports the
/// advert funnel and each rewarded impression's revenue.
/// </summary>
public sealed class AdsManager : Component
{
    public const string NotReadyToast = "Ad is not ready!";
    const string RetryCall = "LoadRewardedAd";
    static readonly WaitForSecondsRealtime OneRealSecond = new(1);

    /// <summary>
    /// The twenty advert placements. Their names go out as the analytics parameter "ads_pos" exactly as
    /// written (<see cref="giant_bosss"/> included).
    /// </summary>
    public enum AdsPos
    {
        summon_cannon = 0,
        summon_techpart = 1,
        summon_gear = 2,
        daily_shop = 3,
        booster = 4,
        blessing = 5,
        auto_merge = 6,
        spin = 7,
        mailbox = 8,
        daily_quest = 9,
        afk_reward = 10,
        lose_reward = 11,
        boss_rush = 12,
        gold_rush = 13,
        craft_energy = 14,
        wall_exp = 15,
        research_time = 16,
        giant_bosss = 17,
        zombie_king = 18,
        zombie_village = 19,
    }

    public static AdsManager? Instance { get; private set; }

    static AdsManager() => StaticReset.Register(static () => Instance = null);

    string _rwdAdUnitId = "";
    string _interAdUnitId = "";
    string _bannerAdUnitId = "";
    int _retryAttempt;
    bool _handlersRegistered;
    /// <summary>The grant of the advert on screen: set before it is shown, cleared once it has run.</summary>
    Action? _callBackRewardedAd;
    /// <summary>What runs when the advert on screen ends without paying; cleared with the grant.</summary>
    Action? _notPaidRewardedAd;
    AdsPos _adsPos = AdsPos.summon_cannon;
    /// <summary>Remaining cooldown per placement.</summary>
    readonly AdCooldowns _adCooldown = new();
    readonly Dictionary<AdsPos, Routine> _ieAdCooldown = new();

    public int RetryAttempt => _retryAttempt;
    public string RewardedAdUnitId => _rwdAdUnitId;
    public string InterstitialAdUnitId => _interAdUnitId;
    public string BannerAdUnitId => _bannerAdUnitId;
    /// <summary>Whether a reward is waiting for the advert on screen.</summary>
    public bool HasPendingReward => _callBackRewardedAd != null;

    protected override void Awake()
    {
        if (Alive(Instance) && Instance != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
        SetAdUnitIds();
    }

    /// <summary>
    /// Starts the advert service, asks for the first rewarded advert and creates the banner. The start-up
    /// runs it again after a data wipe; the manager's handlers are registered with the service only the first
    /// time, so each advert event still reaches them once.
    /// </summary>
    public void Initialize()
    {
        SetAdUnitIds();
        var sdk = AdvertService.Current;
        sdk.SetSdkKey(sdk.Settings.sdkKey);
        sdk.Initialize();
        var register = !_handlersRegistered;
        _handlersRegistered = true;

        if (register) RegisterRewardedHandlers(sdk.Rewarded);
        LoadRewardedAd();

        sdk.CreateBanner(_bannerAdUnitId, BannerPosition.BottomCenter);
        sdk.SetBannerBackgroundColor(_bannerAdUnitId, new Color(0, 0, 0, 1));
        if (register) RegisterBannerHandlers(sdk.Banner);
        Engine.Log.Info("Ads: service started.");
    }

    void RegisterRewardedHandlers(RewardedAdEvents rewarded)
    {
        rewarded.OnAdLoadedEvent += OnRewardedAdLoadedEvent;
        rewarded.OnAdLoadFailedEvent += OnRewardedAdLoadFailedEvent;
        rewarded.OnAdDisplayedEvent += OnRewardedAdDisplayedEvent;
        rewarded.OnAdDisplayFailedEvent += OnRewardedAdFailedToDisplayEvent;
        rewarded.OnAdClickedEvent += OnRewardedAdClickedEvent;
        rewarded.OnAdHiddenEvent += OnRewardedAdHiddenEvent;
        rewarded.OnAdReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
        rewarded.OnAdRevenuePaidEvent += OnRewardedAdRevenuePaidEvent;
    }

    void RegisterBannerHandlers(BannerAdEvents banner)
    {
        banner.OnAdLoadedEvent += OnBannerAdLoadedEvent;
        banner.OnAdLoadFailedEvent += OnBannerAdLoadFailedEvent;
        banner.OnAdClickedEvent += OnBannerAdClickedEvent;
        banner.OnAdRevenuePaidEvent += OnBannerAdRevenuePaidEvent;
        banner.OnAdExpandedEvent += OnBannerAdExpandedEvent;
        banner.OnAdCollapsedEvent += OnBannerAdCollapsedEvent;
    }

    void SetAdUnitIds()
    {
        var settings = AdvertService.Current.Settings;
        _rwdAdUnitId = settings.rewardedAdUnitId;
        _interAdUnitId = settings.interstitialAdUnitId;
        _bannerAdUnitId = settings.bannerAdUnitId;
    }

    /// <summary>
    /// Asks for a rewarded advert at <paramref name="adsPos"/>; <paramref name="callback"/> grants the reward
    /// once it is earned: at once for a remove-ads player, else when the advert reports the reward. It runs as
    /// one save step, so what it takes (the day's allowance) and what it grants are saved together. A cooling
    /// placement or a missing advert shows a toast and grants nothing. <paramref name="notPaid"/>, when
    /// given, runs instead of the grant whenever the request ends without a reward: a toast, an advert that
    /// fails to show, or one closed before its reward.
    /// </summary>
    public void ShowAdsReward(Action callback, AdsPos adsPos, Action? notPaid = null)
    {
        AdFunnel.Log(AdFunnel.EventLogicGame, adsPos);
        if (GetAdCooldown(adsPos) >= 0)
        {
            ToastManager.Instance!.Show(NotReadyToast);
            notPaid?.Invoke();
            return;
        }
        if (RemoveAdsEntitlement.IsOwned(DataManager.Instance!.UserData.Shop))
        {
            AddAdCooldown(adsPos);
            Reward(callback);
            return;
        }
        var sdk = AdvertService.Current;
        if (sdk.IsRewardedAdReady(_rwdAdUnitId))
        {
            AdFunnel.Log(AdFunnel.EventLoaded, adsPos);
            _adsPos = adsPos;
            EndUnpaid();
            _callBackRewardedAd = callback;
            _notPaidRewardedAd = notPaid;
            sdk.ShowRewardedAd(_rwdAdUnitId);
            return;
        }
        ToastManager.Instance!.Show(NotReadyToast);
        notPaid?.Invoke();
    }

    /// <summary>Ends the request waiting for the advert without its reward: the grant is dropped and its not-paid action runs.</summary>
    void EndUnpaid()
    {
        var notPaid = _notPaidRewardedAd;
        _callBackRewardedAd = null;
        _notPaidRewardedAd = null;
        notPaid?.Invoke();
    }

    /// <summary>Shows the banner and starts its refresh; side-mode runs call it when their play starts.</summary>
    public void ShowBannerAd()
    {
        var sdk = AdvertService.Current;
        sdk.ShowBanner(_bannerAdUnitId);
        sdk.StartBannerAutoRefresh(_bannerAdUnitId);
    }

    /// <summary>Hides the banner; side-mode runs call it when their play ends.</summary>
    public void HideBannerAd() => AdvertService.Current.HideBanner(_bannerAdUnitId);

    /// <summary>Starts the placement's cooldown at the advert configuration's capping time; exempt placements do nothing.</summary>
    public void AddAdCooldown(AdsPos adsPos) => _adCooldown.Start(adsPos, GameConfig.Instance!.adConfig.timerCappingAd);

    /// <summary>Seconds the placement still cools; -1 when it never started, below 0 when ready.</summary>
    public float GetAdCooldown(AdsPos adsPos) => _adCooldown.Get(adsPos);

    /// <summary>
    /// Cooldowns run at the pace of real time whatever the time scale: each physics step takes off its real
    /// length. At time scale 0 no step runs, so they stand still.
    /// </summary>
    protected override void FixedUpdate() => _adCooldown.Lower(Engine.Time.FixedUnscaledDeltaTime);

    /// <summary>
    /// Runs <paramref name="callback"/> now and once a second of real time while the placement cools, and a
    /// last time when it is ready; calls are skipped while <paramref name="obj"/> is gone or inactive. A new
    /// countdown for the placement replaces the running one.
    /// </summary>
    public void ObjectAdCooldownAction(AdsPos adsPos, GameObject obj, Action callback)
    {
        if (_ieAdCooldown.Remove(adsPos, out var running)) running.Stop();
        var routine = StartRoutine(IEAdCooldown(adsPos, obj, callback));
        if (!routine.IsDone) _ieAdCooldown[adsPos] = routine;
    }

    /// <summary>Whether a button countdown of the placement is running.</summary>
    public bool HasAdCooldownAction(AdsPos adsPos) => _ieAdCooldown.ContainsKey(adsPos);

    IEnumerator IEAdCooldown(AdsPos adsPos, GameObject obj, Action callback)
    {
        while (true)
        {
            if (GetAdCooldown(adsPos) < 0)
            {
                _ieAdCooldown.Remove(adsPos);
                if (obj.ActiveInHierarchy) callback();
                yield break;
            }
            if (obj.ActiveInHierarchy) callback();
            yield return OneRealSecond;
        }
    }

    /// <summary>Asks the advert service for a rewarded advert.</summary>
    public void LoadRewardedAd() => AdvertService.Current.LoadRewardedAd(_rwdAdUnitId);

    /// <summary>Seconds to wait before the next load after <paramref name="failures"/> failed loads in a row.</summary>
    public static float RetryDelay(int failures) => AdLoadRetry.Delay(failures);

    public void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo) => _retryAttempt = 0;

    /// <summary>Loads again after a delay on the game clock that doubles with each failure in a row, up to 64 seconds.</summary>
    public void OnRewardedAdLoadFailedEvent(string adUnitId, AdError error)
    {
        _retryAttempt++;
        Engine.Log.Info($"Rewarded advert failed to load ({error}); retry {_retryAttempt}.");
        Invoke(LoadRewardedAd, AdLoadRetry.Delay(_retryAttempt), RetryCall);
    }

    public void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo) => Engine.Log.Info("OnRewardedAdDisplayedEvent");

    public void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError error, AdInfo adInfo)
    {
        Engine.Log.Info($"Rewarded advert failed to show ({error}).");
        EndUnpaid();
        LoadRewardedAd();
    }

    public void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo) => Engine.Log.Info("OnRewardedAdClickedEvent");

    /// <summary>
    /// The player closed the advert: a reward still waiting was not earned, so the request ends unpaid; the
    /// next advert loads at once.
    /// </summary>
    public void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        EndUnpaid();
        LoadRewardedAd();
    }

    /// <summary>
    /// The reward was earned: the placement starts cooling, the grant runs and is cleared, and the watch is
    /// counted. A reward event with no grant waiting (a repeated event) changes nothing, so a reward is granted once.
    /// </summary>
    public void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        var callback = _callBackRewardedAd;
        if (callback == null)
        {
            Engine.Log.Warning("A rewarded-advert reward arrived with no reward waiting; ignored.");
            return;
        }
        _callBackRewardedAd = null;
        _notPaidRewardedAd = null;
        AdFunnel.Log(AdFunnel.EventDisplayed, _adsPos);
        AddAdCooldown(_adsPos);
        Reward(callback);
    }

    /// <summary>The reward of a paid advert and its count for the seven-day event, saved as one step.</summary>
    static void Reward(Action callback) => SaveStep.Run(() =>
    {
        callback();
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.WatchAd, 1);
    });

    /// <summary>Reports the paid impression to analytics and attribution.</summary>
    public void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) =>
        AnalyticsRevenueAds.SendEvent(new ImpressionData
        {
            AdFormat = adInfo.AdFormat,
            AdUnitIdentifier = adInfo.AdUnitIdentifier,
            NetworkName = adInfo.NetworkName,
            Placement = adInfo.Placement,
            Revenue = adInfo.Revenue,
            CountryCode = "",
        });

    public void OnBannerAdLoadedEvent(string adUnitId, AdInfo adInfo) { }
    public void OnBannerAdLoadFailedEvent(string adUnitId, AdError error) { }
    public void OnBannerAdClickedEvent(string adUnitId, AdInfo adInfo) { }
    public void OnBannerAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) { }
    public void OnBannerAdExpandedEvent(string adUnitId, AdInfo adInfo) { }
    public void OnBannerAdCollapsedEvent(string adUnitId, AdInfo adInfo) { }
}
