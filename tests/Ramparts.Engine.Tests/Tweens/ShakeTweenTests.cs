/*
 * Checks that a position shake stays inside its strength on each axis, dies down only when asked
 * to, returns exactly to its start, and stops without a callback when its object is destroyed. The
 * tests step the engine in frames of 1/60 s and measure the offset from the starting position.
 */
using Ramparts.Engine.Tweens;

namespace Ramparts.Engine.Tests.Tweens;

public sealed class ShakeTweenTests
{
    const double Frame = 1.0 / 60;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShakeStaysWithinItsStrengthPerAxisAndEndsWhereItBegan(bool fadeOut)
    {
        // The seed is fixed so that the swing checks below do not hang on chance.
        var engine = new GameEngine(new EngineOptions { Seed = 7 });
        var go = new GameObject("view");
        go.Transform.Position = new Vector2(1, 2);
        var done = 0;
        go.Transform.ShakePosition(0.5f, new Vector2(0.4f, 0.1f), 20, 90, fadeOut).OnComplete(() => done++);

        var furthest = Vector2.Zero;
        var lateFurthest = 0f;
        for (var frame = 1; frame <= 30; frame++)
        {
            engine.Run(1, Frame);
            var offset = go.Transform.Position - new Vector2(1, 2);
            // The 1e-5 allows for float rounding when the start is subtracted.
            Assert.True(MathF.Abs(offset.X) <= 0.4f + 1e-5f && MathF.Abs(offset.Y) <= 0.1f + 1e-5f, $"frame {frame}: {offset}");
            furthest = Vector2.Max(furthest, Vector2.Abs(offset));
            // Frames 25 to 30 are the last 0.1 s of the 0.5 s shake.
            if (frame > 24) lateFurthest = MathF.Max(lateFurthest, offset.Length());
        }
        // Two frames past the end, so rounding in the summed time cannot hold back the completion.
        engine.Run(2, Frame);

        Assert.True(furthest.X > 0.1f, "it moved");
        // With fade-out the last tenth of the shake stays near the start; without, it still swings wide.
        Assert.Equal(fadeOut, lateFurthest < 0.15f);
        Assert.Equal(new Vector2(1, 2), go.Transform.Position);
        Assert.Equal(1, done);
    }

    [Fact]
    public void AShakeOfADestroyedObjectEndsSilently()
    {
        var engine = new GameEngine();
        var go = new GameObject("view");
        var done = 0;
        var shake = go.Transform.ShakePosition(0.3f, Vector2.One).OnComplete(() => done++);
        engine.Run(3, Frame);
        GameObject.Destroy(go);
        engine.Run(30, Frame);
        Assert.True(shake.IsKilled);
        Assert.Equal(0, done);
    }
}
