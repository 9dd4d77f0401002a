using Utils;

namespace GameBase;

/// <summary>
/// Keys, identifiers and file names of the local analytics, attribution and remote-configuration services,
/// read from "content/services/analytics.json". A missing or refused file leaves the services without identifiers
/// (they still work).
/// </summary>
public sealed class AnalyticsSettings
{
    public string analyticsAppId = "";
    public string attributionDevKey = "";
    public string attributionAppId = "";
    public long remoteConfigMinimumFetchIntervalMs;
    public string eventLogFile = "analytics.log.jsonl";
    public string remoteConfigFile = "remote_config.json";

    /// <summary>The analytics settings of the engine's content.</summary>
    public static AnalyticsSettings Of(GameEngine engine) => ContentRegistry.Of(engine).Get(ContentFiles.Analytics);

    /// <summary>The data-folder files have plain names, and the fetch interval is not negative.</summary>
    public static void Check(AnalyticsSettings s, ContentChecker k)
    {
        k.NotNegative(s.remoteConfigMinimumFetchIntervalMs, nameof(remoteConfigMinimumFetchIntervalMs));
        k.FileName(s.eventLogFile, nameof(eventLogFile));
        k.FileName(s.remoteConfigFile, nameof(remoteConfigFile));
    }
}
