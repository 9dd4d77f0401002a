using System.Runtime.InteropServices;
using Ramparts.Engine;

namespace VarnLib;

/// <summary>
/// What the worker runs: a handle to the task object, whose <see cref="TaskTest.Execute"/> it calls with the
/// engine that pushed the job current on the worker, so the job's callback reaches that engine's queue.
/// </summary>
public readonly struct Job
{
    public readonly GCHandle task;
    readonly GameEngine engine;

    public Job(GCHandle task, GameEngine engine)
    {
        this.task = task;
        this.engine = engine;
    }

    public void Execute()
    {
        var target = (TaskTest)task.Target!;
        engine.RunAsCurrent(target.Execute);
    }
}
