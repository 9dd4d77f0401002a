using System.Runtime.InteropServices;
using Ramparts.Engine;
using Utils;

namespace VarnLib;

/// <summary>
/// The library's job queue: jobs run on worker threads and their callbacks run on the main thread from
/// the event host's after-frame list. <see cref="Create"/> also stores the persistent data folder that
/// the save store builds its paths from.
/// </summary>
public sealed class VarnJobs
{
    static Queue<Action> queueAct = new();
    static List<GCHandle> gcHandles = new();
    static List<Task> jobHandles = new();
    public static string? persistentDataPath;
    static readonly Action pump = Pump;

    static VarnJobs() => StaticReset.Register(static () =>
    {
        ReleaseHandles();
        queueAct = new Queue<Action>();
        jobHandles = new List<Task>();
        persistentDataPath = null;
    });

    /// <summary>Makes the event host, starts a fresh job list and callback queue, hooks the pump and stores the data folder.</summary>
    public static void Create()
    {
        VarnEvent.Create();
        queueAct = new Queue<Action>();
        gcHandles = new List<GCHandle>();
        jobHandles = new List<Task>();
        VarnEvent.AddActionLastFrame(pump);
        persistentDataPath = GameEngine.Current.DataPath;
    }

    /// <summary>Runs <paramref name="excute"/> on a worker thread, then <paramref name="callback"/> on the main thread.</summary>
    public static void PushJob(Action excute, Action callback)
    {
        var template = new JobTemplate { excute = excute, callback = callback };
        var handle = GCHandle.Alloc(template);
        gcHandles.Add(handle);
        var job = new Job(handle);
        jobHandles.Add(Task.Run(job.Execute));
    }

    /// <summary>Runs <paramref name="excute"/> on a worker thread with no callback.</summary>
    public void PushJob(Action excute) => PushJob(excute, static () => { });

    /// <summary>Queues a completion callback; called from worker threads.</summary>
    public static void AddCallBack(Action action)
    {
        var queue = queueAct;
        lock (queue) queue.Enqueue(action);
    }

    /// <summary>Waits for each scheduled job in order and runs the oldest queued callback after each.</summary>
    static void Pump()
    {
        if (jobHandles.Count == 0 && gcHandles.Count == 0) return;
        foreach (var job in jobHandles)
        {
            try { job.Wait(); }
            catch (AggregateException e) { GameEngine.Current.Log.Exception(e.InnerException ?? e); }
            Action? next = null;
            lock (queueAct) if (queueAct.Count > 0) next = queueAct.Dequeue();
            next?.Invoke();
        }
        jobHandles.Clear();
        ReleaseHandles();
    }

    static void ReleaseHandles()
    {
        foreach (var h in gcHandles) if (h.IsAllocated) h.Free();
        gcHandles.Clear();
    }
}
