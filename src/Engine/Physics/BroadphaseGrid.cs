namespace Ramparts.Engine.Physics;

/// <summary>
/// A uniform grid per layer, rebuilt each step from the colliders' bounds: a cell holds the colliders of
/// one layer only, so a crowd on a layer that ignores itself (enemies at the wall) costs no pair work,
/// however many share a place, and a cell is paired only with the cells at the same place of the layers
/// its layer meets. The cells of a step are taken from those kept from earlier steps and their colliders
/// share one slot array (each cell a run of it, counted first and filled after), so the grid's memory
/// follows the most places and entries any one step needed, not every place ever reached, and a crowd
/// in one place grows nothing of its own. A pair of colliders sharing several cells is reported once:
/// by the cell at the larger of their two lower-left cells. Colliders spanning very many cells are kept
/// aside and tested against everything.
/// </summary>
internal sealed class BroadphaseGrid
{
    const int MaxCellsPerCollider = 64;
    // Cell coordinates are kept within 27 bits each, so a layer and a place fit one key.
    const int CoordinateLimit = (1 << 26) - 1;
    // Cells made at a time when a step needs more places than any step before.
    const int FirstCells = 256;
    readonly Dictionary<long, GridCell> cells = new();
    // Every cell made so far; the first `inUse` are this step's, in the order their places were first met.
    readonly List<GridCell> made = new();
    int inUse;
    // Each collider in each of its cells, in the order added, before they are sorted into the slots.
    readonly List<(GridCell Cell, Collider2D Collider)> entries = new();
    GridSlot[] slots = Array.Empty<GridSlot>();
    readonly List<Collider2D> large = new();
    // The list the step was built from, read as it stands: nothing registers or unregisters between a
    // build and its clear.
    List<Collider2D> all;
    readonly List<Collider2D> none = new();
    float cellSize = 1f;
    int queryStamp;
    // The layers with colliders in cells this step, and the cells' span over all of them.
    uint present;
    int spanMinX = int.MaxValue, spanMinY = int.MaxValue, spanMaxX = int.MinValue, spanMaxY = int.MinValue;

    public BroadphaseGrid() => all = none;

    public void Build(List<Collider2D> colliders, float size, float margin)
    {
        Clear();
        all = colliders;
        cellSize = size;
        for (var i = 0; i < colliders.Count; i++) Add(colliders[i], margin);
        if (slots.Length < entries.Count) slots = new GridSlot[Math.Max(entries.Count, slots.Length * 2)];
        var start = 0;
        for (var i = 0; i < inUse; i++)
        {
            var cell = made[i];
            cell.Start = start;
            start += cell.Count;
            cell.Count = 0;
        }
        for (var i = 0; i < entries.Count; i++)
        {
            var (cell, c) = entries[i];
            slots[cell.Start + cell.Count++].Collider = c;
        }
        entries.Clear();
    }

    void Add(Collider2D c, float margin)
    {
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
        spanMinX = Math.Min(spanMinX, x0);
        spanMinY = Math.Min(spanMinY, y0);
        spanMaxX = Math.Max(spanMaxX, x1);
        spanMaxY = Math.Max(spanMaxY, y1);
        for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
            {
                var cell = CellAt(layer, x, y);
                cell.Count++;
                entries.Add((cell, c));
            }
    }

    public void Clear()
    {
        // Drop the step's colliders from the slots so none is kept alive by the grid.
        var filled = inUse == 0 ? 0 : made[inUse - 1].Start + made[inUse - 1].Count;
        Array.Clear(slots, 0, filled);
        cells.Clear();
        inUse = 0;
        large.Clear();
        all = none;
        present = 0;
        spanMinX = spanMinY = int.MaxValue;
        spanMaxX = spanMaxY = int.MinValue;
    }

    /// <summary>
    /// Every pair whose padded bounds share a place, once each, of layers that meet in
    /// <paramref name="matrix"/>, plus every such pair with a large collider.
    /// </summary>
    public void CollectPairs(List<(Collider2D, Collider2D)> pairs, LayerMatrix matrix)
    {
        for (var u = 0; u < inUse; u++)
        {
            var cell = made[u];
            var partners = matrix.Mask(cell.Layer) & present;
            if ((partners & (1u << cell.Layer)) != 0) PairsWithin(cell, pairs);
            // Each pair of layers once: from the cell of the lower layer.
            partners &= ~((2u << cell.Layer) - 1);
            while (partners != 0)
            {
                var other = System.Numerics.BitOperations.TrailingZeroCount(partners);
                partners &= partners - 1;
                if (cells.TryGetValue(Key(other, cell.X, cell.Y), out var across))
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

    void PairsWithin(GridCell cell, List<(Collider2D, Collider2D)> pairs)
    {
        var end = cell.Start + cell.Count;
        for (var i = cell.Start; i < end; i++)
        {
            var a = slots[i].Collider;
            for (var j = i + 1; j < end; j++)
            {
                var b = slots[j].Collider;
                if (ReportedHere(a, b, cell)) pairs.Add((a, b));
            }
        }
    }

    void PairsAcross(GridCell cell, GridCell across, List<(Collider2D, Collider2D)> pairs)
    {
        var end = cell.Start + cell.Count;
        var otherEnd = across.Start + across.Count;
        for (var i = cell.Start; i < end; i++)
        {
            var a = slots[i].Collider;
            for (var j = across.Start; j < otherEnd; j++)
            {
                var b = slots[j].Collider;
                if (ReportedHere(a, b, cell)) pairs.Add((a, b));
            }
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
        // Places outside every cell of the step hold nothing: most boxes (a body far from any wall) meet none.
        x0 = Math.Max(x0, spanMinX);
        y0 = Math.Max(y0, spanMinY);
        x1 = Math.Min(x1, spanMaxX);
        y1 = Math.Min(y1, spanMaxY);
        var layers = x0 <= x1 && y0 <= y1 ? present : 0u;
        while (layers != 0)
        {
            var layer = System.Numerics.BitOperations.TrailingZeroCount(layers);
            layers &= layers - 1;
            for (var x = x0; x <= x1; x++)
                for (var y = y0; y <= y1; y++)
                    if (cells.TryGetValue(Key(layer, x, y), out var cell))
                        for (var i = cell.Start; i < cell.Start + cell.Count; i++) Visit(slots[i].Collider, results);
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

    /// <summary>This step's cell at the place, taken from the kept cells when the place is first met in the step.</summary>
    GridCell CellAt(int layer, int x, int y)
    {
        var key = Key(layer, x, y);
        if (cells.TryGetValue(key, out var cell)) return cell;
        if (inUse == made.Count)
        {
            // Room for twice as many places at once, so a step that needs a few more than ever is rare.
            var more = Math.Max(FirstCells, made.Count);
            for (var i = 0; i < more; i++) made.Add(new GridCell());
        }
        cell = made[inUse++];
        cell.Layer = layer;
        cell.X = x;
        cell.Y = y;
        cell.Count = 0;
        cells[key] = cell;
        return cell;
    }
}
