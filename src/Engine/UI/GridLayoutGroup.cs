namespace Ramparts.Engine.UI;

/// <summary>
/// Lays the active children out as cells in rows of <see cref="Columns"/>, top row first, each row
/// centred across the group; a last row with fewer cells stays centred too. Children are anchored to
/// the group's top centre. With <see cref="FitHeight"/> or <see cref="FitWidth"/> the group's own size
/// follows its rows (the content of a scroll view). The layout is worked out when <see cref="Rebuild"/>
/// is called, not every frame.
/// </summary>
public sealed class GridLayoutGroup : Component
{
    int columns = 1;

    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    /// <summary>Space kept free inside the group's edges, in its own units.</summary>
    public float Padding { get; set; }
    public int Columns { get => columns; set => columns = Math.Max(1, value); }
    public bool FitHeight { get; set; }
    public bool FitWidth { get; set; }

    /// <summary>How many rows the active children fill, as of the last <see cref="Rebuild"/>.</summary>
    public int Rows { get; private set; }

    /// <summary>Places every active child now.</summary>
    public void Rebuild()
    {
        var t = Transform;
        var count = 0;
        for (var i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i).GameObject.ActiveSelf) count++;
        Rows = (count + columns - 1) / columns;
        var stepX = CellSize.X + Spacing.X;
        var stepY = CellSize.Y + Spacing.Y;
        var k = 0;
        for (var i = 0; i < t.ChildCount; i++)
        {
            if (t.GetChild(i) is not RectTransform rt || !rt.GameObject.ActiveSelf) continue;
            var row = k / columns;
            var inRow = Math.Min(columns, count - row * columns);
            var col = k % columns;
            rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1f);
            rt.Pivot = new Vector2(0.5f, 0.5f);
            rt.SizeDelta = CellSize;
            rt.AnchoredPosition = new Vector2((col - (inRow - 1) / 2f) * stepX, -(Padding + row * stepY + CellSize.Y / 2f));
            k++;
        }
        if (GameObject.RectTransform is not { } own) return;
        var size = own.SizeDelta;
        if (FitHeight) size.Y = 2 * Padding + (Rows == 0 ? 0 : Rows * stepY - Spacing.Y);
        if (FitWidth)
        {
            var widest = Math.Min(columns, count);
            size.X = 2 * Padding + (widest == 0 ? 0 : widest * stepX - Spacing.X);
        }
        own.SizeDelta = size;
    }
}
