using System.Globalization;
using Utils;

namespace GameBase;

/// <summary>
/// Sends each paid advert impression to analytics ("ad_impression_tolmar") and to attribution, and keeps
/// small stored settings of advert revenue per format and day.
/// </summary>
public sealed class AnalyticsRevenueAds : Singleton<AnalyticsRevenueAds>
{
    public const string ImpressionEvent = "ad_impression_tolmar";
    const string Currency = "USD";
    const string RevenueKey = "revenueAd";
    const string TimeLoginKey = "time_login_check_rev";

    protected override void Start() => GameObject.DontDestroyOnLoad(GameObject);

    public static void SendEvent(ImpressionData data) => SendEventRealtime(data);

    /// <summary>Logs the impression event, then the advert revenue with the attribution service.</summary>
    public static void SendEventRealtime(ImpressionData data)
    {
        var settings = AdvertService.Current.Settings;
        AnalyticsService.Current.LogEvent(ImpressionEvent, new[]
        {
            new AnalyticsParameter("ad_platform", settings.impressionPlatform),
            new AnalyticsParameter("ad_source", data.NetworkName),
            new AnalyticsParameter("ad_unit_name", data.AdUnitIdentifier),
            new AnalyticsParameter("currency", Currency),
            new AnalyticsParameter("value", data.Revenue),
            new AnalyticsParameter("placement", data.Placement),
            new AnalyticsParameter("country_code", data.CountryCode),
            new AnalyticsParameter("ad_format", data.AdFormat),
        });
        AttributionService.Current.LogAdRevenue(data.NetworkName, settings.attributionMediation, data.Revenue, Currency,
            new Dictionary<string, string>
            {
                ["ad_platform"] = settings.attributionPlatform,
                ["ad_source"] = data.NetworkName,
                ["ad_unit_name"] = data.AdUnitIdentifier,
                ["ad_format"] = data.AdFormat,
                ["placement"] = data.Placement,
                ["value"] = data.Revenue.ToString("R", CultureInfo.InvariantCulture),
                ["currency"] = Currency,
            });
    }

    /// <summary>
    /// Asks the analytics service for this install's app-instance id; the answer (or its failure) is handed
    /// on unchanged, on the main thread.
    /// </summary>
    public static Task<string> GetAnalyticsInstanceId()
    {
        var answer = new TaskCompletionSource<string>();
        AnalyticsService.Current.GetAnalyticsInstanceIdAsync().ContinueOnMainThread(t =>
        {
            if (t.IsFaulted) answer.SetException(t.Exception!.InnerExceptions);
            else if (t.IsCanceled) answer.SetCanceled();
            else answer.SetResult(t.Result);
        });
        return answer.Task;
    }

    /// <summary>The stored revenue of the format, 0 when none is stored.</summary>
    public static double GetRevenueCache(AdFormat format) => GameEngine.Current.Settings.GetFloat(RevenueKey + format);

    public static void SetRevenueCache(AdFormat format, double revenue) =>
        GameEngine.Current.Settings.SetFloat(RevenueKey + format, (float)revenue);

    /// <summary>The stored login time of the format, or now (local) as text when none is stored.</summary>
    public static string GetTimeLogin(AdFormat format) =>
        GameEngine.Current.Settings.GetString(TimeLoginKey + format, GameClock.Now.ToString(GameEngine.Current.Platform.Culture));

    public static void SetTimeLogin(AdFormat format, string time) => GameEngine.Current.Settings.SetString(TimeLoginKey + format, time);

    /// <summary>
    /// Whether at least <paramref name="maxDays"/> days have passed from midnight of the stored day to now.
    /// No text answers false; a text that does not read as a date answers true.
    /// </summary>
    public static bool CheckConditionDay(string? time, int maxDays)
    {
        if (string.IsNullOrEmpty(time)) return false;
        if (!DateTime.TryParse(time, GameEngine.Current.Platform.Culture, DateTimeStyles.None, out var stored)) return true;
        return (GameClock.Now - stored.Date).TotalDays >= maxDays;
    }
}
