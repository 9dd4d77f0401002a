/*
 * Checks how a frame's real time becomes scaled time and whole fixed steps. Counter counts steps
 * and frames, while the tests vary the time scale, frame length and step length through
 * Engine.Time and then tick. Real time is clamped first, then scaled, then spent in steps of 0.02
 * seconds, with the remainder carried into later frames.
 */
namespace Ramparts.Engine.Tests;

public sealed class LoopTests : EngineTest
{
    sealed class Counter : Component
    {
        public int fixedSteps, frames;
        public readonly List<int> stepsPerFrame = new();
        protected internal override void FixedUpdate() => fixedSteps++;
        /// <summary>
        /// Stores the running total, not the steps of this frame alone; FixedUpdate runs before
        /// Update, so the current frame's steps are already in it.
        /// </summary>
        protected internal override void Update() { frames++; stepsPerFrame.Add(fixedSteps); }
    }

    /// <summary>
    /// 100 frames of 0.01 make one real second: at scale 2 that is 2 / 0.02 = 100 steps. At scale 0
    /// no step runs, yet Update still comes in all 100 frames.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 50)]
    [InlineData(2f, 100)]
    public void FixedStepsFollowScaledTime(float scale, int expected)
    {
        var c = new GameObject("c").AddComponent<Counter>();
        Engine.Time.TimeScale = scale;
        Frames(100, 0.01);
        Assert.Equal(expected, c.fixedSteps);
        Assert.Equal(100, c.frames);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(1f, 1)]
    [InlineData(2f, 2)]
    [InlineData(3f, 3)]
    public void FixedStepsPerFrameOfOneStepLength(float scale, int perFrame)
    {
        var c = new GameObject("c").AddComponent<Counter>();
        Engine.Time.TimeScale = scale;
        Frames(4, 0.02);
        // At half speed a step comes every second frame; otherwise every frame takes the same count.
        if (scale == 0.5f) Assert.Equal(new[] { 0, 1, 1, 2 }, c.stepsPerFrame);
        else Assert.Equal(new[] { perFrame, 2 * perFrame, 3 * perFrame, 4 * perFrame }, c.stepsPerFrame);
    }

    [Fact]
    public void SixtyFramesOfASixtiethTakeFiftySteps()
    {
        var c = new GameObject("c").AddComponent<Counter>();
        Frames(60);
        Assert.Equal(50, c.fixedSteps);
    }

    /// <summary>
    /// A real second is cut to 0.25, and only then scaled: at scale 2 it gives 0.5, or 25 steps. At
    /// scale 1, 0.25 / 0.02 is 12.5, so 12 steps run. A negative delta counts as zero.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1f, 0.25f, 12)]
    [InlineData(1.0, 2f, 0.5f, 25)]
    [InlineData(0.1, 1f, 0.1f, 5)]
    [InlineData(-1.0, 1f, 0f, 0)]
    public void FrameDeltaIsClamped(double real, float scale, float scaledDelta, int steps)
    {
        var c = new GameObject("c").AddComponent<Counter>();
        Engine.Time.TimeScale = scale;
        Engine.Tick(real);
        Assert.Equal(scaledDelta, Engine.Time.DeltaTime, 5);
        Assert.Equal(scaledDelta / scale, Engine.Time.UnscaledDeltaTime, 5);
        // Real time since startup takes the full second, not the clamped 0.25.
        Assert.Equal(Math.Max(0, real), Engine.Time.RealtimeSinceStartup, 9);
        Assert.Equal(steps, c.fixedSteps);
    }

    [Fact]
    public void InsideAFixedStepDeltaIsTheStepLength()
    {
        var seen = new List<(float scaled, float unscaled)>();
        var p = new GameObject("p").AddComponent<Probe>();
        p.During = h => { if (h == "FixedUpdate") seen.Add((Engine.Time.DeltaTime, Engine.Time.UnscaledDeltaTime)); };
        Engine.Time.TimeScale = 2f;
        Engine.Tick(0.02);
        // The 0.04 scaled seconds make two steps. During each, the unscaled delta is the step
        // divided by the scale, 0.02 / 2 = 0.01; after them the frame's own 0.04 is back.
        Assert.Equal(new[] { (0.02f, 0.01f), (0.02f, 0.01f) }, seen);
        Assert.Equal(0.04f, Engine.Time.DeltaTime, 5);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.02f)]
    public void AFixedStepOfNoLengthIsRefused(float step)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Engine.Time.FixedDeltaTime = step);
        // A refused value leaves the old step length in force.
        Assert.Equal(0.02f, Engine.Time.FixedDeltaTime);
    }

    sealed class FailingSystem : IEngineSystem
    {
        public void Frame(GameEngine engine) => throw new InvalidOperationException("system failed");
    }

    [Fact]
    public void AFailingSystemIsLoggedAndTheFrameStillEnds()
    {
        // Asking for the system is enough to have it run in later frames.
        Engine.System<FailingSystem>();
        var go = new GameObject("x");
        GameObject.Destroy(go);
        Frames(1);
        Assert.False(go.Exists);
        Assert.Contains(Engine.LogConsole.Lines, l => l.text.Contains("system failed"));
    }
}
