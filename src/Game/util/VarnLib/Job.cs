using System.Runtime.InteropServices;

namespace VarnLib;

/// <summary>What the worker runs: a handle to the task object, whose <see cref="TaskTest.Execute"/> it calls.</summary>
public readonly struct Job
{
    public readonly GCHandle task;

    public Job(GCHandle task) => this.task = task;

    public void Execute() => ((TaskTest)task.Target!).Execute();
}
