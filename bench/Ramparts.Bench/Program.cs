using Ramparts.Bench.Harness;
using Ramparts.Bench.Scenarios.Battle;
using Ramparts.Bench.Scenarios.Busy;
using Ramparts.Bench.Scenarios.Drawn;
using Ramparts.Bench.Scenarios.Saves;
using Ramparts.Bench.Scenarios.Startup;

namespace Ramparts.Bench;

/// <summary>
/// The benchmark program: runs every scenario headless with a fixed seed and prints one table.
/// <c>--quick</c> runs shorter samples (a smoke run); <c>--only TEXT</c> keeps the scenarios whose group
/// name contains TEXT (startup, saves, engine, battle; battle is the campaign frame, alone with
/// <c>campaign</c>, and the drawn frame in the real window under xvfb-run, alone with <c>drawn</c>);
/// <c>--allocations</c> then lists, for the tick scenarios, the types their ticks allocate (sampled by the runtime about every 100 KB).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == StartupChild.Flag) return StartupChild.Run(args[1]);
        if (args.Length is 4 or 5 && args[0] == DrawnFrameChild.Flag)
            return DrawnFrameChild.Run(args[1], int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture), args[3] == DrawnFrameChild.FullSize,
                args.Length == 5 ? args[4] : null);
        var quick = Array.IndexOf(args, "--quick") >= 0;
        var only = ValueOf(args, "--only");
        var rows = new List<Row>();
        var ticks = quick ? 600 : 3600;
        var warm = quick ? 120 : 3600;
        if (quick) Measure.MinimumWarmUp = TimeSpan.FromSeconds(0.3);

        if (Wanted(only, "startup")) rows.AddRange(StartupBench.Run(quick ? 3 : 10));
        if (Wanted(only, "saves")) rows.AddRange(SavePumpBench.Run(quick ? 5 : 20, quick ? 20 : 200));
        if (Wanted(only, "engine"))
        {
            rows.Add(BusyBench.Run(BusySize.Scaled(1), 1f, warm, ticks));
            rows.Add(BusyBench.Run(BusySize.Scaled(1), 2f, warm, ticks));
            rows.Add(BusyBench.Run(BusySize.Scaled(1, tweenNumbers: true), 1f, warm, ticks));
            rows.Add(BusyBench.Run(BusySize.Scaled(10), 1f, warm, ticks));
            rows.Add(BusyBench.PhysicsOnly(BusySize.Scaled(1), warm, ticks / 4));
            rows.Add(BusyBench.PhysicsOnly(BusySize.Scaled(10), warm, ticks / 4));
        }

        if (Wanted(only, "battle campaign")) rows.AddRange(CampaignBench.Run(warm, ticks));
        if (Wanted(only, "battle drawn"))
        {
            rows.Add(DrawnFrameBench.Run(quick ? 300 : 1800, fullSize: false));
            rows.Add(DrawnFrameBench.Run(quick ? 300 : 1800, fullSize: true));
        }

        Console.WriteLine(ResultTable.Format(rows));
        if (Array.IndexOf(args, "--allocations") >= 0)
        {
            var longRun = ticks * 5;
            if (Wanted(only, "battle campaign")) Print("campaign busy frame, 121 enemies", CampaignBench.Allocations(warm, longRun));
            if (Wanted(only, "engine")) Print("engine busy frame, tweened numbers", BusyBench.Allocations(BusySize.Scaled(1, tweenNumbers: true), warm, longRun));
        }
        return 0;
    }

    static void Print(string scenario, List<KeyValuePair<string, int>> types)
    {
        Console.WriteLine($"Allocated types, {scenario} (samples of about 100 KB each):");
        if (types.Count == 0) Console.WriteLine("  none sampled");
        for (var i = 0; i < types.Count && i < 20; i++) Console.WriteLine($"  {types[i].Value,5}  {types[i].Key}");
    }

    static bool Wanted(string? only, string group) => only == null || group.Contains(only, StringComparison.OrdinalIgnoreCase);

    static string? ValueOf(string[] args, string flag)
    {
        var i = Array.IndexOf(args, flag);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
