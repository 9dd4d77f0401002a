using Ramparts.Engine.Diagnostics;
using Ramparts.Engine.Storage;

namespace VarnLib;

/// <summary>
/// One generation of the player's record files, kept before a wipe writes fresh records over them: every
/// record file of the data folder is copied, under its own name, into the folder "previous-save" beside
/// them, in place of the generation kept before. Copying them back restores the progress.
/// </summary>
public static class PreviousSave
{
    public const string FolderName = "previous-save";

    /// <summary>
    /// Keeps the record files of <paramref name="dataFolder"/>; answers false (and says why) when they could
    /// not all be copied. Without a data folder there is nothing on disk to keep.
    /// </summary>
    public static bool Keep(string? dataFolder, Logger log)
    {
        if (dataFolder == null) return true;
        var kept = Path.Combine(dataFolder, FolderName);
        var building = kept + ".new";
        try
        {
            if (Directory.Exists(building)) Directory.Delete(building, recursive: true);
            Directory.CreateDirectory(building);
            foreach (var file in Directory.GetFiles(dataFolder, "*.data"))
                SafeFile.WriteAllBytes(Path.Combine(building, Path.GetFileName(file)), File.ReadAllBytes(file));
            if (Directory.Exists(kept)) Directory.Delete(kept, recursive: true);
            Directory.Move(building, kept);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The record files could not be kept in {kept} ({e.Message}), so they are not reset.");
            return false;
        }
        log.Info($"The record files before the reset were kept in {kept}; copying them back into {dataFolder} restores them.");
        return true;
    }
}
