using System.Globalization;
using Ramparts.Engine.Diagnostics;
using Ramparts.Engine.Storage;

namespace VarnLib;

/// <summary>
/// The player's record files as they stood before each of the last few wipes: before a wipe writes fresh
/// records over them, every record file of the data folder is copied, under its own name, into a folder of
/// "previous-save" named by the local date and time of the wipe (as "2026-03-10_09-00-00"). The newest
/// <see cref="Generations"/> are kept, the oldest by date going first; anything else in "previous-save" (the one
/// generation an earlier version kept there) is left as it is. Copying a generation's files back restores
/// that progress.
/// </summary>
public static class PreviousSave
{
    public const string FolderName = "previous-save";
    /// <summary>How many wipes back the kept record files reach.</summary>
    public const int Generations = 5;
    /// <summary>The form of a generation's folder name: its date sorts as its text does.</summary>
    public const string DateFormat = "yyyy-MM-dd_HH-mm-ss";
    const string Building = ".new";

    /// <summary>
    /// Keeps the record files of <paramref name="dataFolder"/> as the generation of <paramref name="now"/> (local
    /// time); answers false (and says why) when they could not all be copied. Without a data folder there is
    /// nothing on disk to keep.
    /// </summary>
    public static bool Keep(string? dataFolder, DateTime now, Logger log)
    {
        if (dataFolder == null) return true;
        var root = Path.Combine(dataFolder, FolderName);
        string kept = root;
        try
        {
            Directory.CreateDirectory(root);
            kept = NewGeneration(root, now);
            var building = kept + Building;
            if (Directory.Exists(building)) Directory.Delete(building, recursive: true);
            Directory.CreateDirectory(building);
            foreach (var file in Directory.GetFiles(dataFolder, "*.data"))
                SafeFile.WriteAllBytes(Path.Combine(building, Path.GetFileName(file)), File.ReadAllBytes(file));
            Directory.Move(building, kept);
            DropOldest(root, kept);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The record files could not be kept in {kept} ({e.Message}), so they are not reset.");
            return false;
        }
        log.Info($"The record files before the reset were kept in {kept}; copying them back into {dataFolder} restores them.");
        return true;
    }

    /// <summary>The generations kept in <paramref name="root"/>, oldest first.</summary>
    static List<string> Kept(string root)
    {
        var generations = new List<string>();
        if (!Directory.Exists(root)) return generations;
        foreach (var dir in Directory.GetDirectories(root))
            if (IsGeneration(Path.GetFileName(dir))) generations.Add(dir);
        generations.Sort(StringComparer.Ordinal);
        return generations;
    }

    /// <summary>The folder of a generation of <paramref name="now"/>; a second wipe within the same second gets a number after the date.</summary>
    static string NewGeneration(string root, DateTime now)
    {
        var dated = Path.Combine(root, now.ToString(DateFormat, CultureInfo.InvariantCulture));
        var folder = dated;
        for (var n = 2; Directory.Exists(folder); n++) folder = dated + "-" + n.ToString(CultureInfo.InvariantCulture);
        return folder;
    }

    /// <summary>Drops the oldest generations beyond the few kept, never the one just kept (dated before the others when the clock was set back).</summary>
    static void DropOldest(string root, string kept)
    {
        var generations = Kept(root);
        generations.Remove(kept);
        for (var i = 0; i < generations.Count - (Generations - 1); i++) Directory.Delete(generations[i], recursive: true);
    }

    /// <summary>A folder name of a generation: its date, perhaps with a number after it.</summary>
    static bool IsGeneration(string name)
    {
        if (name.Length < DateFormat.Length || name.EndsWith(Building, StringComparison.Ordinal)) return false;
        return DateTime.TryParseExact(name[..DateFormat.Length], DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
            && (name.Length == DateFormat.Length || name[DateFormat.Length] == '-');
    }
}
