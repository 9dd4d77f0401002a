using System.Text;
using Ramparts.Engine;
using Ramparts.Engine.Storage;
using Utils;

namespace VarnLib;

/// <summary>
/// The save store: one file per record type in the persistent data folder, named from the Base64 of the
/// type's short name. Writes are crash-safe (temporary file, flush, rename). A file that exists but
/// cannot be read or decoded yields a fresh record, and is kept as NAME.corrupt before it is first
/// written over.
/// </summary>
public static class VarnFile
{
    static Dictionary<string, string>? dictPath;
    static readonly HashSet<string> unreadable = new();

    static VarnFile() => StaticReset.Register(static () =>
    {
        dictPath = null;
        unreadable.Clear();
    });

    /// <summary>The file of a record type's short name, computed once.</summary>
    public static string GetPath(string className)
    {
        dictPath ??= new Dictionary<string, string>();
        if (dictPath.TryGetValue(className, out var known)) return known;
        var folder = VarnJobs.persistentDataPath
            ?? throw new InvalidOperationException("There is no save folder: VarnJobs.Create stores it from the engine's data path.");
        var name = Convert.ToBase64String(Encoding.UTF8.GetBytes(className));
        var path = VarnUtil.JoinString(new List<object> { folder, "/", name, ".data" });
        dictPath[className] = path;
        return path;
    }

    /// <summary>Writes the record to the file of type T; answers whether it was written. Never throws.</summary>
    public static bool SaveLocal<T>(T record) where T : class
    {
        if (ResetHold.Holds(typeof(T).Name))
        {
            Log.Warning($"{typeof(T).Name} was not saved: the data was reset and this record has not been read again since.");
            return false;
        }
        try
        {
            var path = GetPath(typeof(T).Name);
            var text = SaveEnvelope.Wrap(SaveJson.Serialize(record));
            if (unreadable.Contains(path))
            {
                SafeFile.KeepAside(path);
                unreadable.Remove(path);
                Log.Warning($"The unreadable save file {path} was kept as {path}.corrupt before being replaced.");
            }
            SafeFile.WriteAllText(path, text);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Saving {typeof(T).Name} failed: {e}");
            return false;
        }
    }

    /// <summary>The record of type T from its file, or a new T with its defaults.</summary>
    public static T LoadDataLocal<T>() where T : new()
    {
        ResetHold.Release(typeof(T).Name);
        string path;
        try { path = GetPath(typeof(T).Name); }
        catch (InvalidOperationException e)
        {
            Log.Error(e.Message);
            return new T();
        }
        if (!File.Exists(path)) return new T();
        var record = new T();
        try
        {
            SaveJson.Populate(SaveEnvelope.Unwrap(File.ReadAllText(path)), record!);
            return record;
        }
        catch (Exception e)
        {
            unreadable.Add(path);
            Log.Warning($"The save file of {typeof(T).Name} could not be read ({e.Message}); starting from defaults.");
            return new T();
        }
    }

    /// <summary>
    /// Writes a fresh record over the file of type T as part of a data reset; from then until the file of T
    /// is read again every other write of T is refused. Answers whether it was written.
    /// </summary>
    public static bool ResetLocal<T>(T fresh) where T : class
    {
        var name = typeof(T).Name;
        ResetHold.Release(name);
        var written = SaveLocal(fresh);
        ResetHold.Hold(name);
        return written;
    }

    /// <summary>The same read, as a completed asynchronous result.</summary>
    public static Task<T> GetDataLocal<T>() where T : new() => Task.FromResult(LoadDataLocal<T>());

    static Ramparts.Engine.Diagnostics.Logger Log => GameEngine.Current.Log;
}
