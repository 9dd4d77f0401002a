using BaseGame;
using Utils;

namespace GameBase;

/// <summary>
/// The advert wrapper, one for the whole process (placed in the splash scene). It keeps one rewarded
/// advert loaded, shows it when a feature asks for a reward at a placement, cools the placement after a
/// reward, grants a remove-ads player at once, shows the banner during side-mode runs, and reports the
/// advert funnel and each rewarded impression's revenue.
/// </summary>
public sealed partial class AdsManager : Component
{
    public const string NotReadyToast = "Ad is not ready!";
    const string EventLogicGame = "af_rewarded_logicgame";
    const string EventLoaded = "af_rewarded_successfullyloaded";
    const string EventDisplayed = "af_rewarded_displayed";
    const string ParamAdsPos = "ads_pos";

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
    /// once it is earned: at once for a remove-ads player, else when the advert reports the reward. A cooling
    /// placement or a missing advert shows a toast and grants nothing. <paramref name="notPaid"/>, when
    /// given, runs instead of the grant whenever the request ends without a reward: a toast, an advert that
    /// fails to show, or one closed before its reward.
    /// </summary>
    public void ShowAdsReward(Action callback, AdsPos adsPos, Action? notPaid = null)
    {
        LogFunnel(EventLogicGame, adsPos);
        if (GetAdCooldown(adsPos) >= 0)
        {
            ToastManager.Instance!.Show(NotReadyToast);
            notPaid?.Invoke();
            return;
        }
        if (RemoveAdsEntitlement.IsOwned(DataManager.Instance!.UserData.Shop))
        {
            AddAdCooldown(adsPos);
            callback();
            Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.WatchAd, 1);
            return;
        }
        var sdk = AdvertService.Current;
        if (sdk.IsRewardedAdReady(_rwdAdUnitId))
        {
            LogFunnel(EventLoaded, adsPos);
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

    static void LogFunnel(string evName, AdsPos adsPos)
    {
        var firebase = FireBaseManager.Instance!;
        var name = adsPos.ToString();
        firebase.LogEvent(evName, ParamAdsPos, name);
        firebase.AppsFlyerTrackEvent(evName, ParamAdsPos, name);
    }
}
