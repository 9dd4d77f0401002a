using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Drawing;

/// <summary>
/// Where the virtual screen lies on the surface being drawn (the window, or a full-size picture): its top
/// left corner and its scale, in the surface's pixels. Shapes and texts are placed in virtual pixels and
/// scaled by the drawing transform; a scissor is not, so it is mapped here.
/// </summary>
internal sealed class Viewport
{
    public float X { get; private set; }
    public float Y { get; private set; }
    public float Scale { get; private set; } = 1f;

    public void Place(float x, float y, float scale)
    {
        X = x;
        Y = y;
        Scale = scale;
    }

    /// <summary>Clips to a rect of the virtual screen, widened to whole pixels of the surface.</summary>
    public void BeginScissor(int x, int y, int width, int height)
    {
        var left = (int)MathF.Floor(X + x * Scale);
        var top = (int)MathF.Floor(Y + y * Scale);
        var right = (int)MathF.Ceiling(X + (x + width) * Scale);
        var bottom = (int)MathF.Ceiling(Y + (y + height) * Scale);
        BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
