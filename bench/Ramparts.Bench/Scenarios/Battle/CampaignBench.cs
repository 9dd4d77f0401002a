using System.Globalization;
using GameBase;
using Ramparts.Bench.Harness;
using Ramparts.Engine.Physics;

namespace Ramparts.Bench.Scenarios.Battle;

/// <summary>
/// The busy campaign frame: a late stage at the living-enemy cap, six firing cannons of six kinds at high
/// merge levels with short reloads, damage numbers running; at time scale 1 and 2, and with ten times the
/// enemies and projectiles. One sample per engine tick of 1/60 s, after the field is full and a warm-up.
/// </summary>
public static class CampaignBench
{
    const int FillFrameLimit = 60 * 60;

    public static IEnumerable<Row> Run(int warmUpTicks, int ticks)
    {
        yield return Run(1, 1f, warmUpTicks, ticks);
        yield return Run(1, 2f, warmUpTicks, ticks);
        yield return Run(10, 1f, warmUpTicks, ticks);
        yield return Run(1, 1f, warmUpTicks, ticks, holdSaves: true);
    }

    /// <summary>
    /// One row. With <paramref name="holdSaves"/> the save pump is held (through the data wipe, which holds
    /// it until the next load) once the field is full, to show the frame without its file writes.
    /// </summary>
    public static Row Run(int scale, float timeScale, int warmUpTicks, int ticks, bool holdSaves = false)
    {
        var name = $"campaign busy frame, {CampaignScenario.GameCap * scale} enemies, six cannons"
            + (scale > 1 ? $", {scale}x shots" : "") + $", x{timeScale.ToString(CultureInfo.InvariantCulture)}"
            + (holdSaves ? ", save pump held" : "");
        var dir = BenchEngine.TempFolder("campaign");
        var engine = BenchEngine.Create(dir);
        try
        {
            var battle = CampaignScenario.Start(engine, scale);
            engine.Time.TimeScale = timeScale;
            if (!battle.RunToCap(FillFrameLimit)) return Row.Missing(name, $"the field did not fill: {battle.Alive} of {battle.Cap} enemies");
            if (holdSaves) DataManager.Instance!.ClearData();
            void Tick() => engine.Tick(BenchEngine.FrameSeconds);
            var warm = Measure.WarmUp(warmUpTicks, Tick);
            var requests = battle.Spawner.spawnCount;
            var physics = engine.System<Physics2D>();
            long standing = 0, colliders = 0;
            // Counted between the ticks, outside the timed and the counted bytes.
            void Count()
            {
                standing += battle.Alive;
                colliders += physics.ColliderCount;
            }
            var samples = new Samples(ticks);
            Measure.Sample(samples, ticks, Count, Tick);
            var inv = CultureInfo.InvariantCulture;
            return samples.Summarize(name,
                $"mean {(standing / (double)ticks).ToString("0", inv)} enemies standing, {(colliders / (double)ticks).ToString("0", inv)} colliders; "
                + $"{battle.Spawner.spawnCount - requests} spawns while measured; warmed {warm.TotalSeconds.ToString("0.0", inv)} s until the JIT was quiet");
        }
        finally
        {
            BenchEngine.End(engine);
            BenchEngine.Delete(dir);
        }
    }

    /// <summary>The types the busy campaign's ticks allocate, sampled once the field is full and warm.</summary>
    public static List<KeyValuePair<string, int>> Allocations(int warmUpTicks, int ticks)
    {
        var dir = BenchEngine.TempFolder("campaign");
        var engine = BenchEngine.Create(dir);
        try
        {
            var battle = CampaignScenario.Start(engine);
            battle.RunToCap(FillFrameLimit);
            void Tick() => engine.Tick(BenchEngine.FrameSeconds);
            for (var i = 0; i < warmUpTicks; i++) Tick();
            return AllocationProfile.Of(Tick, ticks);
        }
        finally
        {
            BenchEngine.End(engine);
            BenchEngine.Delete(dir);
        }
    }
}
