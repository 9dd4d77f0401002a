using System.Text;
using Ramparts.Engine;
using Ramparts.Engine.Storage;
using Utils;

namespace VarnLib;

/// <summary>
/// The save store: one file per record type in the persistent data folder, named from the Base64 of the
/// type's short name. Writes go through the engine's file writer, at once or queued for its background
/// thread, and are crash-safe (temporary file, flush, rename); a read first waits for the queued writes.
/// A read takes up what the file holds and the record checks itself; a file that could not be read, or
/// whose content was not taken up whole, is kept as NAME.corrupt before it is first written over, and a
/// folder standing where a file belongs is moved aside.
/// </summary>
public static class VarnFile
{
    static Dictionary<string, string>? dictPath;
    static VarnFile() => StaticReset.Register(static () => dictPath = null);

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

    /// <summary>Writes the record to the file of type T now; answers whether it was written. Never throws.</summary>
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
            if (SaveAside.Blocked(path)) return false;
            GameEngine.Current.Files.WriteNow(path, SaveText.Of(record));
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Saving {typeof(T).Name} failed: {e}");
            return false;
        }
    }

    /// <summary>
    /// Takes the record's text now and hands it to the engine's background writer, which writes it to the
    /// file of type T off the game thread and tells <paramref name="failed"/> if that write fails. Answers
    /// whether the text was taken. Never throws.
    /// </summary>
    public static bool QueueSave<T>(T record, IWriteFailed failed) where T : class
    {
        try
        {
            var path = GetPath(typeof(T).Name);
            if (SaveAside.Blocked(path)) return false;
            GameEngine.Current.Files.Queue(path, SaveText.Of(record), failed);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Saving {typeof(T).Name} failed: {e}");
            return false;
        }
    }

    /// <summary>The record of type T from its file, or a new T with its defaults.</summary>
    public static T LoadDataLocal<T>() where T : new() => LoadDataLocal<T>(out _);

    /// <summary>The record of type T from its file, or a new T with its defaults; <paramref name="read"/> says which.</summary>
    public static T LoadDataLocal<T>(out RecordRead read) where T : new()
    {
        var name = typeof(T).Name;
        ResetHold.Release(name);
        string path;
        try { path = GetPath(name); }
        catch (InvalidOperationException e)
        {
            Log.Error(e.Message);
            read = RecordRead.Missing;
            return new T();
        }
        var files = GameEngine.Current.Files;
        files.Drain();
        if (SaveAside.FolderAtRead(path, name, Log))
        {
            read = RecordRead.Refused;
            return new T();
        }
        // A save step still open holds the newest text of the file back: the read takes that one.
        var batched = files.BatchedText(path);
        if (batched == null && !File.Exists(path))
        {
            read = RecordRead.Missing;
            return new T();
        }
        var check = new RecordCheck();
        var record = new T();
        var fresh = new T();
        try
        {
            var text = batched != null ? Encoding.ASCII.GetString(batched) : File.ReadAllText(path);
            SaveJson.Populate(SaveEnvelope.Unwrap(text), record!, check);
            if (record is ICheckedRecord<T> checkedRecord) checkedRecord.CheckAfterRead(fresh, check);
        }
        catch (Exception e)
        {
            files.KeepAsideFirst(path);
            Log.Warning($"The save file {path} ({name}) could not be read ({e.Message}); {name} starts from its defaults, "
                + $"and the file will be kept as {path}{SafeFile.AsideSuffix} before it is written over.");
            read = RecordRead.Refused;
            return new T();
        }
        if (!check.Mended)
        {
            read = RecordRead.Whole;
            return record;
        }
        files.KeepAsideFirst(path);
        Log.Warning($"The save file {path} ({name}) was not taken up whole ({check.Summary}); the mended record is used, "
            + $"and the file will be kept as {path}{SafeFile.AsideSuffix} before it is written over.");
        read = RecordRead.Mended;
        return record;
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
