/*
 * Checks that a steady frame of a populated scene allocates no managed memory on the thread that
 * runs it. The test builds units, routines, delayed calls, a box and held input, runs warm-up
 * frames, then compares the thread's allocation counter before and after 120 more.
 */
using System.Collections;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.Input;
using Ramparts.Engine.Routines;

namespace Ramparts.Engine.Tests;

public sealed class AllocationTests : EngineTest
{
    sealed class Busy : Component
    {
        public int n;
        protected internal override void FixedUpdate() => n++;
        protected internal override void Update() => n++;
        protected internal override void LateUpdate() => n++;
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var units = new List<GameObject>();
        for (var i = 0; i < 50; i++)
        {
            var go = new GameObject($"unit {i}");
            units.Add(go);
            new GameObject("part", go.Transform).AddComponent<Busy>();
            go.AddComponent<Busy>();
            var r = go.AddComponent<SpriteRenderer>();
            r.SortingOrder = i % 5;
        }
        var host = Host.On("host");
        // One wait object serves every pass of the routine; a new one per yield would itself
        // allocate and fail the test.
        var wait = new WaitForSeconds(0.1f);
        IEnumerator EveryFrame() { while (true) yield return null; }
        IEnumerator Ticking() { while (true) yield return wait; }
        IEnumerator AtEnd() { while (true) yield return WaitForEndOfFrame.Instance; }
        host.StartRoutine(EveryFrame());
        host.StartRoutine(Ticking());
        host.StartRoutine(AtEnd());
        // This delay and the next, 1000 seconds each, outlast the 150 frames (2.5 seconds), so
        // both stay pending throughout.
        host.Invoke(() => { }, 1000f);
        GameObject.Destroy(new GameObject("later"), 1000f);
        Ui.Box("box", Ui.Root("canvas", 0).Transform, 10, 10);
        Engine.Input.SetKey(Key.Space, true);
        Engine.Input.SetPointer(Ui.Centre, true);

        var frame = 0;
        void Frame()
        {
            // Objects going back to a pool and out again, as projectiles do.
            var pooled = units[frame++ % units.Count];
            pooled.SetActive(false);
            Engine.Tick(1.0 / 60);
            pooled.SetActive(true);
            Engine.Drawables.Sorted();
            Engine.Ui.DrawList();
            Engine.Find.FirstActive<Host>();
        }
        // First-use costs, such as compiling methods and growing buffers, fall here, before the
        // count; 30 frames make half a second, so the 0.1 second wait also comes due.
        for (var i = 0; i < 30; i++) Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
