using Ramparts.Engine;

namespace GameBase;

/// <summary>
/// Where the toast stands over a panel or popup (world units): at its own place where that meets nothing the
/// player reads or presses there, else as near it as the screen between the top bar and the tab bar allows
/// clear of all of them; there may be no such place.
/// </summary>
public static class ToastPlacement
{
    /// <summary>World units kept between the toast and what it passes.</summary>
    const float Margin = 0.05f;

    /// <summary>
    /// How far to move <paramref name="toast"/> up (or down, below zero) to clear <paramref name="keepClear"/> between
    /// <paramref name="low"/> and <paramref name="high"/>; null where no place there is clear.
    /// </summary>
    public static float? Shift(Rect toast, IReadOnlyList<Rect> keepClear, float low, float high)
    {
        var shifts = new List<float>(keepClear.Count * 2 + 1) { 0f };
        foreach (var r in keepClear)
        {
            shifts.Add(r.Max.Y + Margin - toast.Min.Y);
            shifts.Add(r.Min.Y - Margin - toast.Max.Y);
        }
        shifts.Sort((a, b) => Math.Abs(a).CompareTo(Math.Abs(b)));
        foreach (var dy in shifts)
        {
            if (toast.Min.Y + dy < low || toast.Max.Y + dy > high) continue;
            var moved = new Rect(toast.X, toast.Y + dy, toast.Width, toast.Height);
            if (!keepClear.Any(moved.Overlaps)) return dy;
        }
        return null;
    }
}
