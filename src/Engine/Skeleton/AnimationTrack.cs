namespace Ramparts.Engine.Skeleton;

/// <summary>
/// One track: the entry playing now and the entries queued after it. Entries that end or are replaced
/// go back to the animator's idle entries.
/// </summary>
internal sealed class AnimationTrack
{
    readonly List<AnimationEntry> queue = new();
    readonly Stack<AnimationEntry> idle;

    public AnimationTrack(Stack<AnimationEntry> idle) => this.idle = idle;

    public AnimationEntry? Current { get; private set; }

    public void Set(AnimationEntry entry)
    {
        for (var i = 0; i < queue.Count; i++) idle.Push(queue[i]);
        queue.Clear();
        if (Current != null) idle.Push(Current);
        Current = entry;
    }

    /// <summary>
    /// Queues an entry to start <see cref="AnimationEntry.Delay"/> seconds after the entry before it ends:
    /// after its current pass for a loop, at its end (or now, if that is past) for a one-shot. On an
    /// empty track the entry starts after its delay.
    /// </summary>
    public void Add(AnimationEntry entry)
    {
        if (Current == null)
        {
            entry.TrackTime = -entry.Delay;
            Current = entry;
            return;
        }
        var last = queue.Count > 0 ? queue[^1] : Current;
        entry.StartAt = EndOf(last) + entry.Delay;
        queue.Add(entry);
        Advance(0f);
    }

    static float EndOf(AnimationEntry e)
    {
        var t = MathF.Max(e.TrackTime, 0f);
        var len = e.Length;
        if (len <= 0f) return t;
        return e.Loop ? len * (MathF.Floor(t / len) + 1f) : MathF.Max(len, t);
    }

    public void Advance(float dt)
    {
        var e = Current;
        if (e == null) return;
        e.TrackTime += dt * e.TimeScale;
        while (queue.Count > 0 && e.TrackTime >= queue[0].StartAt)
        {
            var next = queue[0];
            queue.RemoveAt(0);
            var overshoot = e.TimeScale > 0f ? (e.TrackTime - next.StartAt) / e.TimeScale : 0f;
            next.TrackTime = overshoot * next.TimeScale;
            idle.Push(e);
            Current = e = next;
        }
    }
}
