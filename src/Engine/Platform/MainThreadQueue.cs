using System.Collections.Concurrent;

namespace Ramparts.Engine.Platform;

/// <summary>Continuations posted from any thread, run on the main thread at the start of the next tick.</summary>
public sealed class MainThreadQueue
{
    readonly ConcurrentQueue<Action> queue = new();

    public void Post(Action action) => queue.Enqueue(action);

    public int Pending => queue.Count;

    internal void Clear() => queue.Clear();

    internal void Drain(Diagnostics.Logger log)
    {
        var n = queue.Count;
        while (n-- > 0 && queue.TryDequeue(out var a))
        {
            try { a(); }
            catch (Exception e) { log.Exception(e); }
        }
    }
}
