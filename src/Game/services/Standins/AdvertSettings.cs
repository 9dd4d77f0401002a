using Newtonsoft.Json;
using Ramparts.Engine.Diagnostics;

namespace GameBase;

/// <summary>
/// The advert settings, read from "content/services/adverts.json": the mediation key and the unit
/// identifiers, the platform names the revenue reports carry, and how the local advert service behaves
/// (fill, load time, countdown, banner refresh, the network and revenue it reports). A missing or
/// unreadable file leaves the defaults (no key, no units) and says so in the log.
/// </summary>
public sealed class AdvertSettings
{
    public const string ContentFile = "adverts.json";

    public string sdkKey = "";
    public string rewardedAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string bannerAdUnitId = "";
    /// <summary>The "ad_platform" text of the analytics impression event.</summary>
    public string impressionPlatform = "";
    /// <summary>The "ad_platform" text of the attribution revenue report.</summary>
    public string attributionPlatform = "";
    /// <summary>The attribution service's name for the mediation network kind.</summary>
    public string attributionMediation = "";
    public AdvertFill fill = AdvertFill.Fill;
    public float loadSeconds = 1;
    public float countdownSeconds = 5;
    public float bannerRefreshSeconds = 30;
    public string networkName = "";
    public string networkPlacement = "";
    public double revenuePerImpression;
    public string revenuePrecision = "";

    public static AdvertSettings Load(Logger log)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "services", ContentFile);
        try
        {
            return JsonConvert.DeserializeObject<AdvertSettings>(File.ReadAllText(path)) ?? new AdvertSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Warning($"Advert settings could not be read from {path}: {e.Message}");
            return new AdvertSettings();
        }
    }
}
