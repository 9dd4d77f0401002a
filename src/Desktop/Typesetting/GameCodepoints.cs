namespace Ramparts.Desktop.Typesetting;

/// <summary>
/// Every character the game's texts may show: ASCII, Latin-1, the symbols its labels use, and any other
/// character found in its content files.
/// </summary>
internal static class GameCodepoints
{
    const string Symbols =
        "•★☆✓✔✗✖←→↑↓⚔♥❤⏸▶◀✦●○■□▲▼◆♦⚡⚙⌛⏱∞±×÷≤≥…–—‘’“”€™↻⟳‖";

    public static List<int> All(string contentFolder)
    {
        var set = new SortedSet<int>();
        for (var c = 32; c <= 126; c++) set.Add(c);
        for (var c = 160; c <= 255; c++) set.Add(c);
        AddText(set, Symbols);
        if (Directory.Exists(contentFolder))
            foreach (var file in Directory.EnumerateFiles(contentFolder, "*.json", SearchOption.AllDirectories))
                AddText(set, File.ReadAllText(file));
        return new List<int>(set);
    }

    static void AddText(SortedSet<int> set, string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                set.Add(char.ConvertToUtf32(text[i], text[i + 1]));
                i++;
            }
            else if (text[i] >= ' ' && !char.IsSurrogate(text[i])) set.Add(text[i]);
        }
    }
}
