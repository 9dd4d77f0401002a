/*
 * Checks how animation entries on numbered tracks start, wait, loop, hold and give way to each
 * other, and how the result reaches a sprite. The constructor builds one animator with five short
 * animations, and each test sets or queues entries and then advances the engine in 0.05 s frames.
 * Expected switch times follow from the durations in that set, the entries' time scales and their
 * delays.
 */
using Ramparts.Engine.Drawing;
using Ramparts.Engine.Skeleton;

namespace Ramparts.Engine.Tests.Skeleton;

public sealed class SkeletonTests
{
    /// <summary>
    /// Field initializers run before the constructor body, so the engine is already current when
    /// the cannon object is made.
    /// </summary>
    readonly GameEngine engine = new();
    readonly SkeletonAnimator anim;

    public SkeletonTests()
    {
        var go = new GameObject("cannon");
        anim = go.AddComponent<SkeletonAnimator>();
        anim.Data = new AnimationSet(
            new AnimationRef("idle", 1f),
            new AnimationRef("move", 1f),
            new AnimationRef("release", 0.6f),
            new AnimationRef("attack", 0.4f, new Vector2(1.2f, 0.8f), Color.Red),
            new AnimationRef("fade", 0.4f, tint: Color.White.WithAlpha(0.3f), held: true));
    }

    /// <summary>Runs frames of 0.05 s, so times land between the switch points.</summary>
    void Seconds(double s) => engine.Run((int)Math.Round(s / 0.05), 0.05);

    string? Playing(int track) => anim.GetCurrent(track)?.Animation.Name;

    [Fact]
    public void ClearingATrackThenQueueingPlaysTheEntriesInTurnAtTheirTimeScales()
    {
        anim.SetAnimation(1, "idle", true);
        anim.SetEmpty(1, 0f);
        // The time scale is set on the returned entry, which is already playing because the track
        // was empty and the delay is 0. At triple speed its 0.6 s last 0.2 s, so it still plays at
        // 0.15 s and has given way at 0.25 s.
        anim.QueueAnimation(1, "release", false, 0f).TimeScale = 3f;
        anim.QueueAnimation(1, "idle", true, 0f);
        Assert.Equal("release", Playing(1));
        Seconds(0.15);
        Assert.Equal("release", Playing(1));
        Seconds(0.1);
        Assert.Equal("idle", Playing(1));
        Assert.True(anim.GetCurrent(1)!.Loop);
        // With nothing queued behind it, the looping entry stays current.
        Seconds(5);
        Assert.Equal("idle", Playing(1));
    }

    /// <summary>
    /// One pass of "move" takes 1 s. Queued at 0.3 with no delay the switch comes at 1.0, with a
    /// delay of 0.5 at 1.5, and queued at 1.3, in the second pass, at 2.0. Each pair of cases looks
    /// 0.05 s before and after that moment.
    /// </summary>
    [Theory]
    [InlineData(0.3, 0f, 0.95, "move")]
    [InlineData(0.3, 0f, 1.05, "attack")]
    [InlineData(0.3, 0.5f, 1.45, "move")]
    [InlineData(0.3, 0.5f, 1.55, "attack")]
    [InlineData(1.3, 0f, 1.95, "move")]
    [InlineData(1.3, 0f, 2.05, "attack")]
    public void AnEntryQueuedAfterALoopStartsWhenThePassEndsPlusTheDelay(double queuedAt, float delay, double at, string expected)
    {
        anim.SetAnimation(0, "move", true);
        Seconds(queuedAt);
        anim.QueueAnimation(0, "attack", false, delay);
        Seconds(at - queuedAt);
        Assert.Equal(expected, Playing(0));
    }

    [Fact]
    public void AOneShotHoldsAtItsEndAndAnEntryOnAnEmptyTrackWaitsItsDelay()
    {
        anim.SetAnimation(0, "attack", false);
        Seconds(1);
        // The 0.4 s animation is long over, yet its entry stays current because nothing replaced
        // it.
        Assert.True(anim.GetCurrent(0)!.IsComplete);
        Assert.Equal("attack", Playing(0));

        var waiting = anim.QueueAnimation(2, "release", false, 0.5f);
        // An entry on an empty track becomes current at once, but the animator goes on showing
        // track 0 until the 0.5 s delay has passed.
        Assert.Same(waiting, anim.GetCurrent(2));
        Assert.Equal("attack", anim.Showing!.Animation.Name);
        Seconds(0.6);
        Assert.Equal("release", anim.Showing!.Animation.Name);
    }

