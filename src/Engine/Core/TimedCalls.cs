namespace Ramparts.Engine;

/// <summary>
/// Calls of a component's operation after a delay in game seconds; cancellable by host and name.
/// Due calls run in order of their due time (then the order they were made), once per frame after
/// the updates; a call made while calls are running waits at least until the next frame.
/// </summary>
public sealed class TimedCalls
{
    readonly record struct Call(Component Host, Action Action, double Due, string? Name, long Seq);

    // Kept sorted by due time, then by sequence.
    readonly List<Call> calls = new();
    readonly GameEngine engine;
    long nextSeq;

    internal TimedCalls(GameEngine engine) => this.engine = engine;

    public int Count => calls.Count;

    internal void Schedule(Component host, Action action, float delay, string? name)
    {
        var call = new Call(host, action, engine.Time.TimeAsDouble + Math.Max(0f, delay), name, nextSeq++);
        var i = calls.Count;
        while (i > 0 && calls[i - 1].Due > call.Due) i--;
        calls.Insert(i, call);
    }

    internal void Cancel(Component host, string? name)
    {
        var kept = 0;
        for (var i = 0; i < calls.Count; i++)
        {
            var c = calls[i];
            if (Matches(c, host, name)) continue;
            calls[kept++] = c;
        }
        calls.RemoveRange(kept, calls.Count - kept);
    }

    internal bool IsPending(Component host, string? name)
    {
        for (var i = 0; i < calls.Count; i++) if (Matches(calls[i], host, name)) return true;
        return false;
    }

    static bool Matches(in Call c, Component host, string? name) => c.Host == host && (name == null || c.Name == name);

    internal void Run()
    {
        var now = engine.Time.TimeAsDouble + Lifecycle.TimeTolerance;
        var limit = nextSeq;
        while (calls.Count > 0)
        {
            var c = calls[0];
            if (c.Due > now || c.Seq >= limit) return;
            calls.RemoveAt(0);
            if (!c.Host.Exists) continue;
            try { c.Action(); }
            catch (Exception e) { engine.Log.Exception(e); }
        }
    }

    internal void Clear() => calls.Clear();
}
