using System.Globalization;
using Newtonsoft.Json;
using Ramparts.Engine;

namespace GameBase;

/// <summary>
/// The record the local analytics and attribution services keep: one JSON object per line in the data
/// folder, and one line in the engine log (which feeds the in-game log console). A failed write only
/// goes to the log.
/// </summary>
public sealed class ServiceEventLog
{
    readonly GameEngine engine;
    readonly string? path;

    public ServiceEventLog(GameEngine engine, string fileName)
    {
        this.engine = engine;
        path = engine.DataPath == null || fileName.Length == 0 ? null : Path.Combine(engine.DataPath, fileName);
    }

    /// <summary>The log file, or none when the engine keeps nothing on disk.</summary>
    public string? FilePath => path;

    /// <summary>Writes one line: time, service, app, kind and name, then whatever <paramref name="body"/> adds.</summary>
    public void Write(string service, string app, string kind, string name, Action<JsonTextWriter>? body, string summary)
    {
        engine.Log.Info($"[{service}] {kind} {name}{summary}");
        if (path == null) return;
        var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var json = new JsonTextWriter(text) { Formatting = Formatting.None, CloseOutput = false })
        {
            json.WriteStartObject();
            json.WritePropertyName("time");
            json.WriteValue(engine.Clock.GetUtcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WritePropertyName("service");
            json.WriteValue(service);
            json.WritePropertyName("app");
            json.WriteValue(app);
            json.WritePropertyName("kind");
            json.WriteValue(kind);
            json.WritePropertyName("name");
            json.WriteValue(name);
            body?.Invoke(json);
            json.WriteEndObject();
        }
        text.Write('\n');
        try { File.AppendAllText(path, text.ToString()); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            engine.Log.Warning($"[{service}] the event log could not be written: {e.Message}");
        }
    }
}
