using System.Diagnostics;

namespace Ramparts.Bench.Harness;

/// <summary>
/// Times an operation the plain way: warm-ups first (until the JIT has had time to settle on optimised
/// code), a full collection, then each measured call on its own between two stopwatch reads and two reads
/// of the thread's allocation counter.
/// </summary>
public static class Measure
{
    /// <summary>Warm-up lasts at least this long, however few calls that is, so tiered compilation is done.</summary>
    public static TimeSpan MinimumWarmUp { get; set; } = TimeSpan.FromSeconds(1.5);

    public static Row Run(string name, int warmUps, int count, Action operation, string note = "")
    {
        WarmUp(warmUps, operation);
        var samples = new Samples(count);
        Sample(samples, count, operation);
        return samples.Summarize(name, note);
    }

    /// <summary>Runs the operation at least <paramref name="calls"/> times and for at least <see cref="MinimumWarmUp"/>.</summary>
    public static void WarmUp(int calls, Action operation)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < calls || clock.Elapsed < MinimumWarmUp; i++) operation();
        Settle();
    }

    /// <summary>Adds <paramref name="count"/> measured calls to <paramref name="samples"/>.</summary>
    public static void Sample(Samples samples, int count, Action operation)
    {
        for (var i = 0; i < count; i++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            operation();
            var end = Stopwatch.GetTimestamp();
            samples.Add(end - start, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
    }

    /// <summary>As <see cref="Sample"/>, with an untimed <paramref name="setUp"/> before each measured call.</summary>
    public static void Sample(Samples samples, int count, Action setUp, Action operation)
    {
        for (var i = 0; i < count; i++)
        {
            setUp();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            operation();
            var end = Stopwatch.GetTimestamp();
            samples.Add(end - start, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
    }

    /// <summary>A full, compacting collection, so garbage of the set-up is not collected inside a sample.</summary>
    public static void Settle()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
