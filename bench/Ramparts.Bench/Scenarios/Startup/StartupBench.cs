/*
 * Yields four table rows, comparing a fresh and a full data folder first through the child mode
 * and then through the desktop program. Both paths share one loop shape: make a temporary folder,
 * let the row's prepare step fill it, launch a process, record its time, delete the folder. The
 * child rows go first because the frame count they report tells the desktop rows how long to run.
 * The full folder is written once as a template and copied for each run, so no run starts from
 * data another has touched.
 */
using System.Diagnostics;
using System.Globalization;
using Ramparts.Bench.Harness;
using Ramparts.Bench.Scenarios.Saves;

namespace Ramparts.Bench.Scenarios.Startup;

/// <summary>
/// Start-up, headless, each run a new process on a fresh (empty) data folder or on a copy of a full one.
/// Two ways: this program in its child mode runs the host's boot path and reports at the end of the home
/// scene's first frame (timed from launch to that report); and the real program, run headless for as
/// many frames, timed from launch to its exit (so it also counts its shutdown).
/// </summary>
public static class StartupBench
{
    public static IEnumerable<Row> Run(int runs)
    {
        // The template must outlive both rows that copy from it. This is an iterator, so the
        // finally block deletes it when the enumeration ends or is disposed early.
        var full = BenchEngine.TempFolder("full-template");
        try
        {
            FullSaveFolder.Write(full);
            var fresh = Child("fresh data folder", runs, _ => { }, out var frames);
            yield return fresh;
            yield return Child("full data folder", runs, dir => CopyFiles(full, dir), out _);
            yield return Program("fresh data folder", runs, _ => { }, frames);
            yield return Program("full data folder", runs, dir => CopyFiles(full, dir), frames);
        }
        finally { BenchEngine.Delete(full); }
    }

    /// <summary>
    /// Sums each figure the child reports and divides by the run count at the end, so the text
    /// shows means, while wall time and bytes go into the samples one by one. Any failed run gives
    /// up the whole row instead of averaging fewer runs.
    /// </summary>
    static Row Child(string folder, int runs, Action<string> prepare, out int frames)
    {
        var name = "start-up to the home scene's first frame, " + folder;
        var samples = new Samples(runs);
        double cpu = 0, sinceStart = 0, boot = 0, allFrames = 0, longest = 0, second = 0, collections = 0, pause = 0, jitMethods = 0, jit = 0;
        // An out parameter needs a value on every return path, so a row given up early hands back
        // 0 unless a counted run came before.
        frames = 0;
        // One run first, not counted: it brings the program's files into the file cache.
        for (var i = -1; i < runs; i++)
        {
            var dir = BenchEngine.TempFolder("startup");
            try
            {
                prepare(dir);
                var info = ChildProcess.Self();
                info.ArgumentList.Add(StartupChild.Flag);
                info.ArgumentList.Add(dir);
                StartupReport? found = null;
                var exit = ChildProcess.Launch(info, (line, ms) =>
                {
                    // The child also logs to its console, and those lines fail the parse. Only the
                    // first report is kept, and its wall time is the moment that line arrived, so
                    // the child's later shutdown is not counted.
                    if (found == null && StartupReport.TryParse(line, ms, out var r)) found = r;
                }, out _);
                // Both conditions matter: a child can exit without a report, or report and then
                // fail while shutting down.
                if (exit != 0 || found is not { } report) return Row.Missing(name, "the child process did not reach the home scene");
                // The warm-up must succeed like the others but adds to no sum, which keeps
                // dividing by runs correct.
                if (i < 0) continue;
                frames = report.Frames;
                cpu += report.CpuMs;
                sinceStart += report.SinceStartMs;
                boot += report.BootMs;
                allFrames += report.FramesMs;
                longest += report.LongestFrameMs;
                second += report.SecondFrameMs;
                collections += report.Collections;
                pause += report.PauseMs;
                jitMethods += report.JitMethods;
                jit += report.JitMs;
                samples.Add(ToTicks(report.WallMs), report.Bytes);
            }
            finally { BenchEngine.Delete(dir); }
        }
        var inv = CultureInfo.InvariantCulture;
        return samples.Summarize(name,
            $"goal < 500 ms; {frames} frames; mean processor time {(cpu / runs).ToString("0", inv)} ms; "
            + $"mean time since process start as the child reads it {(sinceStart / runs).ToString("0", inv)} ms, of which the boot call "
            + $"(content read and checked, splash scene) {(boot / runs).ToString("0", inv)} ms and the frames {(allFrames / runs).ToString("0", inv)} ms, "
            + $"their longest two {(longest / runs).ToString("0", inv)} and {(second / runs).ToString("0", inv)} ms (two of the player data's load, the home scene's build and the home scene's first frame, where its screens start); "
            + $"{(collections / runs).ToString("0.#", inv)} collections pausing {(pause / runs).ToString("0", inv)} ms; "
            + $"{(jitMethods / runs).ToString("0", inv)} methods left to the JIT, {(jit / runs).ToString("0", inv)} ms of its time on all threads; "
            + "bytes = allocated in total");
    }

