using System.Diagnostics;
using System.Globalization;
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Bench.Scenarios.Startup;

/// <summary>
/// The child side of the start-up benchmark: the headless program's boot path (an engine on the data
/// folder, the game's boot, frames of 1/60 s run as fast as they go), stopped at the end of the home
/// scene's first frame. It prints one line: milliseconds since the process started, processor time,
/// frames, bytes allocated, then where the time went: the game's boot call (reading and checking the
/// content, registering, the splash scene), all the frames, and the two longest frames among them (two of
/// the player data's load, the home scene's build and the home scene's first frame, where its screens
/// start), the collections with their pauses, and the methods the JIT compiled with its time.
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
        var boot = Stopwatch.StartNew();
        GameBoot.Start(engine);
        var bootMs = boot.Elapsed.TotalMilliseconds;
        var frames = 0;
        double framesMs = 0, longest = 0, second = 0;
        void Frame()
        {
            var start = Stopwatch.GetTimestamp();
            engine.Tick(BenchEngine.FrameSeconds);
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            framesMs += ms;
            if (ms > longest) (second, longest) = (longest, ms);
            else if (ms > second) second = ms;
            frames++;
        }
        while (!homeLoaded && frames < FrameLimit) Frame();
        if (!homeLoaded)
        {
            Console.Error.WriteLine($"The home scene did not load within {FrameLimit} frames.");
            return 1;
        }
        Frame();
        var self = Process.GetCurrentProcess();
        var sinceStart = (DateTime.Now - self.StartTime).TotalMilliseconds;
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Join(' ', Marker,
            sinceStart.ToString("0.0", inv),
            self.TotalProcessorTime.TotalMilliseconds.ToString("0.0", inv),
            frames.ToString(inv),
            GC.GetTotalAllocatedBytes().ToString(inv),
            bootMs.ToString("0.0", inv), framesMs.ToString("0.0", inv), longest.ToString("0.0", inv), second.ToString("0.0", inv),
            GC.CollectionCount(0).ToString(inv), GC.GetTotalPauseDuration().TotalMilliseconds.ToString("0.0", inv),
            System.Runtime.JitInfo.GetCompiledMethodCount().ToString(inv), System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds.ToString("0.0", inv)));
        engine.Shutdown();
        return 0;
    }
}
