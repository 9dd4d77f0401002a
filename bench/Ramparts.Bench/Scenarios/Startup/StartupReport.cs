using System.Globalization;

namespace Ramparts.Bench.Scenarios.Startup;

/// <summary>
/// What one start-up child reported, with the wall time the parent saw from launch to that report: the
/// boot call's time, all the frames' time and the two longest frames' among them, the collections and
/// their pauses, and the methods the JIT compiled with the time it took (on every thread).
/// </summary>
public readonly record struct StartupReport(double WallMs, double SinceStartMs, double CpuMs, int Frames, long Bytes,
    double BootMs, double FramesMs, double LongestFrameMs, double SecondFrameMs, int Collections, double PauseMs,
    int JitMethods, double JitMs)
{
    /// <summary>Reads the child's marker line; false when the line is not one.</summary>
    public static bool TryParse(string line, double wallMs, out StartupReport report)
    {
        report = default;
        var parts = line.Split(' ');
        if (parts.Length != 13 || parts[0] != StartupChild.Marker) return false;
        var inv = CultureInfo.InvariantCulture;
        report = new StartupReport(wallMs,
            double.Parse(parts[1], inv), double.Parse(parts[2], inv), int.Parse(parts[3], inv), long.Parse(parts[4], inv),
            double.Parse(parts[5], inv), double.Parse(parts[6], inv), double.Parse(parts[7], inv), double.Parse(parts[8], inv),
            int.Parse(parts[9], inv), double.Parse(parts[10], inv), int.Parse(parts[11], inv), double.Parse(parts[12], inv));
        return true;
    }
}
