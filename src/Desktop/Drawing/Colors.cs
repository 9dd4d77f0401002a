using Ramparts.Engine.Drawing;
using RColor = Raylib_cs.Color;

namespace Ramparts.Desktop.Drawing;

/// <summary>Engine colours as raylib colours, and the few looks the host adds (dimming).</summary>
internal static class Colors
{
    public static RColor ToRaylib(this Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>The look of a control that cannot be pressed: greyed and a little see-through.</summary>
    public static Color Dimmed(Color c)
    {
        var grey = c.R * 0.3f + c.G * 0.59f + c.B * 0.11f;
        var g = new Color(grey, grey, grey, c.A);
        var mixed = Color.Lerp(c, g, 0.65f);
        return new Color(mixed.R * 0.7f, mixed.G * 0.7f, mixed.B * 0.7f, c.A * 0.85f);
    }

    static byte Byte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
