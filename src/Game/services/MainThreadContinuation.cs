using Ramparts.Engine;

namespace GameBase;

/// <summary>Hands the continuation of a service call back to the main thread, which runs it at the start of a tick.</summary>
public static class MainThreadContinuation
{
    public static void ContinueOnMainThread(this Task task, Action<Task> continuation)
    {
        var engine = GameEngine.Current;
        task.ContinueWith(t => engine.MainThread.Post(() => continuation(t)), TaskContinuationOptions.ExecuteSynchronously);
    }

    public static void ContinueOnMainThread<T>(this Task<T> task, Action<Task<T>> continuation)
    {
        var engine = GameEngine.Current;
        task.ContinueWith(t => engine.MainThread.Post(() => continuation(t)), TaskContinuationOptions.ExecuteSynchronously);
    }
}
