using Ramparts.Engine;

namespace GameBase;

/// <summary>
/// The local analytics service: events with parameters and user properties, recorded as JSON lines in the
/// data folder and shown in the log. One per engine, reached through <see cref="Current"/>.
/// </summary>
public sealed class AnalyticsService : IEngineSystem
{
    /// <summary>The service's own name for the app-open event.</summary>
    public const string EventAppOpen = "app_open";
    /// <summary>The stored setting (in the data folder) that keeps this install's app-instance id.</summary>
    public const string AppInstanceIdKey = "analytics_app_instance_id";
    const string ServiceName = "analytics";

    GameEngine? engine;
    AnalyticsSettings settings = new();
    ServiceEventLog? log;

    /// <summary>What the next dependency check reports; a test may set it.</summary>
    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;

    public static AnalyticsService Current
    {
        get
        {
            var e = GameEngine.Current;
            var s = e.System<AnalyticsService>();
            if (s.engine == null) s.Bind(e);
            return s;
        }
    }

    /// <summary>The log file events go to, or none when the engine keeps nothing on disk.</summary>
    public string? LogFile => log?.FilePath;

    void Bind(GameEngine e)
    {
        engine = e;
        settings = AnalyticsSettings.Of(e);
        log = new ServiceEventLog(e, settings.eventLogFile);
    }

    /// <summary>Checks (and would repair) what the service needs; completes with the status.</summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(Dependencies);

    /// <summary>
    /// The id the service gives this install of the app: made on the first request and kept in the data
    /// folder's stored settings, so it stays the same across launches until the data folder is cleared.
    /// </summary>
    public Task<string> GetAnalyticsInstanceIdAsync()
    {
        var stored = engine!.Settings;
        var id = stored.GetString(AppInstanceIdKey);
        if (id.Length == 0)
        {
            id = Guid.NewGuid().ToString("N");
            stored.SetString(AppInstanceIdKey, id);
        }
        return Task.FromResult(id);
    }

    public void LogEvent(string name) => LogEvent(name, Array.Empty<AnalyticsParameter>());

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        log!.Write(ServiceName, settings.analyticsAppId, "event", name, json =>
        {
            json.WritePropertyName("params");
            json.WriteStartObject();
            foreach (var p in parameters)
            {
                json.WritePropertyName(p.Name);
                p.WriteValue(json);
            }
            json.WriteEndObject();
        }, parameters.Count == 0 ? "" : " {" + string.Join(", ", parameters) + "}");
    }

    public void SetUserProperty(string name, string value) =>
        log!.Write(ServiceName, settings.analyticsAppId, "user_property", name, json =>
        {
            json.WritePropertyName("value");
            json.WriteValue(value);
        }, " = " + value);

    void IEngineSystem.Reset() => engine = null;
}
