using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Ramparts.Bench.Scenarios.Battle;
using Ramparts.Desktop.Host;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;
using Raylib_cs;

namespace Ramparts.Bench.Scenarios.Drawn;

/// <summary>
/// The child side of the drawn-frame benchmark, run under a display: the desktop host's window opened as
/// the program opens it, the busy campaign battle started in it, and each frame ticked (not timed) and
/// then drawn the way the window draws it, timed from the start of the host's draw to the end of the swap.
/// The measured frames come in two runs: the frame as the window draws it, for the whole; then the same
/// with the GL work finished after each piece (the world, the UI with its texts and the texts kept, the
/// bars with the swap), so each piece's rendering is counted in its own time rather than where the driver
/// happens to do it. Prints one line per measured frame, then the counts of what a frame draws.
/// </summary>
public static class DrawnFrameChild
{
    public const string Flag = "--drawn-child";
    public const string FrameMarker = "drawn-frame";
    public const string PartsMarker = "drawn-parts";
    public const string CountMarker = "drawn-items";
    public const string FullSize = "full";
    public const string DefaultSize = "default";
    const int FillFrameLimit = 60 * 60;
    const int WarmUpFrames = 600;

    /// <param name="fullSize">Whether the window is made 1080x1920 (the virtual screen's own size) rather than left at its default size.</param>
    /// <param name="screenshot">Where to save the last drawn virtual screen as a PNG, to compare the look; none when null.</param>
    public static int Run(string dataDir, int frames, bool fullSize, string? screenshot = null)
    {
        var engine = BenchEngine.Create(dataDir);
        using var window = new WindowRunner(new HostOptions { DataDir = dataDir });
        try
        {
            window.Open(engine);
            var battle = CampaignScenario.Start(engine);
            if (!battle.RunToCap(FillFrameLimit))
            {
                Console.Error.WriteLine($"The field did not fill: {battle.Alive} of {battle.Cap} enemies.");
                return 1;
            }
            battle.ClosePopups();
            var frame = window.Frame;
            if (fullSize) Raylib.SetWindowSize(ScreenSpace.Width, ScreenSpace.Height);
            // The window's size is taken up as the swaps poll its events.
            for (var i = 0; i < 3; i++) frame.Draw(engine, Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            var letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var inv = CultureInfo.InvariantCulture;
            for (var i = -WarmUpFrames; i < frames; i++)
            {
                engine.Tick(BenchEngine.FrameSeconds);
                var start = Stopwatch.GetTimestamp();
                frame.Draw(engine, letterbox);
                var end = Stopwatch.GetTimestamp();
                if (i >= 0) Console.WriteLine(string.Join(' ', FrameMarker, Ms(end - start).ToString("0.0000", inv)));
            }
            for (var i = 0; i < frames; i++)
            {
                engine.Tick(BenchEngine.FrameSeconds);
                var start = Stopwatch.GetTimestamp();
                frame.BeginVirtualScreen(letterbox);
                frame.DrawWorld(engine);
                Rlgl.DrawRenderBatchActive();
                glFinish();
                var world = Stopwatch.GetTimestamp();
                frame.DrawOverlay(engine);
                frame.EndVirtualScreen();
                glFinish();
                var overlay = Stopwatch.GetTimestamp();
                frame.Present();
                glFinish();
                var end = Stopwatch.GetTimestamp();
                Console.WriteLine(string.Join(' ', PartsMarker, Ms(world - start).ToString("0.0000", inv),
                    Ms(overlay - world).ToString("0.0000", inv), Ms(end - overlay).ToString("0.0000", inv)));
            }
            Console.WriteLine(string.Join(' ', CountMarker, engine.Drawables.Sorted().Count.ToString(inv),
                engine.Ui.DrawList().Count.ToString(inv), Texts(engine.Ui.DrawList()).ToString(inv),
                $"{Raylib.GetScreenWidth().ToString(inv)}x{Raylib.GetScreenHeight().ToString(inv)}"));
            if (screenshot != null && !frame.SaveScreenshot(engine, screenshot)) Console.Error.WriteLine($"Could not save the screenshot to {screenshot}.");
            engine.NotifyQuit();
            return 0;
        }
        finally { BenchEngine.End(engine); }
    }

    static int Texts(IReadOnlyList<Graphic> list)
    {
        var n = 0;
        for (var i = 0; i < list.Count; i++) if (list[i] is Text) n++;
        return n;
    }

    static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>Waits until the GL has done all it was given (the window's GL, loaded by the host's library).</summary>
    [DllImport("libGL.so.1")]
    static extern void glFinish();
}
