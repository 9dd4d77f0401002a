namespace Ramparts.Desktop.Typesetting;

/// <summary>Every character the game's texts may show: ASCII, Latin-1 and the symbols its labels use.</summary>
internal static class GameCodepoints
{
    const string Symbols =
        "•★☆✓✔✗✖←→↑↓⚔♥❤⏸▶◀✦●○■□▲▼◆♦⚡⚙⌛⏱∞±×÷≤≥…–—‘’“”€™↻⟳";

    public static List<int> All()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 255; c++) list.Add(c);
        for (var i = 0; i < Symbols.Length; i++)
        {
            var cp = char.ConvertToUtf32(Symbols, i);
            if (char.IsHighSurrogate(Symbols[i])) i++;
            if (!list.Contains(cp)) list.Add(cp);
        }
        return list;
    }
}
