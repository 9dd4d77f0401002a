/*
 * Checks calls delayed by game time: when they run, in what order, and how they are cancelled or
 * dropped with their host. Calls are made through a host component and run when the engine ticks,
 * so each test schedules first and then advances time by hand.
 */
namespace Ramparts.Engine.Tests;

public sealed class TimedCallTests : EngineTest
{
    /// <summary>
    /// Gives the number, from 1, of the first frame after which the condition holds, or -1 if it
    /// does not within the limit.
    /// </summary>
    int FramesUntil(Func<bool> done, double frame, int max = 100)
    {
        for (var i = 1; i <= max; i++)
        {
            Engine.Tick(frame);
            if (done()) return i;
        }
        return -1;
    }

    /// <summary>
    /// With 0.1 s frames, 0.3 s at double speed is passed in frame 2 (0.2, then 0.4). A zero delay
    /// still waits for the next frame, and at scale 0 the call stays pending.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1f, 3)]
    [InlineData(0.3f, 2f, 2)]
    [InlineData(0f, 1f, 1)]
    [InlineData(0.3f, 0f, -1)]
    public void ACallRunsAfterItsDelayInGameTime(float delay, float scale, int frame)
    {
        var h = Host.On("h");
        var called = 0;
        Engine.Time.TimeScale = scale;
        h.Invoke(() => called++, delay, "pop");
        Assert.True(h.IsInvoking("pop"));
        Assert.Equal(frame, FramesUntil(() => called > 0, 0.1, 20));
        Assert.Equal(frame < 0 ? 0 : 1, called);
        Assert.Equal(frame < 0, h.IsInvoking("pop"));
    }

    [Fact]
    public void DueCallsRunInOrderOfTheirDueTime()
    {
        var h = Host.On("h");
        var log = new List<string>();
        h.Invoke(() => log.Add("late"), 0.2f);
        h.Invoke(() => log.Add("early"), 0.1f);
        h.Invoke(() => log.Add("early too"), 0.1f);
        // One long frame makes all three due together; equal due times keep the order in which
        // they were made.
        Engine.Tick(0.25);
        Assert.Equal(new[] { "early", "early too", "late" }, log);
    }

    [Fact]
    public void ACallMadeByACallWaitsForTheNextFrame()
    {
        var h = Host.On("h");
        var runs = 0;
        // Schedules itself again with no delay; were such a call run in the same frame, that frame
        // would never end.
        void Again() { runs++; h.Invoke(Again, 0f); }
        h.Invoke(Again, 0f);
        Frames(3);
        Assert.Equal(3, runs);
    }

    [Fact]
    public void CancelByNameOrAll()
    {
        var h = Host.On("h");
        var other = Host.On("other");
        var log = new List<string>();
        h.Invoke(() => log.Add("hide"), 0.1f, "hide");
        h.Invoke(() => log.Add("retry"), 0.1f, "retry");
        // Has the same name on another host, so it must survive the cancel below.
        other.Invoke(() => log.Add("other"), 0.1f, "hide");
        h.CancelInvoke("hide");
        Assert.False(h.IsInvoking("hide"));
        Assert.True(h.IsInvoking());
        Engine.Tick(0.2);
        Assert.Equal(new[] { "retry", "other" }, log);

        h.Invoke(() => log.Add("a"), 0.1f, "a");
        h.Invoke(() => log.Add("b"), 0.1f);
        // Without a name, the host's named and unnamed calls both go.
        h.CancelInvoke();
        Engine.Tick(0.2);
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void ADestroyedHostsCallsAreDropped()
    {
        var h = Host.On("h");
        var called = false;
        h.Invoke(() => called = true, 0.2f);
        GameObject.Destroy(h.GameObject);
        Frames(30);
        Assert.False(called);
        // The call has left the queue altogether, not merely been skipped.
        Assert.Equal(0, Engine.TimedCalls.Count);
    }
}
