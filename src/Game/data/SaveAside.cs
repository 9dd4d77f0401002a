using Ramparts.Engine.Diagnostics;
using Ramparts.Engine.Storage;

namespace VarnLib;

/// <summary>
/// Folders standing where a save file belongs. A read moves such a folder aside as NAME.corrupt; where it
/// cannot, it says so once and the store writes nothing to that path until the next read looks again,
/// instead of failing the same write on every physics step. (A damaged file is kept aside by the engine's
/// file writer, marked at the read.)
/// </summary>
internal static class SaveAside
{
    // The blocked paths, one set per engine.
    static readonly EngineLocal<HashSet<string>> blockedPaths = new(static _ => new HashSet<string>());

    /// <summary>Whether a folder that could not be moved aside stands at <paramref name="path"/>.</summary>
    public static bool Blocked(string path)
    {
        var blocked = blockedPaths.Value;
        return blocked.Count > 0 && blocked.Contains(path);
    }

    /// <summary>
    /// At a read: moves a folder standing at <paramref name="path"/> aside. Answers false when there is
    /// no folder there; true when there was one (moved, or reported and blocked).
    /// </summary>
    public static bool FolderAtRead(string path, string record, Logger log)
    {
        var blocked = blockedPaths.Value;
        blocked.Remove(path);
        if (!Directory.Exists(path)) return false;
        try
        {
            var aside = SafeFile.MoveFolderAside(path);
            log.Warning($"A folder stood where the save file {path} of {record} belongs; it was moved to {aside}, and {record} starts from its defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            blocked.Add(path);
            log.Error($"A folder stands where the save file {path} of {record} belongs and could not be moved aside ({e.Message}). "
                + $"{record} starts from its defaults and is not saved until that folder is removed.");
        }
        return true;
    }
}
