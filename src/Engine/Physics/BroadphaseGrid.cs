namespace Ramparts.Engine.Physics;

/// <summary>
/// A uniform grid per layer, rebuilt each step from the colliders' bounds: a cell holds the colliders of
/// one layer only, so a crowd on a layer that ignores itself (enemies at the wall) costs no pair work,
/// however many share a place, and a cell is paired only with the cells at the same place of the layers
/// its layer meets. Cells are kept between steps, each with its own place, so a scene whose colliders go
/// where they went before allocates nothing. A pair of colliders
/// sharing several cells is reported once: by the cell at the larger of their two lower-left cells.
/// Colliders spanning very many cells are kept aside and tested against everything.
/// </summary>
internal sealed class BroadphaseGrid
{
    const int MaxCellsPerCollider = 64;
    // Cell coordinates are kept within 27 bits each, so a layer and a place fit one key.
    const int CoordinateLimit = (1 << 26) - 1;
    readonly Dictionary<long, GridCell> cells = new();
    readonly List<GridCell> used = new();
    readonly List<Collider2D> large = new();
    readonly List<Collider2D> all = new();
    float cellSize = 1f;
    int queryStamp;
    // The layers with colliders in cells this step.
    uint present;

    public void Build(List<Collider2D> colliders, float size, float margin)
    {
        Clear();
        cellSize = size;
        for (var i = 0; i < colliders.Count; i++) Add(colliders[i], margin);
    }

    void Add(Collider2D c, float margin)
    {
        all.Add(c);
        var layer = c.gridLayer = Physics2D.Layer(c);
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
            return;
        }
        present |= 1u << layer;
        for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
                CellAt(layer, x, y).Items.Add(c);
    }

    public void Clear()
    {
        for (var i = 0; i < used.Count; i++) used[i].Items.Clear();
        used.Clear();
        large.Clear();
        all.Clear();
        present = 0;
    }

    /// <summary>
    /// Every pair whose padded bounds share a place, once each, of layers that meet in
    /// <paramref name="matrix"/>, plus every such pair with a large collider.
    /// </summary>
    public void CollectPairs(List<(Collider2D, Collider2D)> pairs, LayerMatrix matrix)
    {
        for (var u = 0; u < used.Count; u++)
        {
            var cell = used[u];
            var partners = matrix.Mask(cell.Layer) & present;
            if ((partners & (1u << cell.Layer)) != 0) PairsWithin(cell, pairs);
            // Each pair of layers once: from the cell of the lower layer.
            partners &= ~((2u << cell.Layer) - 1);
            while (partners != 0)
            {
                var other = System.Numerics.BitOperations.TrailingZeroCount(partners);
                partners &= partners - 1;
                if (cells.TryGetValue(Key(other, cell.X, cell.Y), out var across) && across.Items.Count > 0)
                    PairsAcross(cell, across, pairs);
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

    static void PairsWithin(GridCell cell, List<(Collider2D, Collider2D)> pairs)
    {
        var items = cell.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var a = items[i];
            for (var j = i + 1; j < items.Count; j++)
                if (ReportedHere(a, items[j], cell)) pairs.Add((a, items[j]));
        }
    }

    static void PairsAcross(GridCell cell, GridCell across, List<(Collider2D, Collider2D)> pairs)
    {
        var items = cell.Items;
        var others = across.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var a = items[i];
            for (var j = 0; j < others.Count; j++)
                if (ReportedHere(a, others[j], cell)) pairs.Add((a, others[j]));
        }
    }

    static bool ReportedHere(Collider2D a, Collider2D b, GridCell cell) =>
        Math.Max(a.cellMinX, b.cellMinX) == cell.X && Math.Max(a.cellMinY, b.cellMinY) == cell.Y;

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
        var layers = present;
        while (layers != 0)
        {
            var layer = System.Numerics.BitOperations.TrailingZeroCount(layers);
            layers &= layers - 1;
            for (var x = x0; x <= x1; x++)
                for (var y = y0; y <= y1; y++)
                    if (cells.TryGetValue(Key(layer, x, y), out var cell))
                        for (var i = 0; i < cell.Items.Count; i++) Visit(cell.Items[i], results);
        }
        for (var i = 0; i < large.Count; i++) Visit(large[i], results);
    }

    void Visit(Collider2D c, List<Collider2D> results)
    {
        if (c.stamp == queryStamp) return;
        c.stamp = queryStamp;
        results.Add(c);
    }

    int Cell(float v) => (int)MathF.Floor(Math.Clamp(v / cellSize, -CoordinateLimit, CoordinateLimit));

    static long Key(int layer, int x, int y) =>
        ((long)layer << 54) | ((long)(x + CoordinateLimit) << 27) | (uint)(y + CoordinateLimit);

    GridCell CellAt(int layer, int x, int y)
    {
        var key = Key(layer, x, y);
        if (!cells.TryGetValue(key, out var cell))
        {
            cell = new GridCell { Layer = layer, X = x, Y = y };
            cells[key] = cell;
        }
        if (cell.Items.Count == 0) used.Add(cell);
        return cell;
    }
}
