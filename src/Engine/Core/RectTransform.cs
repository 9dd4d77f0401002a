namespace Ramparts.Engine;

/// <summary>
/// A transform laid out in its parent's rectangle: anchors and pivot as fractions (0..1),
/// a size delta and an anchored position in the parent's local units (UI pixels under a canvas).
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 sizeDelta = new(100, 100);
    Vector2 anchoredPosition;

    // Each of these places this transform and sizes the rectangle its children are laid out in.
    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    internal RectTransform(GameObject owner) : base(owner) { }

    /// <summary>The parent's rectangle in its own local space, or the canvas size for a root.</summary>
    Rect ParentRect => Parent is RectTransform p ? p.Rect : new Rect(0, 0, 0, 0);

    /// <summary>This rectangle's size after anchoring.</summary>
    public Vector2 Size
    {
        get
        {
            var pr = ParentRect;
            return (AnchorMax - AnchorMin) * pr.Size + SizeDelta;
        }
    }

    /// <summary>The rectangle in this transform's own local space (pivot at the origin).</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    public override Vector2 LocalPosition
    {
        get
        {
            var pr = ParentRect;
            var aMin = pr.Min + pr.Size * AnchorMin;
            var aMax = pr.Min + pr.Size * AnchorMax;
            return aMin + (aMax - aMin) * Pivot + AnchoredPosition;
        }
        set
        {
            var pr = ParentRect;
            var aMin = pr.Min + pr.Size * AnchorMin;
            var aMax = pr.Min + pr.Size * AnchorMax;
            AnchoredPosition = value - (aMin + (aMax - aMin) * Pivot);
        }
    }

    /// <summary>Stretches to fill the parent with the given insets.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
    }

    /// <summary>
    /// Axis-aligned world rectangle, used for drawing and hit tests: the rectangle's centre carried through
    /// the parents (their turns move it), at its size times the scale, with rotation ignored, so a widget
    /// on a turning parent goes round with it and stays upright.
    /// </summary>
    public Rect WorldRect
    {
        get
        {
            var r = Rect;
            var centre = TransformPoint(r.Center);
            var scale = LossyScale;
            var size = new Vector2(MathF.Abs(scale.X) * r.Width, MathF.Abs(scale.Y) * r.Height);
            return new Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
        }
    }
}
