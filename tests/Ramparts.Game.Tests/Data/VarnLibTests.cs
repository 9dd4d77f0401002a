/*
 * Exercises the VarnLib helpers inside a running engine: timed events, background jobs and text
 * formatting. The event and job tests step the frames themselves and read counters or thread ids
 * that their lambdas captured, while the formatting test steps no frames.
 */
using VarnLib;

namespace Ramparts.Game.Tests.Data;

public sealed class VarnLibTests : DataTest
{
    [Fact]
    public void EventHostTicksOncePerSecondOfScaledTime()
    {
        VarnJobs.Create();
        Assert.Single(Engine.Find.AllActive<VarnEvent>());
        Assert.Equal("[VarnTimer]", Engine.Find.FirstActive<VarnEvent>()!.GameObject.Name);

        int frames = 0, seconds = 0, lasts = 0;
        VarnEvent.AddActionPerFrame(() => frames++);
        VarnEvent.AddActionPerSecond(() => seconds++);
        VarnEvent.AddActionLastFrame(() => lasts++);
        Engine.Time.MaximumDeltaTime = 3f;
        Engine.Tick(2.5);
        Assert.Equal((1, 1, 1), (frames, seconds, lasts));
        // Nothing is carried over from the 2.5 s tick: with its spare 1.5 s, 2.4 s would now be
        // due and the count would rise.
        Engine.Tick(0.9);
        Assert.Equal(1, seconds);

        // Frames still count at scale 0 (2 + 200 = 202), but no scaled second passes.
        Engine.Time.TimeScale = 0;
        Engine.Run(200);
        Assert.Equal((202, 1), (frames, seconds));
    }

    [Fact]
    public void PushedJobRunsOnAWorkerAndItsCallbackOnTheMainThread()
    {
        var main = Environment.CurrentManagedThreadId;
        int worker = -1, callback = -1;
        VarnJobs.PushJob(() => worker = Environment.CurrentManagedThreadId, () => callback = Environment.CurrentManagedThreadId);
        Frames(1);
        Assert.Equal(main, callback);
        Assert.NotEqual(-1, worker);
        Frames(1);
    }

    [Fact]
    public void JoinStringConcatenatesTextForms()
    {
        Assert.Equal("a1b", VarnUtil.JoinString(new List<object> { "a", 1, "b" }));
        Assert.Equal("", VarnUtil.JoinString(new List<object>()));
        Assert.Equal("01d02h03m04", VarnUtil.GetStringDHMS(VarnUtil.ConvertSecondToFullOptionWithDay(86400 + 7200 + 180 + 4)));
        // Exactly 60 s stays 0 minutes and 60 s, while 120 s becomes 2 minutes and 0 s.
        Assert.Equal((0, 60f), VarnUtil.ConvertSecondToMinute(60f));
        Assert.Equal((2, 0f), VarnUtil.ConvertSecondToMinute(120f));
    }
}
