using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Ramparts.Engine;

namespace GameBase;

/// <summary>
/// The local remote-configuration service. Defaults are registered by the game; "fetched" values come from
/// an optional JSON object in the data folder (each member a key; strings are taken as they are, numbers and
/// other values as their JSON text). A fetch answers as <see cref="NextFetchOutcome"/> says; values take effect
/// on activation. A real-time update re-reads the file and names the keys that changed; the developer console
/// command "remote_config_update" publishes one. One per engine, reached through <see cref="Current"/>.
/// </summary>
public sealed class RemoteConfigService : IEngineSystem
{
    public const string UpdateCommand = "remote_config_update";

    GameEngine? engine;
    AnalyticsSettings settings = new();
    readonly List<string> defaultKeys = new();
    readonly Dictionary<string, string> defaults = new();
    List<KeyValuePair<string, string>> fetched = new();
    readonly List<string> activeKeys = new();
    readonly Dictionary<string, string> active = new();
    bool hasFetched;

    public FetchOutcome NextFetchOutcome { get; set; } = FetchOutcome.Success;
    public ConfigInfo Info { get; } = new();
    public long MinimumFetchIntervalMs => settings.remoteConfigMinimumFetchIntervalMs;
    public event EventHandler<ConfigUpdateEventArgs>? OnConfigUpdate;

    public static RemoteConfigService Current
    {
        get
        {
            var e = GameEngine.Current;
            var s = e.System<RemoteConfigService>();
            if (s.engine == null) s.Bind(e);
            return s;
        }
    }

    /// <summary>The file fetched values come from, or none when the engine keeps nothing on disk.</summary>
    public string? RemoteFile => engine?.DataPath == null ? null : Path.Combine(engine.DataPath, settings.remoteConfigFile);

    void Bind(GameEngine e)
    {
        engine = e;
        settings = AnalyticsSettings.Of(e);
        e.LogConsole.RegisterCommand(UpdateCommand, _ => PublishUpdate());
    }

    public Task SetDefaultsAsync(IEnumerable<KeyValuePair<string, object>> values)
    {
        foreach (var kv in values)
        {
            if (!defaults.ContainsKey(kv.Key)) defaultKeys.Add(kv.Key);
            defaults[kv.Key] = Convert.ToString(kv.Value, CultureInfo.InvariantCulture) ?? "";
        }
        return Task.CompletedTask;
    }

    /// <summary>Fetches the values unless a successful fetch is younger than <paramref name="cacheAge"/>.</summary>
    public Task FetchAsync(TimeSpan cacheAge)
    {
        var now = engine!.Clock.GetUtcNow();
        switch (NextFetchOutcome)
        {
            case FetchOutcome.Throttled:
                Info.LastFetchStatus = FetchStatus.Failure;
                Info.LastFetchFailureReason = FetchFailureReason.Throttled;
                Info.ThrottledEndTime = now.AddMilliseconds(MinimumFetchIntervalMs);
                return Task.FromException(new InvalidOperationException("Fetch throttled."));
            case FetchOutcome.Failure:
                return Failed("The remote configuration could not be reached.");
        }
        if (hasFetched && Info.LastFetchStatus == FetchStatus.Success && now - Info.FetchTime < cacheAge)
            return Task.CompletedTask;
        if (!TryReadFile(out var values, out var error)) return Failed(error);
        fetched = values;
        hasFetched = true;
        Info.LastFetchStatus = FetchStatus.Success;
        Info.FetchTime = now;
        return Task.CompletedTask;
    }

    Task Failed(string message)
    {
        Info.LastFetchStatus = FetchStatus.Failure;
        Info.LastFetchFailureReason = FetchFailureReason.Error;
        return Task.FromException(new InvalidOperationException(message));
    }

    /// <summary>Makes the last fetched values the active ones; answers whether anything changed.</summary>
    public Task<bool> ActivateAsync()
    {
        if (!hasFetched) return Task.FromResult(false);
        var changed = fetched.Count != active.Count;
        activeKeys.Clear();
        var previous = new Dictionary<string, string>(active);
        active.Clear();
        foreach (var kv in fetched)
        {
            if (!active.ContainsKey(kv.Key)) activeKeys.Add(kv.Key);
            active[kv.Key] = kv.Value;
            if (!previous.TryGetValue(kv.Key, out var old) || old != kv.Value) changed = true;
        }
        return Task.FromResult(changed);
    }

    /// <summary>Every key the service knows: the defaults in registration order, then fetched keys without a default.</summary>
    public IReadOnlyList<string> Keys
    {
        get
        {
            var keys = new List<string>(defaultKeys);
            foreach (var k in activeKeys) if (!defaults.ContainsKey(k)) keys.Add(k);
            return keys;
        }
    }

    public bool HasKey(string key) => active.ContainsKey(key) || defaults.ContainsKey(key);

    /// <summary>The active value of a key, else its default, else an empty text.</summary>
    public ConfigValue GetValue(string key) =>
        new(active.TryGetValue(key, out var v) ? v : defaults.TryGetValue(key, out var d) ? d : "");

    /// <summary>Re-reads the file and, when values changed since the last fetch, tells the listeners which keys.</summary>
    public void PublishUpdate()
    {
        if (!TryReadFile(out var values, out var error))
        {
            engine!.Log.Warning("[remote config] " + error);
            Raise(new ConfigUpdateEventArgs(Array.Empty<string>(), ConfigUpdateError.Unreadable));
            return;
        }
        var before = new Dictionary<string, string>();
        foreach (var kv in fetched) before[kv.Key] = kv.Value;
        var updated = new List<string>();
        foreach (var kv in values)
            if (!before.Remove(kv.Key, out var old) || old != kv.Value) updated.Add(kv.Key);
        updated.AddRange(before.Keys);
        fetched = values;
        hasFetched = true;
        Info.LastFetchStatus = FetchStatus.Success;
        Info.FetchTime = engine!.Clock.GetUtcNow();
        if (updated.Count > 0) Raise(new ConfigUpdateEventArgs(updated, ConfigUpdateError.None));
    }

    void Raise(ConfigUpdateEventArgs args)
    {
        try { OnConfigUpdate?.Invoke(this, args); }
        catch (Exception e) { engine!.Log.Exception(e); }
    }

    bool TryReadFile(out List<KeyValuePair<string, string>> values, out string error)
    {
        values = new List<KeyValuePair<string, string>>();
        error = "";
        var path = RemoteFile;
        if (path == null || !File.Exists(path)) return true;
        try
        {
            using var reader = new JsonTextReader(new StringReader(File.ReadAllText(path)))
            {
                DateParseHandling = DateParseHandling.None,
                FloatParseHandling = FloatParseHandling.Double,
            };
            if (JToken.ReadFrom(reader) is not JObject root)
            {
                error = settings.remoteConfigFile + " does not hold a JSON object.";
                return false;
            }
            foreach (var member in root.Properties())
            {
                var text = member.Value.Type == JTokenType.String ? (string)member.Value! : member.Value.ToString(Formatting.None);
                values.Add(new KeyValuePair<string, string>(member.Name, text));
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            error = settings.remoteConfigFile + " could not be read: " + e.Message;
            return false;
        }
    }

    void IEngineSystem.Reset()
    {
        engine = null;
        OnConfigUpdate = null;
    }
}
