/*
 * Checks the one-shot tweens (ScaleOnce, MoveOnce, RotateOnce, ShakeOnce), whose objects are taken
 * from a pool and used again. The tests start one, run it past its end, start another and look for
 * anything left of the first: its target, length, callback or origin. The allocation tests first
 * let the pool grow or reserve it, then compare the thread's allocated bytes before and after. A
 * tween count of zero at the end shows that the ended tweens have left the running list.
 */
using Ramparts.Engine.Tweens;

namespace Ramparts.Engine.Tests.Tweens;

public sealed class PooledTweenTests : EngineTest
{
    [Fact]
    public void APooledTweenRunsLikeAnyAndItsReuseCarriesNothingOver()
    {
        var go = new GameObject("number");
        var tweens = Engine.Tweens();
        var first = 0;
        tweens.ScaleOnce(go.Transform, 2f, 0.25f, () => first++);
        Frames(16);
        Assert.Equal((new Vector2(2f), 1), (go.Transform.LocalScale, first));

        // The same tween object, made anew: a new target, length and callback; the old callback is gone.
        var other = new GameObject("other");
        var second = 0;
        tweens.ScaleOnce(other.Transform, 0.5f, 0.5f, () => second++);
        Frames(20);
        // The second tween is still under way after 20 frames. Had it kept the first one's 0.25 s,
        // which is 15 frames at 60 a second, it would have ended and called back by now.
        Assert.Equal((0, 1), (second, first));
        Assert.NotEqual(new Vector2(0.5f), other.Transform.LocalScale);
        Frames(12);
        Assert.Equal((new Vector2(0.5f), 1, 1), (other.Transform.LocalScale, second, first));
        // The first target keeps its end value, so the reused tween no longer writes to it.
        Assert.Equal(new Vector2(2f), go.Transform.LocalScale);

        // This callback adds to first again, so first reaches 2 only if the move calls back
        // exactly once.
        tweens.MoveOnce(go.Transform, new Vector2(3, 4), 0.5f, () => first++);
        Frames(40);
        Assert.Equal((new Vector2(3, 4), 2), (go.Transform.Position, first));
        Assert.Equal(0, tweens.Count);
    }

    /// <summary>A pooled turn adds its angle to where the rotation stood, past a full turn; a per-axis scale reaches each axis.</summary>
    [Fact]
    public void APooledTurnGoesPastAFullTurnAndAPooledScaleTakesEachAxis()
    {
        var go = new GameObject("coin");
        go.Transform.LocalRotation = 30f;
        var tweens = Engine.Tweens();
        var done = 0;
        tweens.RotateOnce(go.Transform, 720f, 0.5f, () => done++);
        tweens.ScaleOnce(go.Transform, new Vector2(1.05f, 0.95f), 0.5f);
        Frames(10);
        // Any angle strictly between the ends will do: the turn is under way and has not jumped to
        // 750.
        Assert.InRange(go.Transform.LocalRotation, 31f, 749f);
        Frames(30);
        // 30 + 720 = 750: the angle is kept whole, not wrapped to 30.
        Assert.Equal((750f, 1), (go.Transform.LocalRotation, done));
        Assert.Equal(new Vector2(1.05f, 0.95f), go.Transform.LocalScale);
        Assert.Equal(0, tweens.Count);
    }

    [Fact]
    public void APooledTweenWhoseTargetDiesEndsSilentlyAndIsReused()
    {
        var tweens = Engine.Tweens();
        var doomed = new GameObject("doomed");
        var called = 0;
        tweens.MoveOnce(doomed.Transform, new Vector2(9, 9), 0.5f, () => called++);
        Frames(2);
        // The target goes after 2 frames of a 0.5 s move; the 40 frames that follow would have
        // been enough to finish it and call back.
        GameObject.Destroy(doomed);
        Frames(40);
        Assert.Equal((0, 0), (called, tweens.Count));

        var survivor = new GameObject("survivor");
        // Both moves add to the same counter, so a final 1 can only come from the survivor.
        tweens.MoveOnce(survivor.Transform, new Vector2(1, 2), 0.1f, () => called++);
        Frames(10);
        Assert.Equal((new Vector2(1, 2), 1), (survivor.Transform.Position, called));
    }

