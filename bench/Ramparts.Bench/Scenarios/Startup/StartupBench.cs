using System.Diagnostics;
using System.Globalization;
using Ramparts.Bench.Harness;
using Ramparts.Bench.Scenarios.Saves;

namespace Ramparts.Bench.Scenarios.Startup;

/// <summary>
/// Start-up from process start to the end of the home scene's first frame, headless, each run a new
/// process of this program in its child mode, on a fresh (empty) data folder or on a copy of a full one.
/// The time is the wall time the parent sees from launching the process to reading the child's report.
/// </summary>
public static class StartupBench
{
    public static IEnumerable<Row> Run(int runs)
    {
        yield return Measure("start-up to the home scene's first frame, fresh data folder", runs, _ => { });
        var full = BenchEngine.TempFolder("full-template");
        try
        {
            FullSaveFolder.Write(full);
            yield return Measure("start-up to the home scene's first frame, full data folder", runs, dir => CopyFiles(full, dir));
        }
        finally { BenchEngine.Delete(full); }
    }

    static Row Measure(string name, int runs, Action<string> prepare)
    {
        var samples = new Samples(runs);
        StartupReport last = default;
        double cpu = 0, sinceStart = 0;
        // One run first, not counted: it brings the program's files into the file cache.
        for (var i = -1; i < runs; i++)
        {
            var dir = BenchEngine.TempFolder("startup");
            try
            {
                prepare(dir);
                var report = RunChild(dir);
                if (report == null) return Row.Missing(name, "the child process did not reach the home scene");
                if (i < 0) continue;
                last = report.Value;
                cpu += last.CpuMs;
                sinceStart += last.SinceStartMs;
                samples.Add((long)(last.WallMs * Stopwatch.Frequency / 1000.0), last.Bytes);
            }
            finally { BenchEngine.Delete(dir); }
        }
        var inv = CultureInfo.InvariantCulture;
        return samples.Summarize(name,
            $"goal < 1500 ms; {last.Frames} frames; mean processor time {(cpu / runs).ToString("0", inv)} ms; "
            + $"mean time since process start as the child reads it {(sinceStart / runs).ToString("0", inv)} ms");
    }

    static StartupReport? RunChild(string dataDir)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Run through the same host that runs this program (the app host, or dotnet with the dll).
        if (Path.GetFileNameWithoutExtension(info.FileName) == "dotnet") info.ArgumentList.Add(typeof(StartupBench).Assembly.Location);
        info.ArgumentList.Add(StartupChild.Flag);
        info.ArgumentList.Add(dataDir);
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(info)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        StartupReport? found = null;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (found == null && StartupReport.TryParse(line, clock.Elapsed.TotalMilliseconds, out var report)) found = report;
        }
        child.WaitForExit();
        return child.ExitCode == 0 ? found : null;
    }

    static void CopyFiles(string from, string to)
    {
        foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
    }
}
