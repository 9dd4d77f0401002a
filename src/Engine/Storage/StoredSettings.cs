using System.Globalization;
using System.Text.Json;

namespace Ramparts.Engine.Storage;

/// <summary>
/// Key-value settings kept in one JSON file in the data folder: one object whose members are texts.
/// Values are read back with a default; every change is written at once, safely. A member that is not a
/// text (null, a number, a list) is treated as absent, and a file that is not such an object is not used;
/// either way the file is kept aside as NAME.corrupt at once, and a folder standing in the file's place
/// is moved aside.
/// </summary>
public sealed class StoredSettings
{
    readonly Dictionary<string, string> values = new();
    readonly string? path;
    readonly Diagnostics.Logger log;
    bool blocked;

    internal StoredSettings(string? path, Diagnostics.Logger log)
    {
        this.path = path;
        this.log = log;
        if (path == null) return;
        if (Directory.Exists(path))
        {
            MoveFolderAside(path);
            return;
        }
        if (!File.Exists(path)) return;
        try
        {
            if (Read(File.ReadAllBytes(path))) return;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            values.Clear();
            log.Warning($"The stored settings {path} could not be read ({e.Message}); starting without them.");
        }
        try
        {
            SafeFile.KeepAside(path);
            log.Warning($"The stored settings {path} were kept aside as {path}{SafeFile.AsideSuffix}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The stored settings {path} could not be kept aside: {e.Message}");
        }
    }

    /// <summary>Takes up every text member; answers whether the file was taken up whole.</summary>
    bool Read(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("it is not one JSON object");
        var whole = true;
        foreach (var member in doc.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.String)
            {
                values[member.Name] = member.Value.GetString()!;
                continue;
            }
            whole = false;
            log.Warning($"The stored setting \"{member.Name}\" in {path} is {member.Value.ValueKind.ToString().ToLowerInvariant()}, not a text; it is treated as absent.");
        }
        return whole;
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
        if (path == null || blocked) return;
        try
        {
            if (Directory.Exists(path) && !MoveFolderAside(path)) return;
            SafeFile.WriteAllBytes(path, Text());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The stored settings {path} could not be written: {e.Message}");
        }
    }

    /// <summary>The file's text: one object of the texts, as the serializer writes a dictionary, without its reflection (slow on first use, at start-up).</summary>
    ReadOnlySpan<byte> Text()
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values) writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    /// <summary>Moves a folder standing where the file belongs aside; when it cannot, says so once and writes no more.</summary>
    bool MoveFolderAside(string folder)
    {
        try
        {
            var aside = SafeFile.MoveFolderAside(folder);
            log.Warning($"A folder stood where the stored settings {folder} belong; it was moved to {aside}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            blocked = true;
            log.Error($"A folder stands where the stored settings {folder} belong and could not be moved aside ({e.Message}). "
                + "Settings are not saved until that folder is removed.");
            return false;
        }
    }
}