    [Fact]
    public void StartingPooledTweensAllocatesNothingOnceThePoolHasGrown()
    {
        var targets = new GameObject[30];
        for (var i = 0; i < targets.Length; i++) targets[i] = new GameObject("t" + i);
        var tweens = Engine.Tweens();
        var ended = 0;
        // The delegate is made once here, since a capturing lambda written in the call would
        // allocate at each start and spoil the measurement.
        Action done = () => ended++;
        var frame = 0;
        // Starts a 15-frame scale and a 30-frame move, then ticks once, so about 45 tweens are
        // alive at a time. The 30 targets are taken in turn, so each comes round again about when
        // its last move ends.
        void Frame()
        {
            var t = targets[frame++ % targets.Length].Transform;
            tweens.ScaleOnce(t, 1.5f, 0.25f);
            tweens.MoveOnce(t, new Vector2(frame % 7, 1), 0.5f, done);
            Engine.Tick(1.0 / 60);
        }
        // The warm-up lasts several tween lifetimes, so the pool reaches its steady size before
        // the count starts.
        for (var i = 0; i < 120; i++) Frame();
        // The counter is per thread, so tests running on other threads do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // About 690 of the 720 moves should have ended; this guards against a zero that only means
        // nothing ran.
        Assert.True(ended > 500);
    }

    [Fact]
    public void APooledShakeEndsWhereItBeganAndItsReuseAllocatesNothing()
    {
        var view = new GameObject("view");
        view.Transform.Position = new Vector2(2, 3);
        var tweens = Engine.Tweens();
        var ends = 0;
        Action done = () => ends++;
        tweens.ShakeOnce(view.Transform, 0.3f, new Vector2(0.5f), 20, 90f, done);
        Frames(3);
        Assert.NotEqual(new Vector2(2, 3), view.Transform.Position);
        Frames(20);
        // The comparison is exact: the shake must put back its origin itself, with no rounding
        // left over.
        Assert.Equal((new Vector2(2, 3), 1), (view.Transform.Position, ends));

        // A longer shake then a shorter one on the same tween: each ends at its origin.
        var lengths = new[] { 0.25f, 0.5f, 0.1f, 0.3f };
        // The results go into an array made before the count starts, and the asserts wait until
        // after it, so that neither is measured.
        var ended = new Vector2[lengths.Length];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < lengths.Length; i++)
        {
            tweens.ShakeOnce(view.Transform, lengths[i], new Vector2(0.5f), 20, 90f, done);
            Engine.Run(40);
            ended[i] = view.Transform.Position;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.All(ended, p => Assert.Equal(new Vector2(2, 3), p));
        // One shake from before the loop and four in it.
        Assert.Equal(5, ends);
        Assert.Equal(0, tweens.Count);
        // The 0.5 s shake needs a longer offset table than the first: that one growth, nothing else.
        Assert.InRange(allocated, 0, 200);
    }

    [Fact]
    public void AReservedPeakOfPooledTweensStartsWithoutMakingAny()
    {
        var targets = new Transform[40];
        for (var i = 0; i < targets.Length; i++) targets[i] = new GameObject("t" + i).Transform;
        var tweens = Engine.Tweens();
        // A scale and a move for each target.
        tweens.Reserve(2 * targets.Length);
        // One frame runs before the count starts, so what the first frame allocates is left out.
        Engine.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < targets.Length; i++)
        {
            tweens.ScaleOnce(targets[i], 2f, 0.5f);
            tweens.MoveOnce(targets[i], new Vector2(i, 1), 0.5f);
        }
        Engine.Run(40);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // The last target has index 39, which its move used as x.
        Assert.Equal((new Vector2(2f), new Vector2(39, 1)), (targets[39].LocalScale, targets[39].Position));
        Assert.Equal(0, tweens.Count);
    }
}