    [Fact]
    public void DurationsAreReadByNameAndAnUnknownNameIsReported()
    {
        Assert.Equal(0.4f, anim.FindAnimation("attack")!.Duration);
        // Looking up an unknown name gives null, while playing it throws with the name in the
        // message.
        Assert.Null(anim.FindAnimation("fly"));
        var e = Assert.Throws<KeyNotFoundException>(() => anim.SetAnimation(0, "fly", true));
        Assert.Contains("fly", e.Message);
    }

    [Fact]
    public void AnimationsFollowScaledTime()
    {
        anim.SetAnimation(0, "idle", true);
        engine.Time.TimeScale = 0f;
        Seconds(1);
        Assert.Equal(0f, anim.GetCurrent(0)!.TrackTime);
        engine.Time.TimeScale = 2f;
        anim.TimeScale = 0.5f;
        Seconds(0.5);
        // Both scales multiply: 0.5 s x 2 x 0.5 gives 0.5 s of track time.
        Assert.Equal(0.5f, anim.GetCurrent(0)!.TrackTime, 3);
    }

    [Fact]
    public void TheViewShowsThePoseHintAndLabelOfWhatPlays()
    {
        var view = anim.GameObject.AddComponent<SpriteRenderer>();
        view.Color = Color.White;
        anim.View = view;
        anim.ShowStateLabel = true;
        anim.SetAnimation(0, "attack", false);
        Seconds(0.2);
        // Halfway through its 0.4 s the pose and tint show in full; after 0.5 s in all, scale and
        // colour are back at rest.
        Assert.Equal(1.2f, view.Transform.LocalScale.X, 3);
        Assert.Equal(0.8f, view.Transform.LocalScale.Y, 3);
        Assert.Equal(Color.Red, view.Color);
        Assert.Equal("attack", view.Label);
        Seconds(0.3);
        Assert.Equal(Vector2.One, view.Transform.LocalScale);
        Assert.Equal(Color.White, view.Color);
        anim.SetEmpty(0, 0.2f);
        // The label goes at once, before a frame runs, even though the track is emptied over 0.2
        // s.
        Assert.Null(view.Label);
    }

    [Fact]
    public void AHeldPoseShowsFromItsFirstFrameToItsLast()
    {
        var view = anim.GameObject.AddComponent<SpriteRenderer>();
        view.Color = Color.White;
        anim.View = view;
        anim.SetAnimation(0, "fade", true);
        // Read before any frame has run, so a held tint must apply as soon as the animation is
        // set.
        Assert.Equal(0.3f, view.Color.A, 3);
        Seconds(0.4);
        Assert.Equal(0.3f, view.Color.A, 3);
        // The next animation has no tint, which gives the view its own opacity back at once.
        anim.SetAnimation(0, "move", true);
        Assert.Equal(1f, view.Color.A, 3);
    }

    [Fact]
    public void TheGhostTrailLeavesFadingCopiesOnlyWhileSwitchedOn()
    {
        var boss = new GameObject("boss");
        boss.AddComponent<SpriteRenderer>().Color = Color.Blue;
        var ghost = boss.AddComponent<GhostTrail>();
        Seconds(0.5);
        Assert.Equal(0, ghost.VisibleGhosts);
        ghost.Ghosting = true;
        for (var i = 0; i < 6; i++)
        {
            // The boss moves before each single frame, so each copy is left at a different place.
            boss.Transform.Position += new Vector2(0.5f, 0);
            Seconds(0.05);
        }
        Assert.True(ghost.VisibleGhosts >= 4);
        ghost.Ghosting = false;
        // Copies already made fade out within this half second, and no new ones follow.
        Seconds(0.5);
        Assert.Equal(0, ghost.VisibleGhosts);
    }

    [Fact]
    public void ReusedEntriesStartAsNewAndPlayingAllocatesNothingInTheSteadyState()
    {
        // One shot: "attack" at double speed lasts 0.2 s, so after 0.3 s the looping "idle" is
        // playing and the attack entry has ended and can be reused.
        void Fire()
        {
            anim.SetEmpty(1, 0f);
            anim.QueueAnimation(1, "attack", false, 0f).TimeScale = 2f;
            anim.QueueAnimation(1, "idle", true, 0f);
            Seconds(0.3);
        }
        // Warms up the entry reuse, so that the measured rounds below need no new memory.
        for (var i = 0; i < 5; i++) Fire();
        // An entry made after others ended starts with the default speed, not the one set on its last use.
        var reused = anim.SetAnimation(1, "move", true);
        Assert.Equal((1f, 0f, true), (reused.TimeScale, reused.TrackTime, reused.Loop));

        // Counts this thread's allocations alone, so tests running in parallel do not disturb the
        // figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++) Fire();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("idle", Playing(1));
    }
}
