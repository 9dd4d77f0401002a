namespace Ramparts.Desktop.Typesetting;

/// <summary>
/// Finds the TrueType files to draw text with: the file named by the RAMPARTS_FONT setting (an
/// environment variable), else DejaVu Sans from the usual font folders.
/// </summary>
internal static class FontLocator
{
    public const string PathSetting = "RAMPARTS_FONT";

    static readonly string[] folders =
    {
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/dejavu",
        "/usr/share/fonts/TTF",
        "/usr/local/share/fonts",
        "/usr/share/fonts/dejavu-sans-fonts",
    };

    public static (string? regular, string? bold) Find()
    {
        var setting = Environment.GetEnvironmentVariable(PathSetting);
        if (!string.IsNullOrWhiteSpace(setting)) return (File.Exists(setting) ? setting : null, null);
        foreach (var folder in folders)
        {
            var regular = Path.Combine(folder, "DejaVuSans.ttf");
            if (!File.Exists(regular)) continue;
            var bold = Path.Combine(folder, "DejaVuSans-Bold.ttf");
            return (regular, File.Exists(bold) ? bold : null);
        }
        return (null, null);
    }
}
