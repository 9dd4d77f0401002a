using System.Globalization;
using Ramparts.Bench.Harness;
using Ramparts.Engine.Physics;

namespace Ramparts.Bench.Scenarios.Busy;

/// <summary>Measures engine ticks of the synthetic busy scene: warm-up, then a minute of game time, one sample per tick.</summary>
public static class BusyBench
{
    public static Row Run(BusySize size, float timeScale, int warmUpTicks, int ticks)
    {
        var engine = BenchEngine.Create();
        try
        {
            var scene = BusyScene.Build(engine, size);
            engine.Time.TimeScale = timeScale;
            void Tick() => engine.Tick(BenchEngine.FrameSeconds);
            Measure.WarmUp(warmUpTicks, Tick);
            var kills = scene.Kills;
            var samples = new Samples(ticks);
            Measure.Sample(samples, ticks, Tick);
            var name = $"engine busy frame, {size.Walkers} walkers, x{timeScale.ToString(CultureInfo.InvariantCulture)}"
                + (size.TweenNumbers ? ", tweened numbers" : "");
            var note = $"{engine.System<Physics2D>().ColliderCount} colliders at the end; "
                + $"{scene.Kills - kills} kills, {scene.Wall.Strikes} wall strikes in total";
            return samples.Summarize(name, note);
        }
        finally { BenchEngine.End(engine); }
    }

    /// <summary>The types a busy scene's ticks allocate, sampled after the warm-up.</summary>
    public static List<KeyValuePair<string, int>> Allocations(BusySize size, int warmUpTicks, int ticks)
    {
        var engine = BenchEngine.Create();
        try
        {
            BusyScene.Build(engine, size);
            void Tick() => engine.Tick(BenchEngine.FrameSeconds);
            for (var i = 0; i < warmUpTicks; i++) Tick();
            return AllocationProfile.Of(Tick, ticks);
        }
        finally { BenchEngine.End(engine); }
    }

    /// <summary>
    /// Where a busy tick goes: after the same warm-up, the physics step alone, with no time passing (the
    /// grid, the pair search and the contact bookkeeping; nothing moves, so no contact begins or ends).
    /// </summary>
    public static Row PhysicsOnly(BusySize size, int warmUpTicks, int steps)
    {
        var engine = BenchEngine.Create();
        try
        {
            BusyScene.Build(engine, size);
            for (var i = 0; i < warmUpTicks; i++) engine.Tick(BenchEngine.FrameSeconds);
            var physics = engine.System<Physics2D>();
            void Step() => physics.Step(0f);
            var row = Measure.Run($"engine busy frame, {size.Walkers} walkers: one physics step alone", 0, steps, Step);
            return row with { Note = $"{physics.ColliderCount} colliders, {physics.ContactCount} contacts (walkers against the wall)" };
        }
        finally { BenchEngine.End(engine); }
    }
}
