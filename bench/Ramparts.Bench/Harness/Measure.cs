using System.Diagnostics;
using System.Runtime;

namespace Ramparts.Bench.Harness;

/// <summary>
/// Times an operation the plain way: warm-ups first (until the JIT has settled on optimised code), a full
/// collection, then each measured call on its own between two stopwatch reads and two reads of the thread's
/// allocation counter.
/// </summary>
public static class Measure
{
    /// <summary>Warm-up lasts at least this long, however few calls that is.</summary>
    public static TimeSpan MinimumWarmUp { get; set; } = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// After the minimum, warm-up goes on until the JIT has compiled nothing for this long. In the first
    /// engine of a process the precompiled code is compiled again as it gets hot, first with counters and
    /// then optimised by what they counted, on a background thread; a busy battle takes several seconds of
    /// ticks for that, and ticks timed before it ends run two to three times slower.
    /// </summary>
    public static TimeSpan JitQuiet { get; set; } = TimeSpan.FromSeconds(0.5);

    /// <summary>Warm-up stops here even when the JIT is still compiling.</summary>
    public static TimeSpan MaximumWarmUp { get; set; } = TimeSpan.FromSeconds(30);

    public static Row Run(string name, int warmUps, int count, Action operation, string note = "")
    {
        WarmUp(warmUps, operation);
        var samples = new Samples(count);
        Sample(samples, count, operation);
        return samples.Summarize(name, note);
    }

    /// <summary>
    /// Runs the operation at least <paramref name="calls"/> times and for at least <see cref="MinimumWarmUp"/>,
    /// then until the JIT has been quiet for <see cref="JitQuiet"/> (at most until <see cref="MaximumWarmUp"/>);
    /// answers how long it ran.
    /// </summary>
    public static TimeSpan WarmUp(int calls, Action operation)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < calls || clock.Elapsed < MinimumWarmUp; i++) operation();
        var compiled = JitInfo.GetCompiledMethodCount();
        var quiet = Stopwatch.StartNew();
        while (quiet.Elapsed < JitQuiet && clock.Elapsed < MaximumWarmUp)
        {
            operation();
            var now = JitInfo.GetCompiledMethodCount();
            if (now == compiled) continue;
            compiled = now;
            quiet.Restart();
        }
        var warm = clock.Elapsed;
        Settle();
        return warm;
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
