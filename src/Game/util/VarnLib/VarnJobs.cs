using System.Runtime.InteropServices;
using Ramparts.Engine;

namespace VarnLib;

/// <summary>
/// The library's job queue: jobs run on worker threads and their callbacks run on the main thread from
/// the event host's after-frame list. <see cref="Create"/> also stores the persistent data folder that
/// the save store builds its paths from. Each engine has its own queue and folder.
/// </summary>
public sealed class VarnJobs
{
    /// <summary>What one engine holds: the callback queue, the job list with its handles, and the data folder.</summary>
    sealed class Queues
    {
        public Queue<Action> queueAct = new();
        public List<GCHandle> gcHandles = new();
        public List<Task> jobHandles = new();
        public string? persistentDataPath;
    }

    static readonly EngineLocal<Queues> queues = new(static _ => new Queues());
    static readonly Action pump = Pump;

    /// <summary>The data folder the save store builds its paths from; none until <see cref="Create"/>.</summary>
    public static string? persistentDataPath => queues.Value.persistentDataPath;

    /// <summary>Makes the event host, starts a fresh job list and callback queue, hooks the pump and stores the data folder.</summary>
    public static void Create()
    {
        VarnEvent.Create();
        var q = queues.Value;
        q.queueAct = new Queue<Action>();
        q.gcHandles = new List<GCHandle>();
        q.jobHandles = new List<Task>();
        VarnEvent.AddActionLastFrame(pump);
        q.persistentDataPath = GameEngine.Current.DataPath;
    }

    /// <summary>Runs <paramref name="excute"/> on a worker thread, then <paramref name="callback"/> on the main thread.</summary>
    public static void PushJob(Action excute, Action callback)
    {
        var engine = GameEngine.Current;
        var q = queues.Of(engine);
        var template = new JobTemplate { excute = excute, callback = callback };
        var handle = GCHandle.Alloc(template);
        q.gcHandles.Add(handle);
        var job = new Job(handle, engine);
        q.jobHandles.Add(Task.Run(job.Execute));
    }

    /// <summary>Runs <paramref name="excute"/> on a worker thread with no callback.</summary>
    public void PushJob(Action excute) => PushJob(excute, static () => { });

    /// <summary>Queues a completion callback; called from worker threads, which run a job with its engine current.</summary>
    public static void AddCallBack(Action action)
    {
        var queue = queues.Value.queueAct;
        lock (queue) queue.Enqueue(action);
    }

    /// <summary>Waits for each scheduled job in order and runs the oldest queued callback after each.</summary>
    static void Pump()
    {
        var q = queues.Value;
        if (q.jobHandles.Count == 0 && q.gcHandles.Count == 0) return;
        foreach (var job in q.jobHandles)
        {
            try { job.Wait(); }
            catch (AggregateException e) { GameEngine.Current.Log.Exception(e.InnerException ?? e); }
            Action? next = null;
            lock (q.queueAct) if (q.queueAct.Count > 0) next = q.queueAct.Dequeue();
            next?.Invoke();
        }
        q.jobHandles.Clear();
        foreach (var h in q.gcHandles) if (h.IsAllocated) h.Free();
        q.gcHandles.Clear();
    }
}
