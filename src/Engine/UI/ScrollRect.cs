using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.UI;

/// <summary>
/// A vertical scroll view: dragging over it, or turning the mouse wheel over it, moves
/// <see cref="Content"/> up and down inside this object's rect. The content hangs from the top of the
/// view (anchored at its top centre), and is kept so that no gap opens above its first row or below
/// its last. Put a <see cref="RectMask"/> on the same object to hide what lies outside.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IScrollHandler
{
    /// <summary>UI pixels the content moves per notch of the mouse wheel.</summary>
    public const float WheelStep = 120f;

    public RectTransform? Content { get; set; }

    /// <summary>How far the content is scrolled down from its top, in the view's units.</summary>
    public float Offset => Content?.AnchoredPosition.Y ?? 0f;

    /// <summary>The farthest the content can scroll: its height beyond the view's.</summary>
    public float MaxOffset
    {
        get
        {
            if (Content == null || GameObject.RectTransform is not { } view) return 0f;
            return Math.Max(0f, Content.Size.Y - view.Size.Y);
        }
    }

    /// <summary>Moves the content to <paramref name="offset"/>, kept within 0..<see cref="MaxOffset"/>.</summary>
    public void ScrollTo(float offset)
    {
        if (Content == null) return;
        Content.AnchorMin = Content.AnchorMax = Content.Pivot = new Vector2(0.5f, 1f);
        Content.AnchoredPosition = new Vector2(Content.AnchoredPosition.X, Math.Clamp(offset, 0f, MaxOffset));
    }

    /// <summary>Scrolls as little as shows the whole of <paramref name="item"/> (a rect inside the content) within the view.</summary>
    public void Reveal(RectTransform item)
    {
        if (Content == null || GameObject.RectTransform is not { } view) return;
        var shown = view.WorldRect;
        var r = item.WorldRect;
        var scale = MathF.Abs(Transform.LossyScale.Y);
        if (scale <= 0f) scale = 1f;
        if (r.Min.Y < shown.Min.Y) ScrollTo(Offset + (shown.Min.Y - r.Min.Y) / scale);
        else if (r.Max.Y > shown.Max.Y) ScrollTo(Offset - (r.Max.Y - shown.Max.Y) / scale);
    }

    public void OnBeginDrag(PointerEvent e) { }

    /// <summary>The content follows the finger: dragging up shows what lies further down.</summary>
    public void OnDrag(PointerEvent e) => ScrollTo(Offset - e.ScreenDelta.Y / ScreenPixelsPerUnit());

    public void OnScroll(PointerEvent e, float delta) => ScrollTo(Offset - delta * WheelStep);

    /// <summary>Virtual-screen pixels per unit of the content's parent (1 under a root canvas).</summary>
    float ScreenPixelsPerUnit()
    {
        var s = MathF.Abs(Transform.LossyScale.Y) * ScreenSpace.PixelsPerUnit;
        return s > 0f ? s : 1f;
    }
}
