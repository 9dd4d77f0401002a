using BaseGame;

namespace GameBase;

public sealed partial class AdsManager
{
    const string RetryCall = "LoadRewardedAd";
    const int MaxRetryExponent = 6;

    /// <summary>Asks the advert service for a rewarded advert.</summary>
    public void LoadRewardedAd() => AdvertService.Current.LoadRewardedAd(_rwdAdUnitId);

    /// <summary>Seconds to wait before the next load after <paramref name="failures"/> failed loads in a row: 2, 4, ... 64.</summary>
    public static float RetryDelay(int failures) => MathF.Pow(2, Math.Min(MaxRetryExponent, failures));

    public void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo) => _retryAttempt = 0;

    /// <summary>Loads again after a delay on the game clock that doubles with each failure in a row, up to 64 seconds.</summary>
    public void OnRewardedAdLoadFailedEvent(string adUnitId, AdError error)
    {
        _retryAttempt++;
        Engine.Log.Info($"Rewarded advert failed to load ({error}); retry {_retryAttempt}.");
        Invoke(LoadRewardedAd, RetryDelay(_retryAttempt), RetryCall);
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
        LogFunnel(EventDisplayed, _adsPos);
        AddAdCooldown(_adsPos);
        callback();
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.WatchAd, 1);
    }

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
