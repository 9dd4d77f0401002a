using Ramparts.Engine.Storage;

namespace Assets.SimpleZip;

/// <summary>
/// The three folders of the level-file converter. A developer names the plain level folder in the stored
/// setting <see cref="SettingKey"/>; the compressed folder is its path with "Zip" added to its last name, the
/// decompressed folder its path with "UnZip" added.
/// </summary>
public sealed record LevelFolders(string Plain, string Zip, string UnZip)
{
    /// <summary>The stored setting that names the plain level folder.</summary>
    public const string SettingKey = "level_files_folder";

    /// <summary>The folders the settings name, or null when the setting is empty.</summary>
    public static LevelFolders? FromSettings(StoredSettings settings)
    {
        var plain = settings.GetString(SettingKey).Trim();
        if (plain.Length == 0) return null;
        plain = Path.TrimEndingDirectorySeparator(Path.GetFullPath(plain));
        return new LevelFolders(plain, plain + "Zip", plain + "UnZip");
    }

    /// <summary>
    /// Where the output of <paramref name="inputPath"/> goes: a file of the input's name directly inside
    /// <paramref name="folder"/>. Null when that would lie anywhere else, or when a link stands there (it
    /// could lead out of the folder).
    /// </summary>
    public static string? OutputPath(string folder, string inputPath)
    {
        var name = Path.GetFileName(inputPath);
        if (name.Length == 0 || name == "." || name == "..") return null;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var output = Path.GetFullPath(Path.Combine(root, name));
        if (!string.Equals(Path.GetDirectoryName(output), root, StringComparison.Ordinal)) return null;
        return new FileInfo(output).LinkTarget == null ? output : null;
    }
}
