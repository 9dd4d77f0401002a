using System.Diagnostics;
using System.Globalization;
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Bench.Scenarios.Startup;

/// <summary>
/// The child side of the start-up benchmark: the headless program's boot path (an engine on the data
/// folder, the game's boot, frames of 1/60 s run as fast as they go), stopped at the end of the home
/// scene's first frame. It prints one line: milliseconds since the process started, processor time,
/// frames and bytes allocated.
/// </summary>
public static class StartupChild
{
    public const string Flag = "--startup-child";
    public const string Marker = "home-first-frame";
    const int FrameLimit = 2000;

    public static int Run(string dataDir)
    {
        var engine = new GameEngine(new EngineOptions { DataPath = dataDir, Seed = BenchEngine.Seed, LogToConsole = true });
        var homeLoaded = false;
        engine.Scenes.SceneLoaded += scene => homeLoaded |= scene.Name == GameBoot.HomeScene;
        GameBoot.Start(engine);
        var frames = 0;
        while (!homeLoaded && frames < FrameLimit)
        {
            engine.Tick(BenchEngine.FrameSeconds);
            frames++;
        }
        if (!homeLoaded)
        {
            Console.Error.WriteLine($"The home scene did not load within {FrameLimit} frames.");
            return 1;
        }
        engine.Tick(BenchEngine.FrameSeconds);
        frames++;
        var self = Process.GetCurrentProcess();
        var sinceStart = (DateTime.Now - self.StartTime).TotalMilliseconds;
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Join(' ', Marker,
            sinceStart.ToString("0.0", inv),
            self.TotalProcessorTime.TotalMilliseconds.ToString("0.0", inv),
            frames.ToString(inv),
            GC.GetTotalAllocatedBytes().ToString(inv)));
        engine.Shutdown();
        return 0;
    }
}
