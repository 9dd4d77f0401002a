namespace Ramparts.Engine;

/// <summary>
/// The components that receive one per-step hook. Safe to change while it is being walked: a removal
/// leaves a hole (compacted before the next walk), an addition joins at the end and is first called on
/// the next walk. A component is called only once it has started, so Start always comes first.
/// </summary>
internal sealed class HookList
{
    readonly List<Component?> items = new();
    readonly int slot;
    int holes;
    int walking;

    public HookList(int slot) => this.slot = slot;

    public int Count => items.Count - holes;

    public void Add(Component c)
    {
        if (c.hookIndex[slot] >= 0) return;
        c.hookIndex[slot] = items.Count;
        items.Add(c);
    }

    public void Remove(Component c)
    {
        var i = c.hookIndex[slot];
        if (i < 0) return;
        items[i] = null;
        c.hookIndex[slot] = -1;
        holes++;
    }

    public void Run(Action<Component> call)
    {
        if (walking == 0 && holes > 0) Compact();
        walking++;
        try
        {
            // Only the components present when the walk began: one that is enabled (or disabled and
            // enabled again) during the walk is not called twice in one step.
            var n = items.Count;
            for (var i = 0; i < n; i++)
            {
                var c = items[i];
                if (c == null || !c.running || !c.started) continue;
                try { call(c); }
                catch (Exception e) { c.Engine.Log.Exception(e); }
            }
        }
        finally { walking--; }
    }

    void Compact()
    {
        var w = 0;
        for (var r = 0; r < items.Count; r++)
        {
            var c = items[r];
            if (c == null) continue;
            items[w] = c;
            c.hookIndex[slot] = w;
            w++;
        }
        items.RemoveRange(w, items.Count - w);
        holes = 0;
    }
}
