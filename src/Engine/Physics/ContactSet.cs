namespace Ramparts.Engine.Physics;

/// <summary>
/// The contacts that have begun and not ended. Each step the physics hands over the pairs it found
/// touching; the set then ends the contacts no longer found, begins the new ones and reports trigger
/// stays. A collider that unregisters ends its contacts at once. Callbacks may enable, disable or
/// destroy colliders: a pair is begun only while both colliders are registered, and never ended twice.
/// </summary>
internal sealed class ContactSet
{
    readonly List<ContactPair> live = new();
    readonly HashSet<long> liveKeys = new();
    readonly List<ContactPair> found = new();
    readonly HashSet<long> foundKeys = new();
    readonly List<ContactPair> exits = new();
    readonly List<ContactPair> enters = new();
    readonly List<ContactPair> stays = new();

    public int Count => live.Count;

    /// <summary>
    /// Makes room for about <paramref name="contacts"/> contacts at once, growing by doubling, so the lists
    /// grow with the number of colliders as they register rather than in the middle of a busy step.
    /// </summary>
    public void Reserve(int contacts)
    {
        if (found.Capacity >= contacts) return;
        var room = Math.Max(contacts, found.Capacity * 2);
        live.EnsureCapacity(room);
        liveKeys.EnsureCapacity(room);
        found.EnsureCapacity(room);
        foundKeys.EnsureCapacity(room);
        exits.EnsureCapacity(room);
        enters.EnsureCapacity(room);
        stays.EnsureCapacity(room);
    }

    public void BeginStep()
    {
        found.Clear();
        foundKeys.Clear();
    }

    public void Found(in ContactPair p)
    {
        if (foundKeys.Add(p.Key)) found.Add(p);
    }

    public bool Contains(Collider2D a, Collider2D b) => liveKeys.Contains(new ContactPair(a, b, false, default).Key);

    public void Dispatch()
    {
        exits.Clear();
        enters.Clear();
        stays.Clear();
        for (var i = live.Count - 1; i >= 0; i--)
        {
            var p = live[i];
            if (foundKeys.Contains(p.Key)) continue;
            exits.Add(p);
            RemoveLiveAt(i);
        }
        for (var i = 0; i < found.Count; i++)
        {
            var p = found[i];
            if (!liveKeys.Contains(p.Key)) enters.Add(p);
            else if (p.Trigger) stays.Add(p);
        }
        for (var i = 0; i < exits.Count; i++) ContactMessages.Exit(exits[i]);
        for (var i = 0; i < enters.Count; i++)
        {
            var p = enters[i];
            if (!p.A.IsRegistered || !p.B.IsRegistered || !liveKeys.Add(p.Key)) continue;
            live.Add(p);
            ContactMessages.Enter(p);
        }
        for (var i = 0; i < stays.Count; i++)
        {
            var p = stays[i];
            if (p.A.IsRegistered && p.B.IsRegistered && liveKeys.Contains(p.Key)) ContactMessages.Stay(p);
        }
    }

    /// <summary>Ends every contact of <paramref name="c"/>, sending the exits.</summary>
    public void EndAll(Collider2D c)
    {
        for (var i = live.Count - 1; i >= 0; i--)
        {
            if (i >= live.Count) continue;
            var p = live[i];
            if (!p.Involves(c)) continue;
            RemoveLiveAt(i);
            ContactMessages.Exit(p);
        }
    }

    public void Clear()
    {
        live.Clear();
        liveKeys.Clear();
        found.Clear();
        foundKeys.Clear();
    }

    void RemoveLiveAt(int i)
    {
        liveKeys.Remove(live[i].Key);
        var last = live.Count - 1;
        live[i] = live[last];
        live.RemoveAt(last);
    }
}
