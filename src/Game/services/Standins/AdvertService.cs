using Ramparts.Engine;

namespace GameBase;

/// <summary>
/// The local advert mediation service. A rewarded advert loads for a while and is then ready; showing it
/// opens a full-screen overlay with a countdown (the reward is earned when it runs out) and a close button.
/// A banner is a strip at the bottom of the screen. Every event reaches its listeners on the main thread,
/// at the start of a later frame. <see cref="Fill"/> makes loads fail (no fill) or shows fail, for testing.
/// One per engine, reached through <see cref="Current"/>.
/// </summary>
public sealed class AdvertService : IEngineSystem
{
    const string RewardedFormat = "REWARDED";
    const string BannerFormat = "BANNER";
    const string RewardLabel = "reward";

    enum UnitState { Idle, Loading, Ready, Showing }

    sealed class RewardedUnit
    {
        public UnitState State;
        public double LoadDoneAt;
    }

    GameEngine? engine;
    readonly Dictionary<string, RewardedUnit> rewarded = new();
    readonly List<string> loading = new();
    BannerStrip? banner;
    string bannerUnit = "";

    public AdvertSettings Settings { get; private set; } = new();
    public RewardedAdEvents Rewarded { get; } = new();
    public BannerAdEvents Banner { get; } = new();
    public AdvertFill Fill { get; set; }
    public bool HasSdkKey { get; private set; }
    public bool IsStarted { get; private set; }
    /// <summary>The advert overlay on screen, if any.</summary>
    public AdvertOverlay? Overlay { get; private set; }
    public BannerStrip? BannerView => banner;

    public static AdvertService Current
    {
        get
        {
            var e = GameEngine.Current;
            var s = e.System<AdvertService>();
            if (s.engine == null) s.Bind(e);
            return s;
        }
    }

    void Bind(GameEngine e)
    {
        engine = e;
        Settings = AdvertSettings.Of(e);
        Fill = Settings.fill;
    }

    /// <summary>Takes the mediation key; the key itself is never written out.</summary>
    public void SetSdkKey(string key) => HasSdkKey = key.Length > 0;

    /// <summary>Starts the service; nothing is awaited, loads may be asked at once.</summary>
    public void Initialize()
    {
        if (!HasSdkKey) engine!.Log.Warning("[adverts] started without a mediation key.");
        IsStarted = true;
    }

    public void LoadRewardedAd(string unit)
    {
        var u = Unit(unit);
        if (u.State != UnitState.Idle) return;
        u.State = UnitState.Loading;
        u.LoadDoneAt = engine!.Time.RealtimeSinceStartup + Settings.loadSeconds;
        loading.Add(unit);
    }

    public bool IsRewardedAdReady(string unit) => rewarded.TryGetValue(unit, out var u) && u.State == UnitState.Ready;

    /// <summary>Shows the loaded rewarded advert of the unit; with none ready the display fails.</summary>
    public void ShowRewardedAd(string unit)
    {
        var u = Unit(unit);
        var info = Info(unit, RewardedFormat);
        if (u.State != UnitState.Ready || Fill == AdvertFill.FailToShow)
        {
            if (u.State == UnitState.Ready) u.State = UnitState.Idle;
            Post(() => Rewarded.DisplayFailed(unit, new AdError(-23, "The advert could not be shown."), info));
            return;
        }
        u.State = UnitState.Showing;
        Overlay = AdvertOverlay.Open(this, unit, info, Settings.countdownSeconds);
        Post(() =>
        {
            Rewarded.Displayed(unit, info);
            Rewarded.RevenuePaid(unit, info);
        });
    }

    internal void OverlayRewarded(string unit, AdInfo info) =>
        Post(() => Rewarded.ReceivedReward(unit, new AdReward(RewardLabel, 1), info));

    internal void OverlayClicked(string unit, AdInfo info) => Post(() => Rewarded.Clicked(unit, info));

    internal void OverlayClosed(string unit, AdInfo info)
    {
        Unit(unit).State = UnitState.Idle;
        Overlay = null;
        Post(() => Rewarded.Hidden(unit, info));
    }

    public void CreateBanner(string unit, BannerPosition position)
    {
        bannerUnit = unit;
        if (banner == null || !banner.Exists) banner = BannerStrip.Create(this, position, Settings.bannerRefreshSeconds);
        var info = Info(unit, BannerFormat);
        if (Fill == AdvertFill.NoFill) Post(() => Banner.LoadFailed(unit, new AdError(204, "No fill.")));
        else Post(() => Banner.Loaded(unit, info));
    }

    public void SetBannerBackgroundColor(string unit, Color color)
    {
        if (IsBanner(unit)) banner!.SetBackground(color);
    }

    public void ShowBanner(string unit)
    {
        if (IsBanner(unit)) banner!.SetShown(true);
    }

    public void HideBanner(string unit)
    {
        if (IsBanner(unit)) banner!.SetShown(false);
    }

    public void StartBannerAutoRefresh(string unit)
    {
        if (IsBanner(unit)) banner!.AutoRefresh = true;
    }

    internal void BannerRefreshed()
    {
        var info = Info(bannerUnit, BannerFormat);
        Post(() => Banner.RevenuePaid(bannerUnit, info));
    }

    internal void BannerClicked()
    {
        var info = Info(bannerUnit, BannerFormat);
        Post(() =>
        {
            Banner.Clicked(bannerUnit, info);
            Banner.Expanded(bannerUnit, info);
            Banner.Collapsed(bannerUnit, info);
        });
    }

    bool IsBanner(string unit) => banner != null && banner.Exists && unit == bannerUnit;

    void IEngineSystem.Frame(GameEngine e)
    {
        if (loading.Count == 0) return;
        var now = e.Time.RealtimeSinceStartup;
        for (var i = loading.Count - 1; i >= 0; i--)
        {
            var unit = loading[i];
            var u = rewarded[unit];
            if (now < u.LoadDoneAt) continue;
            loading.RemoveAt(i);
            FinishLoad(unit, u);
        }
    }

    // Kept apart from the frame's loop, so the events' closures are made only when a load ends.
    void FinishLoad(string unit, RewardedUnit u)
    {
        if (Fill == AdvertFill.NoFill)
        {
            u.State = UnitState.Idle;
            Post(() => Rewarded.LoadFailed(unit, new AdError(204, "No fill.")));
            return;
        }
        u.State = UnitState.Ready;
        var info = Info(unit, RewardedFormat);
        Post(() => Rewarded.Loaded(unit, info));
    }

    RewardedUnit Unit(string unit)
    {
        if (!rewarded.TryGetValue(unit, out var u)) rewarded[unit] = u = new RewardedUnit();
        return u;
    }

    AdInfo Info(string unit, string format) => new()
    {
        AdUnitIdentifier = unit,
        AdFormat = format,
        NetworkName = Settings.networkName,
        NetworkPlacement = Settings.networkPlacement,
        Revenue = Settings.revenuePerImpression,
        RevenuePrecision = Settings.revenuePrecision,
    };

    void Post(Action action) => engine!.MainThread.Post(action);

    void IEngineSystem.Reset()
    {
        engine = null;
        rewarded.Clear();
        loading.Clear();
        banner = null;
        Overlay = null;
    }
}