    static Row Program(string folder, int runs, Action<string> prepare, int frames)
    {
        var name = "the real program, headless, launch to exit, " + folder;
        // A null factory means no build was found, and the row is reported as missing before any
        // folder is made.
        var program = DesktopProgram();
        if (program == null) return Row.Missing(name, "src/Desktop is not built in this configuration");
        var samples = new Samples(runs);
        // Starts at -1 for the same uncounted warm-up: with 5 runs the program is launched 6 times
        // and 5 samples are kept.
        for (var i = -1; i < runs; i++)
        {
            var dir = BenchEngine.TempFolder("startup");
            try
            {
                prepare(dir);
                var info = program();
                foreach (var a in new[] { "--headless", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--seed", BenchEngine.Seed.ToString(CultureInfo.InvariantCulture), "--data-dir", dir })
                    info.ArgumentList.Add(a);
                var exit = ChildProcess.Launch(info, static (_, _) => { }, out var wall);
                if (exit != 0) return Row.Missing(name, $"the program exited with {exit}");
                // The program's output is ignored and its allocations are unknown, so the bytes
                // are a placeholder 0 and the summary is told they were not measured.
                if (i >= 0) samples.Add(ToTicks(wall), 0);
            }
            finally { BenchEngine.Delete(dir); }
        }
        return samples.Summarize(name, $"--headless --frames {frames} (the frames to the home scene's first); includes the shutdown", bytesMeasured: false);
    }

    /// <summary>The desktop program built beside this one (same configuration and framework), or null.</summary>
    static Func<ProcessStartInfo>? DesktopProgram()
    {
        // Reads framework and configuration from the last two folder names of this program's own
        // path, then climbs to the folder holding the solution file. From bin/Release/X it looks
        // in src/Desktop/bin/Release/X.
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent?.Name;
        var root = here;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Ramparts.sln"))) root = root.Parent;
        if (root == null || configuration == null) return null;
        var folder = Path.Combine(root.FullName, "src", "Desktop", "bin", configuration, framework);
        var host = Path.Combine(folder, OperatingSystem.IsWindows() ? "Ramparts.Desktop.exe" : "Ramparts.Desktop");
        // Returns a factory because each run appends its own arguments, which would pile up on a
        // shared start info.
        if (File.Exists(host)) return () => new ProcessStartInfo(host);
        var dll = Path.Combine(folder, "Ramparts.Desktop.dll");
        if (!File.Exists(dll)) return null;
        return () =>
        {
            // Without a native host the dll goes through dotnet, and its path must come before the
            // options the caller appends.
            var info = new ProcessStartInfo("dotnet");
            info.ArgumentList.Add(dll);
            return info;
        };
    }

    /// <summary>
    /// Converts milliseconds to Stopwatch ticks, dropping any fraction: at 10,000,000 ticks a
    /// second, 250 ms becomes 2,500,000.
    /// </summary>
    static long ToTicks(double ms) => (long)(ms * Stopwatch.Frequency / 1000.0);

    /// <summary>
    /// Copies top-level files only, without subfolders, and throws if a name already exists in the
    /// target.
    /// </summary>
    static void CopyFiles(string from, string to)
    {
        foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
    }
}
