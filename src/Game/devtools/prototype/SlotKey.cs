namespace DovraDemo;

/// <summary>
/// The prototype board's slot keys and the rules of its neighbours: the slot at column x and row y has the
/// key 10 y + x (a row holds at most 10 slots); row 0 is the top row. Sideways neighbours lie on the same
/// row only, so a row's first and last slots have no neighbour on their outer side.
/// </summary>
public static class SlotKey
{
    public const int RowStride = 10;
    public const int None = int.MinValue;

    public static int Of(int x, int y) => RowStride * y + x;
    public static int X(int p) => p % RowStride;
    public static int Y(int p) => p / RowStride;

    /// <summary>The key one slot to the side of <paramref name="p"/> (<paramref name="step"/> -1 or +1), or <see cref="None"/> past the row's ends.</summary>
    public static int Side(int p, int step, int maxX)
    {
        var x = X(p) + step;
        return x < 0 || x > maxX ? None : p + step;
    }

    /// <summary>
    /// Where a held cannon let go at <paramref name="offset"/> from its slot goes: sideways when the offset
    /// is wider than high (+1 towards greater x), else up a row (-10) when above its slot and down (+10) when below.
    /// </summary>
    public static int SwapTarget(int p, Vector2 offset, int maxX)
    {
        if (MathF.Abs(offset.X) > MathF.Abs(offset.Y)) return Side(p, offset.X > 0 ? 1 : -1, maxX);
        return offset.Y > 0 ? p - RowStride : p + RowStride;
    }

    /// <summary>Where a held cannon stands: at the touch within one unit of its slot, else on that circle towards the touch.</summary>
    public static Vector2 Follow(Vector2 slot, Vector2 touch)
    {
        var d = Vector2.Distance(slot, touch);
        return d < 1f ? touch : slot + (touch - slot) / d;
    }
}
