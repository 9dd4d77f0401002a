using Utils;

namespace GameBase;

/// <summary>
/// The advert settings, read from "content/services/adverts.json": the mediation key and the unit
/// identifiers, the platform names the revenue reports carry, and how the local advert service behaves
/// (fill, load time, countdown, banner refresh, the network and revenue it reports). A missing or
/// refused file leaves the defaults (no key, no units).
/// </summary>
public sealed class AdvertSettings
{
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

    /// <summary>The advert settings of the engine's content.</summary>
    public static AdvertSettings Of(GameEngine engine) => ContentRegistry.Of(engine).Get(ContentFiles.Adverts);

    /// <summary>Times the local service waits are not negative, and its countdown and banner refresh take some time.</summary>
    public static void Check(AdvertSettings s, ContentChecker k)
    {
        k.NotNegative(s.loadSeconds, nameof(loadSeconds));
        k.Positive(s.countdownSeconds, nameof(countdownSeconds));
        k.Positive(s.bannerRefreshSeconds, nameof(bannerRefreshSeconds));
        k.NotNegative(s.revenuePerImpression, nameof(revenuePerImpression));
    }
}
