/*
 * Checks routines whose bodies are reusable step objects, and the delayed calls and restarts built
 * on them. Ticks is the body the tests share: Begin rewinds it, the host runs it, and its log
 * shows how many steps ran. A body can begin again once it has finished, been stopped or lost its
 * host, and the last test relies on that to cycle the same objects without allocating.
 */
using System.Collections;
using Ramparts.Engine.Routines;

namespace Ramparts.Engine.Tests;

public sealed class PooledRoutineTests : EngineTest
{
    /// <summary>Logs its step now and after each second, as many times as <see cref="Begin"/> is told.</summary>
    sealed class Ticks : RoutineSteps
    {
        public readonly List<int> log = new();
        int left;
        static readonly WaitForSeconds Second = new(1f);

        public Ticks Begin(int count)
        {
            // Rewind comes first because it throws while the steps are still running. With left
            // assigned before it, the refused Begin(1) in the first test would still cut the
            // running count short.
            Rewind();
            left = count;
            return this;
        }

        protected override object? Step(int index)
        {
            // Begin(3) logs at indexes 0, 1 and 2, and the fourth call finds left at 0 and ends
            // the run.
            if (left-- <= 0) return End;
            log.Add(index);
            return Second;
        }
    }

    [Fact]
    public void ReusableStepsRunLikeAnIteratorAndAreFreeAgainWhenDoneOrStopped()
    {
        var host = Host.On("enemy");
        var ticks = new Ticks();
        host.RunRoutine(ticks.Begin(3));
        Assert.Equal(new[] { 0 }, ticks.log);
        Assert.Throws<InvalidOperationException>(() => ticks.Begin(1));
        Frames(61);
        Assert.Equal(new[] { 0, 1 }, ticks.log);
        Frames(200);
        Assert.Equal(3, ticks.log.Count);
        Assert.False(ticks.IsRunning);

        // Stopped with its host: free again, and it ran no further.
        host.RunRoutine(ticks.Begin(5));
        // The first step ran inside RunRoutine and made the fourth log entry, so a count of 4
        // below means nothing ran after the deactivation.
        host.GameObject.SetActive(false);
        Frames(120);
        Assert.False(ticks.IsRunning);
        Assert.Equal(4, ticks.log.Count);
    }

    [Fact]
    public void RunAfterWaitsThenCallsAndStopsWithItsHost()
    {
        var host = Host.On("cannon");
        var calls = 0;
        Action fire = () => calls++;
        host.RunAfter(0.1f, fire);
        // The end-of-frame call fires within the first frame, while the 0.1 s one needs some of
        // the next six, hence 1 and then 2.
        host.RunAfter(WaitForEndOfFrame.Instance, fire);
        Frames(1);
        Assert.Equal(1, calls);
        Frames(6);
        Assert.Equal(2, calls);

        host.RunAfter(0.1f, fire);
        host.GameObject.SetActive(false);
        Frames(20);
        host.GameObject.SetActive(true);
        Frames(20);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void ARestartedRoutineKeepsItsObjectAndEndsItsOldBody()
    {
        var host = Host.On("enemy");
        var first = new Ticks();
        var second = new Ticks();
        var routine = host.RestartRoutine(null, first.Begin(10));
        Frames(70);
        var again = host.RestartRoutine(routine, second.Begin(10));
        Assert.Same(routine, again);
        Assert.False(first.IsRunning);
        Assert.Equal(2, first.log.Count);
        Frames(70);
        Assert.Equal(2, first.log.Count);
        Assert.Equal(2, second.log.Count);

        // Another component's routine is not taken over.
        var other = Host.On("other");
        // first may begin again here because the restart above ended its run.
        Assert.NotSame(routine, other.RestartRoutine(routine, first.Begin(1)));
        Assert.False(routine.IsDone);
    }

    [Fact]
    public void PooledAndRestartedRoutinesAllocateNothingInTheSteadyState()
    {
        var hosts = new Host[8];
        var steps = new Ticks[8];
        var restarted = new Ticks[8];
        var kept = new Routine?[8];
        for (var i = 0; i < hosts.Length; i++)
        {
            hosts[i] = Host.On("h" + i);
            steps[i] = new Ticks();
            restarted[i] = new Ticks();
        }
        var calls = 0;
        Action fire = () => calls++;
        var frame = 0;
        void Frame()
        {
            var i = frame++ % hosts.Length;
            hosts[i].RunAfter(0.05f, fire);
            if (!steps[i].IsRunning) hosts[i].RunRoutine(steps[i].Begin(1));
            // Stopping frees restarted[i], whose Begin(2) would otherwise throw in the next line.
            // On the first visit to a host kept[i] is still null.
            hosts[i].StopRoutine(kept[i]);
            kept[i] = hosts[i].RestartRoutine(kept[i], restarted[i].Begin(2));
            Engine.Tick(1.0 / 60);
            // Clear keeps the list's capacity, so later Adds need no new array.
            steps[i].log.Clear();
            restarted[i].log.Clear();
        }
        // 200 warm-up frames visit each of the 8 hosts 25 times, so first-use allocations fall
        // before the measurement.
        for (var i = 0; i < 200; i++) Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(calls > 700);
    }
}
