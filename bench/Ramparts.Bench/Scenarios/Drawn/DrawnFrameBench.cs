using System.Diagnostics;
using System.Globalization;
using Ramparts.Bench.Harness;

namespace Ramparts.Bench.Scenarios.Drawn;

/// <summary>
/// The drawn frame of the busy battle in the real window: this program in its child mode under a virtual
/// display (<c>xvfb-run</c>, software GL), one sample per frame from the start of the host's draw to the
/// end of the swap; the note gives the parts (the world, the UI with its texts, the bars and the swap) from a second
/// run of frames in which each part's GL work is finished before the next begins.
/// </summary>
public static class DrawnFrameBench
{
    const string Name = "drawn frame of the busy battle, 121 enemies, real window under Xvfb";

    /// <param name="fullSize">The window at the virtual screen's own 1080x1920 rather than its default size.</param>
    public static Row Run(int frames, bool fullSize)
    {
        var name = Name + (fullSize ? ", 1080x1920 window (full size)" : ", default window");
        if (!Found("xvfb-run")) return Row.Missing(name, "xvfb-run is not installed");
        var dir = BenchEngine.TempFolder("drawn");
        try
        {
            // A screen tall enough that the window is not shrunk to fit it.
            var info = ChildProcess.Through("xvfb-run", "-a", "-s", "-screen 0 1280x2200x24");
            info.ArgumentList.Add(DrawnFrameChild.Flag);
            info.ArgumentList.Add(dir);
            info.ArgumentList.Add(frames.ToString(CultureInfo.InvariantCulture));
            info.ArgumentList.Add(fullSize ? DrawnFrameChild.FullSize : DrawnFrameChild.DefaultSize);
            var total = new Samples(frames);
            var world = new Samples(frames);
            var ui = new Samples(frames);
            var present = new Samples(frames);
            var counts = "";
            var size = "";
            var exit = ChildProcess.Launch(info, (line, _) =>
            {
                var parts = line.Split(' ');
                if (parts[0] == DrawnFrameChild.FrameMarker && parts.Length == 2 && total.Count < frames)
                    total.Add(Ticks(parts[1]), 0);
                else if (parts[0] == DrawnFrameChild.PartsMarker && parts.Length == 4 && world.Count < frames)
                {
                    world.Add(Ticks(parts[1]), 0);
                    ui.Add(Ticks(parts[2]), 0);
                    present.Add(Ticks(parts[3]), 0);
                }
                else if (parts[0] == DrawnFrameChild.CountMarker && parts.Length == 5)
                {
                    counts = $"{parts[1]} world shapes, {parts[2]} UI graphics of which {parts[3]} texts";
                    size = parts[4];
                }
            }, out _);
            if (exit != 0 || total.Count == 0) return Row.Missing(name, $"the child under xvfb-run exited with {exit}");
            var inv = CultureInfo.InvariantCulture;
            var w = world.Summarize("", "");
            var u = ui.Summarize("", "");
            var p = present.Summarize("", "");
            return total.Summarize(name,
                $"goal p99 < 16.7 ms; with the GL finished after each part, medians: world {w.MedianMs.ToString("0.00", inv)} ms, "
                + $"UI and texts {u.MedianMs.ToString("0.00", inv)} ms, bars and swap {p.MedianMs.ToString("0.00", inv)} ms; "
                + $"{counts}; drawn at the window's {size}", bytesMeasured: false);
        }
        finally { BenchEngine.Delete(dir); }
    }

    static long Ticks(string ms) => (long)(double.Parse(ms, CultureInfo.InvariantCulture) * Stopwatch.Frequency / 1000.0);

    static bool Found(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
            if (dir.Length > 0 && File.Exists(Path.Combine(dir, program))) return true;
        return false;
    }
}
