namespace Ramparts.Engine.UI;

/// <summary>
/// A straight stroke of <see cref="Width"/> UI pixels down the middle of its rect, from the centre of the
/// top edge to the centre of the bottom edge, turned with its transform: with the pivot on the top edge, the
/// rect's height is the line's length and its rotation the line's direction (straight down at 0 degrees).
/// </summary>
public sealed class UiLine : Graphic
{
    public UiLine() => RaycastTarget = false;

    public float Width { get; set; } = 8f;

    /// <summary>The line's two ends in the canvas's world space: the centre of the top edge, then of the bottom edge.</summary>
    public (Vector2 start, Vector2 end) WorldEnds
    {
        get
        {
            var rt = GameObject.RectTransform!;
            var r = rt.Rect;
            var x = r.X + r.Width / 2f;
            return (rt.TransformPoint(new Vector2(x, r.Y + r.Height)), rt.TransformPoint(new Vector2(x, r.Y)));
        }
    }
}
