namespace Ramparts.Engine.Pools;

/// <summary>
/// The named object pools of one engine (<c>engine.System&lt;PoolSystem&gt;()</c>), grown on demand.
/// Returning an instance that is already back in its pool, that no longer exists, or whose delayed
/// return was overtaken by a newer spawn does nothing. Delayed returns wait on game time, so they
/// stand still while the time scale is 0.
/// </summary>
public sealed class PoolSystem : IEngineSystem
{
    readonly Dictionary<string, ObjectPool> pools = new();
    readonly Dictionary<GameObject, PoolMember> members = new();
    readonly List<DelayedDespawn> delayed = new();
    readonly List<DelayedDespawn> due = new();
    readonly List<GameObject> gone = new();
    GameEngine? engine;

    internal GameEngine Engine => engine ??= GameEngine.Current;

    /// <summary>The pool of this name, made on first use.</summary>
    public ObjectPool Get(string name)
    {
        if (!pools.TryGetValue(name, out var pool))
        {
            pool = new ObjectPool(this, name);
            pools[name] = pool;
        }
        return pool;
    }

    /// <summary>Returns a pooled instance to its own pool now, or after <paramref name="delay"/> game seconds.</summary>
    public void Despawn(GameObject? instance, float delay = 0f)
    {
        if (!GameObject.Alive(instance)) return;
        if (!members.TryGetValue(instance!, out var member))
        {
            Engine.Log.Warning($"\"{instance!.Name}\" did not come from a pool; it is only deactivated.");
            instance!.SetActive(false);
            return;
        }
        if (!member.Spawned) return;
        if (delay > 0f)
        {
            delayed.Add(new DelayedDespawn(instance!, member.Generation, Engine.Time.TimeAsDouble + delay));
            return;
        }
        member.Spawned = false;
        member.Pool.PutBack(instance!, member);
    }

    public bool IsSpawned(GameObject? instance) =>
        GameObject.Alive(instance) && members.TryGetValue(instance!, out var m) && m.Spawned;

    public void Frame(GameEngine engine)
    {
        this.engine = engine;
        if (delayed.Count == 0) return;
        var now = engine.Time.TimeAsDouble;
        due.Clear();
        for (var i = delayed.Count - 1; i >= 0; i--)
        {
            if (delayed[i].Due > now) continue;
            due.Add(delayed[i]);
            delayed[i] = delayed[^1];
            delayed.RemoveAt(delayed.Count - 1);
        }
        // Oldest first, so returns happen in the order they fell due.
        due.Sort(static (a, b) => a.Due.CompareTo(b.Due));
        for (var i = 0; i < due.Count; i++)
        {
            var d = due[i];
            if (members.TryGetValue(d.Instance, out var m) && m.Generation == d.Generation) Despawn(d.Instance);
        }
    }

    internal bool TryGetMember(GameObject go, out PoolMember? member)
    {
        var found = members.TryGetValue(go, out var m);
        member = m;
        return found;
    }

    internal PoolMember Adopt(GameObject go, ObjectPool pool, string template)
    {
        ForgetDestroyed();
        var member = new PoolMember(pool, template);
        members[go] = member;
        return member;
    }

    /// <summary>Drops instances destroyed by others; run as pools grow, so the table stays bounded.</summary>
    void ForgetDestroyed()
    {
        gone.Clear();
        foreach (var go in members.Keys) if (go.IsDestroyed) gone.Add(go);
        for (var i = 0; i < gone.Count; i++) members.Remove(gone[i]);
    }

    public void Reset()
    {
        pools.Clear();
        members.Clear();
        delayed.Clear();
        engine = null;
    }
}
