using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>Reads the colour codes of the HUD's authored looks.</summary>
public static class HudColors
{
    public static Color Parse(string code) =>
        Color.TryParseHtml(code, out var c) ? c : throw new InvalidDataException($"\"{code}\" is not a colour code.");
}
