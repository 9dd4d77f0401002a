using Newtonsoft.Json;
using Ramparts.Engine.Diagnostics;

namespace GameBase;

/// <summary>
/// Keys, identifiers and file names of the local analytics, attribution and remote-configuration services,
/// read from "content/services/analytics.json". A missing or unreadable file leaves the services without identifiers
/// (they still work) and says so in the log.
/// </summary>
public sealed class AnalyticsSettings
{
    public const string ContentFile = "analytics.json";

    public string analyticsAppId = "";
    public string attributionDevKey = "";
    public string attributionAppId = "";
    public long remoteConfigMinimumFetchIntervalMs;
    public string eventLogFile = "analytics.log.jsonl";
    public string remoteConfigFile = "remote_config.json";

    public static AnalyticsSettings Load(Logger log)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "services", ContentFile);
        try
        {
            return JsonConvert.DeserializeObject<AnalyticsSettings>(File.ReadAllText(path)) ?? new AnalyticsSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Warning($"Analytics settings could not be read from {path}: {e.Message}");
            return new AnalyticsSettings();
        }
    }
}
