/*
 * Checks when iterator routines resume within a frame, and what ends them. Frame logs its Update
 * and LateUpdate with the frame number and can start a routine from its first Update, so the place
 * of "R" in its log shows where a wait resumed. The other tests start bodies straight from a host,
 * before the first frame, and step time with Frames. Engine.Routines.Count shows in two tests that
 * nothing finished or stopped is still held.
 */
using System.Collections;
using Ramparts.Engine.Routines;

namespace Ramparts.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    /// <summary>Logs "U{frame}" and "L{frame}"; in its first Update it starts the routine it is given.</summary>
    sealed class Frame : Component
    {
        public readonly List<string> log = new();
        public Func<Frame, IEnumerator>? startInFirstUpdate;
        protected internal override void Update()
        {
            // Logged before the routine starts, so a mark made by the routine's first step would
            // follow this frame's U.
            log.Add($"U{Engine.Time.FrameCount}");
            if (startInFirstUpdate is { } make)
            {
                // Cleared so that later Updates do not start another routine.
                startInFirstUpdate = null;
                StartRoutine(make(this));
            }
        }
        protected internal override void LateUpdate() => log.Add($"L{Engine.Time.FrameCount}");
        public void Mark(string what) => log.Add($"{what}{Engine.Time.FrameCount}");
    }

    Frame NewFrame(Func<Frame, IEnumerator>? start = null)
    {
        var f = new GameObject("f").AddComponent<Frame>();
        // Set after AddComponent returns, which is soon enough because Update first runs in a
        // following frame.
        f.startInFirstUpdate = start;
        return f;
    }

    static IEnumerator WaitThenMark(Frame f, object? wait)
    {
        // The wait is yielded by the first step, which runs inside StartRoutine, so it is measured
        // from the Update that started it.
        yield return wait;
        f.Mark("R");
    }

    [Fact]
    public void TheFirstStepRunsInsideTheStart()
    {
        var log = new List<string>();
        IEnumerator Body()
        {
            log.Add("first");
            yield return null;
            log.Add("second");
        }
        var r = Host.On("h").StartRoutine(Body());
        Assert.Equal(new[] { "first" }, log);
        // Reaching a yield leaves the routine unfinished; it is done once the body runs off its
        // end in the next frame.
        Assert.False(r.IsDone);
        Frames(1);
        Assert.Equal(new[] { "first", "second" }, log);
        Assert.True(r.IsDone);
    }

    [Fact]
    public void EndOfFrameComesAfterTheLateUpdatesOfTheSameFrameNextFrameAfterTheUpdatesOfTheNext()
    {
        var eof = NewFrame(f => WaitThenMark(f, WaitForEndOfFrame.Instance));
        Frames(2);
        Assert.Equal(new[] { "U1", "L1", "R1", "U2", "L2" }, eof.log);

        var next = NewFrame(f => WaitThenMark(f, null));
        Frames(2);
        // This component first updates in frame 3. Its null wait resumes in frame 4, after that
        // frame's Update and before its LateUpdate.
        Assert.Equal(new[] { "U3", "L3", "U4", "R4", "L4" }, next.log);
    }

    [Theory]
    [InlineData("next frame", 0f, 1f, 2)]
    [InlineData("end of frame", 0f, 1f, 1)]
    [InlineData("seconds", 0.3f, 1f, 4)]
    [InlineData("seconds", 0.3f, 2f, 3)]
    [InlineData("seconds", 0.3f, 0f, -1)]
    [InlineData("seconds", 0f, 1f, 2)]
    [InlineData("realtime", 0.3f, 1f, 4)]
    [InlineData("realtime", 0.3f, 0f, 4)]
    [InlineData("realtime", 0.3f, 2f, 4)]
    public void EachWaitResumesAtItsFrame(string kind, float seconds, float scale, int frame)
    {
        // The routine starts in frame 1 and frames last 0.1 s, so 0.3 s has passed by frame 4. At
        // scale 2 each frame adds 0.2 s and frame 3 is enough. Realtime waits resume at frame 4
        // whatever the scale. A wait of 0 s still takes until frame 2.
        object? wait = kind switch
        {
            "next frame" => null,
            "end of frame" => WaitForEndOfFrame.Instance,
            "seconds" => new WaitForSeconds(seconds),
            _ => new WaitForSecondsRealtime(seconds),
        };
        Engine.Time.TimeScale = scale;
        var f = NewFrame(x => WaitThenMark(x, wait));
        Frames(10, 0.1);
        var resumed = f.log.Find(l => l.StartsWith('R'));
        // No "R" entry means the wait did not end within the ten frames, as at scale 0, and counts
        // as -1.
        Assert.Equal(frame, resumed == null ? -1 : int.Parse(resumed[1..]));
    }

    [Fact]
    public void RepeatedSecondWaitsAreMeasuredFromEachWaitWithoutCarryingOvershoot()
    {
        // A 0.25 s wait takes three 0.1 s frames. Measuring anew from each resume gives frames 4,
        // 7 and 10; carrying the 0.05 s overshoot forward would give 4, 6 and 9. One wait object
        // serves all rounds, so it must work again after it has elapsed.
        var wait = new WaitForSeconds(0.25f);
        IEnumerator Every(Frame f)
        {
            while (true)
            {
                yield return wait;
                f.Mark("R");
            }
        }
        var f = NewFrame(Every);
        Frames(10, 0.1);
        Assert.Equal(new[] { "R4", "R7", "R10" }, f.log.Where(l => l.StartsWith('R')));
    }

    [Fact]
    public void ConditionWaitsResumeInTheFrameTheConditionHolds()
    {
        var open = false;
        var log = new List<string>();
        IEnumerator Until()
        {
            yield return new WaitUntil(() => open);
            log.Add($"until{Engine.Time.FrameCount}");
        }
        IEnumerator While()
        {
            yield return new WaitWhile(() => !open);
            log.Add($"while{Engine.Time.FrameCount}");
        }
        var h = Host.On("h");
        h.StartRoutine(Until());
        h.StartRoutine(While());
        Frames(3);
        Assert.Empty(log);
        // The conditions failed in frames 1 to 3, so frame 4 is the first in which they hold. The
        // two entries come in the order the routines were started.
        open = true;
        Frames(2);
        Assert.Equal(new[] { "until4", "while4" }, log);
    }

    [Fact]
    public void NestedEnumeratorsRunInlineAndARoutineCanWaitForAnother()
    {
        var log = new List<string>();
        var h = Host.On("h");
        IEnumerator Inner(string name)
        {
            log.Add($"{name} in {Engine.Time.FrameCount}");
            yield return null;
            log.Add($"{name} out {Engine.Time.FrameCount}");
        }
        IEnumerator Outer()
        {
            yield return Inner("nested");
            log.Add($"after nested {Engine.Time.FrameCount}");
            var other = h.StartRoutine(Inner("other"));
            // Waiting on a routine resumes in the frame it ends: "other" finishes in frame 2 and
            // the outer body goes on in that same frame, with IsDone already true. The nested
            // enumerator likewise hands back to its caller within frame 1.
            yield return other;
            log.Add($"after other {Engine.Time.FrameCount} {other.IsDone}");
        }
        var outer = h.StartRoutine(Outer());
        Assert.Equal(new[] { "nested in 0" }, log);
        Frames(3);
        Assert.Equal(new[]
        {
            "nested in 0", "nested out 1", "after nested 1", "other in 1", "other out 2", "after other 2 True",
        }, log);
        Assert.True(outer.IsDone);
        Assert.Equal(0, Engine.Routines.Count);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("deactivate parent")]
    [InlineData("destroy")]
    [InlineData("destroy component")]
    [InlineData("stop by handle")]
    [InlineData("stop all")]
    public void RoutinesStopAndDoNotResume(string how)
    {
        var parent = new GameObject("parent");
        var h = new GameObject("h", parent.Transform).AddComponent<Host>();
        var steps = 0;
        IEnumerator Forever()
        {
            while (true) { steps++; yield return null; }
        }
        var r = h.StartRoutine(Forever());
        Frames(2);
        switch (how)
        {
            case "deactivate": h.GameObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy": GameObject.Destroy(h.GameObject); break;
            case "destroy component": GameObject.Destroy(h); break;
            case "stop by handle": h.StopRoutine(r); break;
            default: h.StopAllRoutines(); break;
        }
        Frames(1);
        // Read after one more frame, so a stop that takes effect during that frame, as a Destroy
        // may, still passes. From here on no further step is allowed.
        var stoppedAt = steps;
        // Reactivating must not revive the routine; the prefix test covers both deactivation
        // cases.
        if (how.StartsWith("deactivate")) { h.GameObject.SetActive(true); parent.SetActive(true); }
        Frames(3);
        Assert.Equal(stoppedAt, steps);
        Assert.True(r.IsDone);
        Assert.Equal(0, Engine.Routines.Count);
    }

    [Fact]
    public void StoppingOneRoutineLeavesTheOthersOnItsHost()
    {
        var h = Host.On("h");
        var a = 0;
        var b = 0;
        IEnumerator Count(Action step) { while (true) { step(); yield return null; } }
        var ra = h.StartRoutine(Count(() => a++));
        h.StartRoutine(Count(() => b++));
        ra.Stop();
        Frames(2);
        Assert.Equal(1, a);
        // b stepped once inside its start and once in each of the two frames; a was stopped after
        // its first step.
        Assert.Equal(3, b);
    }

    [Fact]
    public void ARoutineOnAManagerOutlivesTheObjectItActsOn()
    {
        var manager = Host.On("manager");
        var target = new GameObject("target");
        IEnumerator RemoveLater()
        {
            yield return null;
            GameObject.Destroy(target);
            yield return null;
            // Reached only if the routine carries on after destroying target, because it runs on
            // the manager.
            manager.GameObject.Name = "done";
        }
        manager.StartRoutine(RemoveLater());
        Frames(3);
        Assert.False(target.Exists);
        Assert.Equal("done", manager.GameObject.Name);
    }

    [Fact]
    public void ARoutineCannotStartOnAnInactiveObject()
    {
        var h = Host.On("h");
        h.GameObject.SetActive(false);
        var ran = false;
        IEnumerator Body() { ran = true; yield break; }
        // Starting on an inactive object still returns a routine, but one already done, and not
        // even the first step of the body runs.
        var r = h.StartRoutine(Body());
        Assert.True(r.IsDone);
        Assert.False(ran);
    }

    [Fact]
    public void AThrowingRoutineEndsAndIsLogged()
    {
        IEnumerator Bad()
        {
            yield return null;
            throw new InvalidOperationException("routine failed");
        }
        var r = Host.On("h").StartRoutine(Bad());
        // The body throws on its second step, and Frames must return normally: the exception goes
        // to the log and does not reach the caller.
        Frames(2);
        Assert.True(r.IsDone);
        Assert.Contains(Engine.LogConsole.Lines, l => l.text.Contains("routine failed"));
    }
}
