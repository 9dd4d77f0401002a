using System.Globalization;
using Ramparts.Bench.Harness;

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
            var note = $"{engine.System<Ramparts.Engine.Physics.Physics2D>().ColliderCount} colliders at the end; "
                + $"{scene.Kills - kills} kills, {scene.Wall.Strikes} wall strikes in total";
            return samples.Summarize(name, note);
        }
        finally { BenchEngine.End(engine); }
    }
}
