namespace Ramparts.Engine.Drawing;

/// <summary>Every enabled world renderer, for the host to draw in sorted order.</summary>
public sealed class Drawables
{
    readonly HashSet<SpriteRenderer> set = new();
    readonly List<SpriteRenderer> sorted = new();
    bool dirty;
    long order;
    readonly Dictionary<SpriteRenderer, long> seq = new();
    readonly Comparison<SpriteRenderer> compare;

    public Drawables() => compare = Compare;

    internal void Add(SpriteRenderer r)
    {
        if (set.Add(r)) { seq[r] = order++; dirty = true; }
    }

    internal void Remove(SpriteRenderer r)
    {
        if (set.Remove(r)) { seq.Remove(r); dirty = true; }
    }

    public int Count => set.Count;

    /// <summary>Renderers by sorting layer, sorting order, then the order they were enabled.</summary>
    public IReadOnlyList<SpriteRenderer> Sorted()
    {
        if (dirty)
        {
            sorted.Clear();
            sorted.AddRange(set);
            dirty = false;
        }
        sorted.Sort(compare);
        return sorted;
    }

    int Compare(SpriteRenderer a, SpriteRenderer b)
    {
        var c = a.SortingLayer.CompareTo(b.SortingLayer);
        if (c != 0) return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : seq[a].CompareTo(seq[b]);
    }
}
