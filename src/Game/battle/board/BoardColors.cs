using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>Colour texts of the board file.</summary>
public static class BoardColors
{
    public static Color Parse(string html) =>
        Color.TryParseHtml(html, out var c) ? c : throw new InvalidDataException($"\"{html}\" is not a colour.");
}
