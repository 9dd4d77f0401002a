using System.Globalization;
using Utils;

namespace GameBase;

/// <summary>
/// The gateway to the analytics and attribution services: relays events and user properties, sends the
/// app-open events at start-up and app_close at the end, counts play time into the player's minutes with
/// its one-time engagement events, and sends the block report after each boss stage.
/// </summary>
public sealed class FireBaseManager : Singleton<FireBaseManager>
{
    const string AttributionLaunchEvent = "af_event_launch_app";
    const string AttributionLaunchKey = "app_open";
    const string AttributionQuantityKey = "af_quantity";

    /// <summary>The service start-up has completed and the app-open events have gone out.</summary>
    public bool isInit { get; private set; }
    /// <summary>Seconds of play counted since the last transfer into the player's minutes.</summary>
    public double timePlay;
    /// <summary>Minutes of the engagement thresholds, aligned with the player's flags and the engagement events.</summary>
    public readonly double[] timeEvent = { 5, 15, 30, 60, 120 };
    bool hasFocus = true;

    public override void OnCreated()
    {
        base.OnCreated();
        isInit = false;
    }

    public override void OnDestroyed()
    {
        base.OnDestroyed();
        LogEvent(FirebaseEvent.app_close);
    }

    /// <summary>Starts the services; the app-open events go out once the dependency check completes.</summary>
    public void Initialize()
    {
        Engine.Log.Info("====FireBase Init====");
        AnalyticsService.Current.CheckAndFixDependenciesAsync().ContinueOnMainThread(_ =>
        {
            AnalyticsService.Current.LogEvent(AnalyticsService.EventAppOpen);
            AppsFlyerTrackEvent(AttributionLaunchEvent, AttributionLaunchKey, "1");
            Engine.Log.Info("====FireBase EventAppOpen====");
            isInit = true;
        });
    }

    public void LogEvent(string evName, string param, string value)
    {
        Engine.Log.Info("Firebase.LogEvent: " + evName + "-" + param + "-" + value);
        AnalyticsService.Current.LogEvent(evName, new[] { new AnalyticsParameter(param, value) });
    }

    public void LogEvent(FirebaseEvent nameEvent)
    {
        var name = nameEvent.ToString();
        Engine.Log.Info("Firebase.LogEvent: " + name);
        AnalyticsService.Current.LogEvent(name);
    }

    public void LogEvent(FirebaseEvent nameEvent, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var name = nameEvent.ToString();
        Engine.Log.Info("Firebase.LogEvent: " + name);
        AnalyticsService.Current.LogEvent(name, parameters);
    }

    public void SetUserProperty(string name, string value) => AnalyticsService.Current.SetUserProperty(name, value);

    /// <summary>Sends an attribution event with one entry and a quantity of one.</summary>
    public void AppsFlyerTrackEvent(string evName, string key, string value) =>
        AttributionService.Current.SendEvent(evName, new Dictionary<string, string> { [key] = value, [AttributionQuantityKey] = "1" });

    /// <summary>
    /// The block report after a boss stage: sends complete_stage with the counters as they were and the
    /// board's attack and wall's hit points, zeroes the counters (the test case stays), marks the record for
    /// saving and transfers the play time.
    /// </summary>
    public void LogEventSequence()
    {
        var data = DataManager.Instance!;
        var user = data.UserData;
        var p = user.UserProperty;
        var parameters = new[]
        {
            new AnalyticsParameter("stage", user.Campaign.StageHighest),
            new AnalyticsParameter("spawn", p.count_spawn),
            new AnalyticsParameter("upwall", p.count_upwall),
            new AnalyticsParameter("lose", p.count_lose),
            new AnalyticsParameter("enemy", p.count_enemy),
            new AnalyticsParameter("booster", p.count_booster),
            new AnalyticsParameter("wave", p.count_wave),
            new AnalyticsParameter("merge", p.count_merge),
            new AnalyticsParameter("atk", SpawnCannonControl.Instance!.TotalAtk),
            new AnalyticsParameter("hp", WallControl.Instance!.MaxHp),
        };
        p.count_spawn = p.count_upwall = p.count_lose = p.count_enemy = p.count_booster = p.count_wave = p.count_merge = 0;
        data.SaveUserProperty();
        LogEvent(FirebaseEvent.complete_stage, parameters);
        SaveTimePlay();
    }

    /// <summary>
    /// Moves the counted play time into the player's minutes, sends the engagement events newly reached,
    /// and writes the player record. Before the player data is loaded, and after a wipe until it is loaded
    /// again, it does nothing and the time keeps counting.
    /// </summary>
    public void SaveTimePlay()
    {
        var data = DataManager.Instance!;
        if (!data.IsLoaded) return;
        var info = data.UserData.UserInfo;
        info.MinutePlay += timePlay / 60;
        timePlay = 0;
        Engine.Log.Info("Minute Play: " + info.MinutePlay.ToString(CultureInfo.InvariantCulture));
        for (var i = 0; i < timeEvent.Length; i++)
        {
            if (info.MinutePlay < timeEvent[i]) break;
            if (info.SendEvent[i]) continue;
            info.SendEvent[i] = true;
            LogEvent(FirebaseEvent.engagement_time_5 + i);
        }
        info.Save();
    }

    protected override void LateUpdate()
    {
        if (hasFocus) timePlay += Engine.Time.DeltaTime;
    }

    protected override void OnApplicationFocus(bool focus) => hasFocus = focus;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveTimePlay();
    }

    protected override void OnApplicationQuit() => SaveTimePlay();
}
