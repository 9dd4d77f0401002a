namespace Ramparts.Engine.Physics;

/// <summary>
/// A uniform grid rebuilt each step from the colliders' bounds. Cells are kept between steps, so a steady
/// scene allocates nothing. A pair of colliders sharing several cells is reported once: by the cell at the
/// larger of their two lower-left cells. Colliders spanning very many cells are kept aside and tested
/// against everything.
/// </summary>
internal sealed class BroadphaseGrid
{
    const int MaxCellsPerCollider = 64;
    readonly Dictionary<long, GridCell> cells = new();
    readonly List<GridCell> used = new();
    readonly List<Collider2D> large = new();
    readonly List<Collider2D> all = new();
    float cellSize = 1f;
    int queryStamp;

    public void Build(List<Collider2D> colliders, float size, float margin)
    {
        Clear();
        cellSize = size;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            all.Add(c);
            c.gridLayer = Physics2D.Layer(c);
            var x0 = Cell(c.shape.Min.X - margin);
            var y0 = Cell(c.shape.Min.Y - margin);
            var x1 = Cell(c.shape.Max.X + margin);
            var y1 = Cell(c.shape.Max.Y + margin);
            c.cellMinX = x0;
            c.cellMinY = y0;
            if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > MaxCellsPerCollider)
            {
                c.cellMinX = int.MinValue;
                large.Add(c);
                continue;
            }
            for (var x = x0; x <= x1; x++)
                for (var y = y0; y <= y1; y++)
                    CellAt(x, y).Items.Add(c);
        }
    }

    public void Clear()
    {
        for (var i = 0; i < used.Count; i++) used[i].Items.Clear();
        used.Clear();
        large.Clear();
        all.Clear();
    }

    /// <summary>
    /// Every pair whose padded bounds share a cell, once each, plus every pair with a large collider; pairs
    /// whose layers never meet in <paramref name="matrix"/> are skipped first, so a crowd on a layer that
    /// ignores itself costs no pair work.
    /// </summary>
    public void CollectPairs(List<(Collider2D, Collider2D)> pairs, LayerMatrix matrix)
    {
        for (var u = 0; u < used.Count; u++)
        {
            var cell = used[u];
            var items = cell.Items;
            for (var i = 0; i < items.Count; i++)
            {
                var a = items[i];
                for (var j = i + 1; j < items.Count; j++)
                {
                    var b = items[j];
                    if (!matrix.Collide(a.gridLayer, b.gridLayer)) continue;
                    if (Math.Max(a.cellMinX, b.cellMinX) != cell.X || Math.Max(a.cellMinY, b.cellMinY) != cell.Y) continue;
                    pairs.Add((a, b));
                }
            }
        }
        for (var i = 0; i < large.Count; i++)
        {
            var a = large[i];
            for (var j = 0; j < all.Count; j++)
            {
                var b = all[j];
                if (b == a || !matrix.Collide(a.gridLayer, b.gridLayer)) continue;
                // Two large colliders: report the pair from the one that comes first.
                if (b.cellMinX == int.MinValue && large.IndexOf(b) < i) continue;
                pairs.Add((a, b));
            }
        }
    }

    /// <summary>The colliders whose cells meet the box from <paramref name="min"/> to <paramref name="max"/>, once each.</summary>
    public void Query(Vector2 min, Vector2 max, List<Collider2D> results)
    {
        queryStamp++;
        var x0 = Cell(min.X);
        var y0 = Cell(min.Y);
        var x1 = Cell(max.X);
        var y1 = Cell(max.Y);
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > MaxCellsPerCollider * 4)
        {
            for (var i = 0; i < all.Count; i++) Visit(all[i], results);
            return;
        }
        for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
                if (cells.TryGetValue(Key(x, y), out var cell))
                    for (var i = 0; i < cell.Items.Count; i++) Visit(cell.Items[i], results);
        for (var i = 0; i < large.Count; i++) Visit(large[i], results);
    }

    void Visit(Collider2D c, List<Collider2D> results)
    {
        if (c.stamp == queryStamp) return;
        c.stamp = queryStamp;
        results.Add(c);
    }

    int Cell(float v) => (int)MathF.Floor(Math.Clamp(v / cellSize, -1e9f, 1e9f));

    static long Key(int x, int y) => ((long)x << 32) | (uint)y;

    GridCell CellAt(int x, int y)
    {
        var key = Key(x, y);
        if (!cells.TryGetValue(key, out var cell))
        {
            cell = new GridCell { X = x, Y = y };
            cells[key] = cell;
        }
        if (cell.Items.Count == 0) used.Add(cell);
        return cell;
    }
}
