namespace Ramparts.Desktop.Drawing;

/// <summary>
/// An upright rectangle in virtual-screen pixels by its four edges, computed as the shape drawer's
/// rectangles compute their corners (the left and top edges from the centre less half the size, the
/// right and bottom ones from those plus the size), so a box's edges are the drawn rectangle's own.
/// </summary>
internal readonly record struct ScreenBox(float Left, float Top, float Right, float Bottom)
{
    public static ScreenBox Of(Vector2 center, Vector2 size)
    {
        var half = size / 2f;
        var left = center.X - half.X;
        var top = center.Y - half.Y;
        return new ScreenBox(left, top, left + size.X, top + size.Y);
    }

    public float Area => (Right - Left) * (Bottom - Top);

    public bool Overlaps(in ScreenBox other) =>
        other.Left < Right && other.Right > Left && other.Top < Bottom && other.Bottom > Top;

    /// <summary>True when <paramref name="inner"/>, grown by <paramref name="margin"/> pixels each way, lies within this box.</summary>
    public bool Holds(in ScreenBox inner, float margin) =>
        inner.Left - margin >= Left && inner.Right + margin <= Right && inner.Top - margin >= Top && inner.Bottom + margin <= Bottom;
}
