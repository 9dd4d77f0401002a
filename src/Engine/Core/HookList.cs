namespace Ramparts.Engine;

/// <summary>
/// The components that receive one per-step hook. Safe to change while it is being walked:
/// removals leave a hole that is compacted afterwards, additions join at the end.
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
        if (walking == 0) Compact();
    }

    public void Run(Action<Component> call)
    {
        walking++;
        try
        {
            // Components added during the walk are included: they were enabled this step.
            for (var i = 0; i < items.Count; i++)
            {
                var c = items[i];
                if (c == null || !c.running) continue;
                try { call(c); }
                catch (Exception e) { c.Engine.Log.Exception(e); }
            }
        }
        finally
        {
            walking--;
            if (walking == 0 && holes > 0) Compact();
        }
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
