namespace Ramparts.Engine.UI;

/// <summary>
/// Clips what lies under this object to its rect: graphics are drawn only inside it and take touches
/// only inside it (a scroll view's window onto its content). Masks inside masks clip to their overlap.
/// </summary>
public sealed class RectMask : Component
{
    /// <summary>
    /// The world rect that the masks above <paramref name="go"/> (and on it) leave visible; false when
    /// no enabled mask clips it.
    /// </summary>
    public static bool TryGetClip(GameObject go, out Rect clip)
    {
        clip = default;
        var clipped = false;
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            if (t is not RectTransform rt) continue;
            var mask = t.GameObject.GetComponent<RectMask>();
            if (mask == null || !mask.Enabled) continue;
            var r = rt.WorldRect;
            clip = clipped ? Overlap(clip, r) : r;
            clipped = true;
        }
        return clipped;
    }

    static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Max(min, Vector2.Min(a.Max, b.Max));
        return Rect.FromCorners(min, max);
    }
}
