using System.Diagnostics;

namespace Ramparts.Bench.Harness;

/// <summary>Runs child processes of the benchmark: this program in a child mode, or another program.</summary>
public static class ChildProcess
{
    /// <summary>Runs the process to its end, handing each output line to <paramref name="onLine"/> with the milliseconds since launch.</summary>
    public static int Launch(ProcessStartInfo info, Action<string, double> onLine, out double wallMs)
    {
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        info.UseShellExecute = false;
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(info)!;
        child.ErrorDataReceived += static (_, _) => { };
        child.BeginErrorReadLine();
        while (child.StandardOutput.ReadLine() is { } line) onLine(line, clock.Elapsed.TotalMilliseconds);
        child.WaitForExit();
        wallMs = clock.Elapsed.TotalMilliseconds;
        return child.ExitCode;
    }

    /// <summary>This program, through the same host that runs it (its app host, or dotnet with the dll).</summary>
    public static ProcessStartInfo Self() => Through(Environment.ProcessPath ?? "dotnet");

    /// <summary>This program run by <paramref name="launcher"/> (its app host or dotnet, then the dll when needed).</summary>
    public static ProcessStartInfo Through(string launcher, params string[] launcherArguments)
    {
        var info = new ProcessStartInfo(launcher);
        foreach (var a in launcherArguments) info.ArgumentList.Add(a);
        var host = Environment.ProcessPath ?? "dotnet";
        if (launcher != host) info.ArgumentList.Add(host);
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") info.ArgumentList.Add(typeof(ChildProcess).Assembly.Location);
        return info;
    }
}
