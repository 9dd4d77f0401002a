using Ramparts.Engine.Drawing;

namespace Ramparts.Desktop.Host;

/// <summary>
/// Where the virtual screen sits in a window of any size: scaled uniformly to fit, centred, with bars
/// on the two sides that are left over.
/// </summary>
internal readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    public float Scale => Width / ScreenSpace.Width;

    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Letterbox(0, 0, 0, 0);
        var scale = MathF.Min(windowWidth / ScreenSpace.Width, windowHeight / ScreenSpace.Height);
        var w = ScreenSpace.Width * scale;
        var h = ScreenSpace.Height * scale;
        return new Letterbox((windowWidth - w) / 2f, (windowHeight - h) / 2f, w, h);
    }

    /// <summary>
    /// A window point in virtual pixels. Points in the bars map outside 0..Width or 0..Height, so they
    /// touch nothing on the virtual screen.
    /// </summary>
    public Vector2 WindowToVirtual(Vector2 window)
    {
        var scale = Scale;
        if (scale <= 0) return new Vector2(-1, -1);
        return new Vector2((window.X - X) / scale, (window.Y - Y) / scale);
    }
}
