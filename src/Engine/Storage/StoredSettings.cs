using System.Globalization;
using System.Text.Json;

namespace Ramparts.Engine.Storage;

/// <summary>
/// Key-value settings kept in one JSON file in the data folder. Values are stored as text and
/// read back with a default; every change is written at once, safely.
/// </summary>
public sealed class StoredSettings
{
    readonly Dictionary<string, string> values = new();
    readonly string? path;
    readonly Diagnostics.Logger log;

    internal StoredSettings(string? path, Diagnostics.Logger log)
    {
        this.path = path;
        this.log = log;
        if (path == null || !File.Exists(path)) return;
        try
        {
            var loaded = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
            if (loaded != null) foreach (var kv in loaded) values[kv.Key] = kv.Value;
        }
        catch (Exception e)
        {
            log.Warning($"Stored settings could not be read ({e.Message}); kept aside and starting empty.");
            try { SafeFile.KeepAside(path); } catch (IOException) { }
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : defaultValue;

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : defaultValue;

    public void SetString(string key, string value) { values[key] = value; Save(); }
    public void SetFloat(string key, float value) => SetString(key, value.ToString("R", CultureInfo.InvariantCulture));
    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) { if (values.Remove(key)) Save(); }

    void Save()
    {
        if (path == null) return;
        try { SafeFile.WriteAllText(path, JsonSerializer.Serialize(values)); }
        catch (Exception e) { log.Warning($"Stored settings could not be written: {e.Message}"); }
    }
}
