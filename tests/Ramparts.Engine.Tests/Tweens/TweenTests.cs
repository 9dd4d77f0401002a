/*
 * Covers the basic life of a tween: reaching its target, calling back, running in a sequence,
 * following game or real time, and ending by kill or by the loss of its target. Each test makes
 * its own engine, starts tweens through the transform and canvas group helpers or through
 * engine.Tweens(), and runs frames of 1/60 s. Shared counters and logs show which callbacks ran
 * and in what order.
 */
using Ramparts.Engine.Tweens;
using Ramparts.Engine.UI;

namespace Ramparts.Engine.Tests.Tweens;

public sealed class TweenTests
{
    const double Frame = 1.0 / 60;

    [Fact]
    public void ScaleReachesItsTargetAfterItsDurationAndThenCallsBack()
    {
        var engine = new GameEngine();
        var go = new GameObject("g");
        var done = 0;
        go.Transform.ScaleTo(2f, 0.25f).SetEase(Ease.Linear).OnComplete(() => done++);
        // 7 frames are 0.117 s of 0.25 s, about 47 percent, so the scale is near 1.47.
        engine.Run(7, Frame);
        Assert.InRange(go.Transform.LocalScale.X, 1.4f, 1.5f);
        Assert.Equal(0, done);
        // Frame 14 is at 0.233 s, still short; frame 15 lands on 0.25 s and must both finish and
        // call back.
        engine.Run(7, Frame);
        Assert.Equal(0, done);
        engine.Run(1, Frame);
        Assert.Equal(new Vector2(2f), go.Transform.LocalScale);
        Assert.Equal(1, done);
        Assert.Equal(0, engine.Tweens().Count);
    }

    [Fact]
    public void MoveAndFadeReachTheirTargets()
    {
        var engine = new GameEngine();
        var parent = new GameObject("p");
        // The parent's offset tells world space from local: a move to local (3, 4) would end at
        // world x 13.
        parent.Transform.LocalPosition = new Vector2(10, 0);
        var go = new GameObject("g", parent.Transform);
        var group = go.AddComponent<CanvasGroup>();
        go.Transform.MoveTo(new Vector2(3, 4), 0.5f);
        group.FadeTo(0f, 0.5f);
        engine.Run(40, Frame);
        Assert.Equal(3f, go.Transform.Position.X, 4);
        Assert.Equal(4f, go.Transform.Position.Y, 4);
        Assert.Equal(0f, group.Alpha);
    }

    [Theory]
    [InlineData(false, 0f, false)]
    [InlineData(true, 0f, true)]
    [InlineData(false, 1f, true)]
    public void GameTimeTweensStopAtTimeScaleZeroAndRealTimeOnesDoNot(bool realTime, float scale, bool expectDone)
    {
        var engine = new GameEngine();
        engine.Time.TimeScale = scale;
        var done = false;
        // 0.1 s is 6 frames, so 20 frames leave no doubt whether the delay is running or stopped.
        engine.Tweens().DelayedCall(0.1f, () => done = true).SetRealTime(realTime);
        engine.Run(20, Frame);
        Assert.Equal(expectDone, done);
    }

    [Fact]
    public void SequenceRunsStepsInOrderAndCarriesLeftOverTime()
    {
        var engine = new GameEngine();
        var go = new GameObject("g");
        var log = new List<string>();
        var seq = engine.Tweens().Sequence(go);
        seq.Append(new ScaleTween(go.Transform, new Vector2(0.5f), 0.25f).OnComplete(() => log.Add("grow")))
            .AppendInterval(1f)
            .AppendCallback(() => log.Add("end"));
        seq.OnComplete(() => log.Add("seq"));
        // The scale's 0.25 s plus the 1 s interval; the callback step takes no time.
        Assert.Equal(1.25f, seq.Duration);
        engine.Run(74, Frame); // 1.2333 s
        Assert.Equal(new[] { "grow" }, log);
        engine.Run(1, Frame); // 1.25 s
        // The last step and the sequence's own completion fall in the same frame, the step first.
        Assert.Equal(new[] { "grow", "end", "seq" }, log);
        // The outer sequence has already been added to the engine, and seq has already run, when
        // the append is tried.
        Assert.Throws<InvalidOperationException>(() => engine.Tweens().Add(new Sequence().Append(new DelayTween(1))).Append(seq));
    }

    [Fact]
    public void DestroyingTheTargetFirstEndsTheTweenWithoutItsCallbacks()
    {
        var engine = new GameEngine();
        var go = new GameObject("g");
        var calls = 0;
        var scale = go.Transform.ScaleTo(3f, 0.5f).OnComplete(() => calls++);
        // This sequence is given no owner, so only the loss of its step's target can end it.
        var seq = engine.Tweens().Sequence();
        seq.Append(new ScaleTween(go.Transform, Vector2.One, 1f)).AppendCallback(() => calls++);
        var group = new GameObject("f").AddComponent<CanvasGroup>();
        group.FadeTo(0f, 0.5f).OnComplete(() => calls++);
        engine.Run(5, Frame);
        GameObject.Destroy(go);
        // Only the component is destroyed here; its game object lives on, and the fade must still
        // end.
        GameObject.Destroy(group);
        engine.Run(60, Frame);
        Assert.Equal(0, calls);
        Assert.True(scale.IsKilled);
        Assert.True(seq.IsKilled);
        Assert.Equal(0, engine.Tweens().Count);
    }

    [Fact]
    public void KillStopsAndKillWithCompleteJumpsToTheEnd()
    {
        var engine = new GameEngine();
        var a = new GameObject("a");
        var b = new GameObject("b");
        var calls = 0;
        var ta = a.Transform.ScaleTo(4f, 1f).OnComplete(() => calls++);
        // Adding 10 rather than 1 shows which of the two callbacks ran: a total of 10 means b's
        // once and a's not at all.
        b.Transform.ScaleTo(4f, 1f).OnComplete(() => calls += 10);
        engine.Run(10, Frame);
        // A plain kill leaves the scale where it had got to and makes no callback.
        ta.Kill();
        // Tweens are looked up by game object although this one was started on the transform; the
        // result is the number killed.
        Assert.Equal(1, engine.Tweens().Kill(b, complete: true));
        engine.Run(60, Frame);
        Assert.Equal(10, calls);
        Assert.Equal(new Vector2(4f), b.Transform.LocalScale);
        Assert.True(a.Transform.LocalScale.X < 4f);
    }

    [Fact]
    public void ATweenStartedInACallbackRunsFromTheNextFrame()
    {
        var engine = new GameEngine();
        var go = new GameObject("g");
        var frames = 0;
        go.Transform.ScaleTo(2f, 0.1f).OnComplete(() =>
            go.Transform.ScaleTo(1f, 0.1f).OnComplete(() => frames = engine.Time.FrameCount));
        engine.Run(30, Frame);
        // made before frame 1, the first ends at frame 6; the second, made then, starts at frame 7
        Assert.Equal(12, frames);
    }
}
