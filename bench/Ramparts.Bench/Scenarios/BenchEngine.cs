using Ramparts.Engine;
using Ramparts.Engine.Platform;

namespace Ramparts.Bench.Scenarios;

/// <summary>A fresh engine as the benchmarks use it: fixed seed, a clock that stands still, no sound, optionally a data folder.</summary>
public static class BenchEngine
{
    public const int Seed = 12345;
    public const double FrameSeconds = 1.0 / 60;
    public static readonly DateTimeOffset Start = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public static GameEngine Create(string? dataPath = null)
    {
        return new GameEngine(new EngineOptions { DataPath = dataPath, Seed = Seed, Clock = new ManualClock(Start) });
    }

    /// <summary>Ends the engine, and with it everything the game held, so the next scenario starts clean.</summary>
    public static void End(GameEngine engine) => engine.Shutdown();

    /// <summary>A new empty folder under the system's temporary folder.</summary>
    public static string TempFolder(string purpose)
    {
        var dir = Path.Combine(Path.GetTempPath(), "ramparts-bench-" + purpose + "-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    public static void Delete(string dir)
    {
        try { Directory.Delete(dir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
