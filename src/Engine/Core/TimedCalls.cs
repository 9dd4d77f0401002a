namespace Ramparts.Engine;

/// <summary>Calls of a component's operation after a delay in game seconds; cancellable by host and name.</summary>
public sealed class TimedCalls
{
    sealed record Call(Component Host, Action Action, double Due, string? Name);
    readonly List<Call> calls = new();
    readonly GameEngine engine;

    internal TimedCalls(GameEngine engine) => this.engine = engine;

    internal void Schedule(Component host, Action action, float delay, string? name) =>
        calls.Add(new Call(host, action, engine.Time.TimeAsDouble + Math.Max(0f, delay), name));

    internal void Cancel(Component host, string? name) =>
        calls.RemoveAll(c => c.Host == host && (name == null || c.Name == name));

    internal bool IsPending(Component host, string? name) =>
        calls.Exists(c => c.Host == host && (name == null || c.Name == name));

    internal void Run()
    {
        if (calls.Count == 0) return;
        var now = engine.Time.TimeAsDouble;
        var due = calls.FindAll(c => c.Due <= now);
        if (due.Count == 0) return;
        calls.RemoveAll(c => c.Due <= now);
        foreach (var c in due)
        {
            if (!c.Host.Exists) continue;
            try { c.Action(); }
            catch (Exception e) { engine.Log.Exception(e); }
        }
    }

    internal void Clear() => calls.Clear();
}
