using Ramparts.Engine.Diagnostics;
using Ramparts.Engine.Storage;
using Utils;

namespace VarnLib;

/// <summary>
/// The save files that must not be written over unseen: files whose content a read did not take up
/// whole are copied aside as NAME.corrupt before their next write, a folder standing where a file
/// belongs is moved aside, and a path where that folder could not be moved is reported once and then
/// no longer written to (until the next load looks again).
/// </summary>
internal static class SaveAside
{
    static readonly HashSet<string> keepBeforeWrite = new();
    static readonly HashSet<string> blocked = new();

    static SaveAside() => StaticReset.Register(static () =>
    {
        keepBeforeWrite.Clear();
        blocked.Clear();
    });

    /// <summary>The file at <paramref name="path"/> is to be copied aside before it is next written.</summary>
    public static void KeepBeforeWrite(string path) => keepBeforeWrite.Add(path);

    /// <summary>
    /// At a read: moves a folder standing at <paramref name="path"/> aside. Answers false when there is
    /// no folder there; true when there was one (moved, or reported and blocked).
    /// </summary>
    public static bool FolderAtRead(string path, string record, Logger log)
    {
        blocked.Remove(path);
        if (!Directory.Exists(path)) return false;
        MoveFolder(path, record, log);
        return true;
    }

    /// <summary>
    /// Before a write: moves aside what must not be written over. Answers false when the path cannot take
    /// the file (a folder that could not be moved stands there).
    /// </summary>
    public static bool BeforeWrite(string path, string record, Logger log)
    {
        if (blocked.Contains(path)) return false;
        if (Directory.Exists(path) && !MoveFolder(path, record, log)) return false;
        if (keepBeforeWrite.Contains(path))
        {
            SafeFile.KeepAside(path);
            keepBeforeWrite.Remove(path);
            log.Warning($"The save file {path} was kept as {path}{SafeFile.AsideSuffix} before being replaced.");
        }
        return true;
    }

    static bool MoveFolder(string path, string record, Logger log)
    {
        try
        {
            var aside = SafeFile.MoveFolderAside(path);
            log.Warning($"A folder stood where the save file {path} of {record} belongs; it was moved to {aside}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            blocked.Add(path);
            log.Error($"A folder stands where the save file {path} of {record} belongs and could not be moved aside ({e.Message}). "
                + $"{record} is not saved until that folder is removed.");
            return false;
        }
    }
}
