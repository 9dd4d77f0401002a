/*
 * Holds a colour as four floats and converts it to and from bytes and hex codes. Construction does
 * not clamp the components, so values may lie outside 0 to 1; Lerp limits only its t, and Byte
 * limits values on their way to text. TryParseHtml looks the text up in the name table first, then
 * reads it as hex digits and builds the result with FromBytes.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace Ramparts.Engine.Drawing;

/// <summary>An RGBA colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);

    public Color WithAlpha(float a) => this with { A = a };
    public Color MultiplyAlpha(float f) => this with { A = A * f };

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>"#RRGGBB" (upper case), the form of colour codes in rich text.</summary>
    public string ToHtmlRgb() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";
    public string ToHtmlRgba() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Rounds, then clamps before the cast so that the byte cannot wrap: 1.2 gives 306 and then
    /// 255, and 0.5 gives 127.5, which rounds to 128 and prints as 80.
    /// </summary>
    static byte Byte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);

    /// <summary>
    /// Static fields initialise in textual order, so this table must stay below the colours it
    /// copies, or they would enter as all zeros. The name "yellow" is (1, 1, 0), which differs from
    /// the Yellow field.
    /// </summary>
    static readonly FrozenDictionary<string, Color> named = new Dictionary<string, Color>
    {
        ["white"] = White, ["black"] = Black, ["red"] = Red, ["green"] = Green, ["blue"] = Blue,
        ["yellow"] = new(1, 1, 0), ["cyan"] = Cyan, ["magenta"] = Magenta, ["grey"] = Gray, ["gray"] = Gray,
        ["clear"] = Clear, ["orange"] = new(1, 0.65f, 0), ["purple"] = new(0.5f, 0, 0.5f),
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>Parses "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour name; on failure the colour is white.</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        color = White;
        if (string.IsNullOrWhiteSpace(text)) return false;
        text = text.Trim();
        if (named.TryGetValue(text, out var known)) { color = known; return true; }
        if (text[0] != '#') return false;
        var hex = text[1..];
        if (hex.Length is 3 or 4)
        {
            var wide = new char[hex.Length * 2];
            // Doubles each digit, so "F80" becomes "FF8800".
            for (var i = 0; i < hex.Length; i++) wide[2 * i] = wide[2 * i + 1] = hex[i];
            hex = new string(wide);
        }
        if (hex.Length is not (6 or 8)) return false;
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits carry no alpha, so full alpha is appended to fit the byte order unpacked
        // below: FF8800 becomes FF8800FF.
        if (hex.Length == 6) v = (v << 8) | 0xFF;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }
}
