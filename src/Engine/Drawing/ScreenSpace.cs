namespace Ramparts.Engine.Drawing;

/// <summary>
/// The virtual screen: a portrait 1080 by 1920 pixels. UI canvases map their pixels to world units at
/// <see cref="PixelsPerUnit"/>, centred on the world origin, so UI anchors and world objects share one space.
/// </summary>
public static class ScreenSpace
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float PixelsPerUnit = 100f;

    /// <summary>Screen pixel (top-left origin, y down) of a point in canvas space (world units, fixed view).</summary>
    public static Vector2 CanvasWorldToScreen(Vector2 world) =>
        new(Width / 2f + world.X * PixelsPerUnit, Height / 2f - world.Y * PixelsPerUnit);

    public static Vector2 ScreenToCanvasWorld(Vector2 screen) =>
        new((screen.X - Width / 2f) / PixelsPerUnit, -(screen.Y - Height / 2f) / PixelsPerUnit);
}
