/*
 * Checks that a path tween spreads its time over the path's length and takes its start from where
 * the object stands when it first runs. Each test makes its own engine and steps it in frames of
 * 1/60 s, so a frame count divided by 60 is the time passed.
 */
using Ramparts.Engine.Tweens;

namespace Ramparts.Engine.Tests.Tweens;

public sealed class PathTweenTests
{
    const double Frame = 1.0 / 60;

    [Fact]
    public void APathIsFollowedPointByPointAtAnEvenSpeed()
    {
        var engine = new GameEngine();
        var go = new GameObject("hand");
        // Legs of 3 and 1 units: the first takes three quarters of the second.
        var done = 0;
        go.Transform.MoveAlong(new[] { new Vector2(3, 0), new Vector2(3, 1) }, 1f).SetEase(Ease.Linear).OnComplete(() => done++);
        // 30 frames are 0.5 s, half of the 4 units: 2 units along the first leg.
        engine.Run(30, Frame);
        Assert.Equal(new Vector2(2f, 0f), go.Transform.Position, new Vector2Comparer(0.01f));
        engine.Run(15, Frame);
        Assert.Equal(new Vector2(3f, 0f), go.Transform.Position, new Vector2Comparer(0.01f));
        engine.Run(15, Frame);
        Assert.Equal(new Vector2(3f, 1f), go.Transform.Position);
        Assert.Equal(1, done);
    }

    [Fact]
    public void APathStartsWhereTheObjectStandsWhenItFirstRunsAndMayWaitInASequence()
    {
        var engine = new GameEngine();
        var go = new GameObject("hand");
        var tweens = engine.Tweens();
        tweens.Sequence(go).AppendInterval(0.5f).Append(new PathTween(go.Transform, new[] { new Vector2(0, 2) }, 0.5f).SetEase(Ease.Linear));
        // Ten frames stay inside the 0.5 s wait, so the object can still be moved before its path
        // begins.
        engine.Run(10, Frame);
        go.Transform.Position = new Vector2(0, -2);
        engine.Run(20, Frame);
        Assert.Equal(new Vector2(0f, -2f), go.Transform.Position, new Vector2Comparer(0.01f));
        // 45 frames in all leave 0.25 s for the path, halfway from -2 to 2. A start taken when the
        // tween was made would give y 1.
        engine.Run(15, Frame);
        Assert.Equal(new Vector2(0f, 0f), go.Transform.Position, new Vector2Comparer(0.01f));
        engine.Run(20, Frame);
        Assert.Equal(new Vector2(0f, 2f), go.Transform.Position);
        Assert.Throws<ArgumentException>(() => new PathTween(go.Transform, Array.Empty<Vector2>(), 1f));
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Equality within a tolerance is not transitive, so only a constant hash agrees with it.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
