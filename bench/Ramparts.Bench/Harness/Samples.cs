using System.Diagnostics;

namespace Ramparts.Bench.Harness;

/// <summary>
/// The measured operations of one scenario: the wall time of each (in stopwatch ticks) and the bytes the
/// measuring thread allocated during it. Preallocated, so adding a sample allocates nothing.
/// </summary>
public sealed class Samples
{
    readonly long[] ticks;
    readonly long[] bytes;

    public Samples(int capacity)
    {
        ticks = new long[capacity];
        bytes = new long[capacity];
    }

    public int Count { get; private set; }
    public int Capacity => ticks.Length;

    public void Add(long elapsedTicks, long allocatedBytes)
    {
        ticks[Count] = elapsedTicks;
        bytes[Count] = allocatedBytes;
        Count++;
    }

    /// <summary>
    /// Median, 99th percentile (nearest rank), slowest and mean allocation of the samples; with
    /// <paramref name="bytesMeasured"/> false the allocation columns stay empty.
    /// </summary>
    public Row Summarize(string name, string note, bool bytesMeasured = true)
    {
        if (Count == 0) return Row.Missing(name, note);
        var sorted = new long[Count];
        Array.Copy(ticks, sorted, Count);
        Array.Sort(sorted);
        long totalBytes = 0, maxBytes = 0;
        for (var i = 0; i < Count; i++)
        {
            totalBytes += bytes[i];
            maxBytes = Math.Max(maxBytes, bytes[i]);
        }
        return new Row(name, Count, Ms(Rank(sorted, 0.5)), Ms(Rank(sorted, 0.99)), Ms(sorted[^1]),
            bytesMeasured ? totalBytes / (double)Count : double.NaN, maxBytes, note);
    }

    /// <summary>The nearest-rank percentile: the smallest sample with at least this share at or below it.</summary>
    static long Rank(long[] sorted, double share)
    {
        var index = (int)Math.Ceiling(share * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }

    static double Ms(long stopwatchTicks) => stopwatchTicks * 1000.0 / Stopwatch.Frequency;
}
