using Ramparts.Engine;

namespace Ramparts.Engine.Tests;

public sealed class LoopTests
{
    sealed class Counter : Component
    {
        public int fixedSteps, frames;
        protected internal override void FixedUpdate() => fixedSteps++;
        protected internal override void Update() => frames++;
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 50)]
    [InlineData(2f, 100)]
    public void FixedStepsFollowScaledTime(float scale, int expected)
    {
        var engine = new GameEngine();
        var c = new GameObject("c").AddComponent<Counter>();
        engine.Time.TimeScale = scale;
        engine.Run(100, 0.01);
        Assert.Equal(expected, c.fixedSteps);
        Assert.Equal(100, c.frames);
    }
}
