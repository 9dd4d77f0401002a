namespace Ramparts.Bench.Harness;

/// <summary>
/// One line of the results table: how many operations were measured, their median, 99th-percentile and
/// slowest wall time, and the bytes the thread allocated per operation (mean and the largest single one).
/// </summary>
public sealed record Row(
    string Name,
    int Count,
    double MedianMs,
    double P99Ms,
    double MaxMs,
    double MeanBytes,
    long MaxBytes,
    string Note)
{
    /// <summary>A scenario that could not be measured, with the reason in its note.</summary>
    public static Row Missing(string name, string note) => new(name, 0, double.NaN, double.NaN, double.NaN, double.NaN, 0, note);

    public bool IsMissing => Count == 0;
}
