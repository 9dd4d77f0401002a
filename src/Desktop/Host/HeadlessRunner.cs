using System.Diagnostics;
using Ramparts.Engine;

namespace Ramparts.Desktop.Host;

/// <summary>
/// The engine loop with no window and no sound: fixed frames of 1/60 s. With a frame limit it runs them
/// as fast as it can; without one it keeps real time until the game quits or Ctrl+C.
/// </summary>
internal sealed class HeadlessRunner : IHostRunner
{
    const double FrameSeconds = 1.0 / 60;
    readonly HostOptions options;
    volatile bool interrupted;

    public HeadlessRunner(HostOptions options) => this.options = options;

    public void Open(GameEngine engine)
    {
        Console.WriteLine(options.Frames is { } n
            ? $"Running headless (no window, no sound) for {n} frames of 1/60 s."
            : "Running headless (no window, no sound) in frames of 1/60 s; press Ctrl+C to stop.");
        Console.CancelKeyPress += OnCancel;
    }

    void OnCancel(object? sender, ConsoleCancelEventArgs e)
    {
        e.Cancel = true;
        interrupted = true;
    }

    public int Run(GameEngine engine)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        while (!interrupted && !engine.Platform.QuitRequested)
        {
            engine.Tick(FrameSeconds);
            frames++;
            engine.Platform.BackgroundRequested = false;
            if (options.Frames is { } limit)
            {
                if (frames >= limit) break;
                continue;
            }
            var ahead = frames * FrameSeconds - clock.Elapsed.TotalSeconds;
            if (ahead > 0) Thread.Sleep(TimeSpan.FromSeconds(ahead));
        }
        engine.NotifyQuit();
        Console.WriteLine($"Ran {frames} frames headless.");
        return 0;
    }

    public void Dispose() => Console.CancelKeyPress -= OnCancel;
}
