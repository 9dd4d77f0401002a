/*
 * Pins down when destroyed objects and components really go, and which hooks run on the way.
 * Destroying an object is deferred to the end of the next tick, or to a later one when a delay is
 * given, while destroying a component or calling DestroyImmediate acts at once. The tests read
 * this from Exists, from Alive and from the log of a Probe, which records its hooks as
 * "object.Hook".
 */
namespace Ramparts.Engine.Tests;

public sealed class DestroyTests : EngineTest
{
    [Fact]
    public void DestroyWaitsForTheEndOfTheFrameThenTestsAsGone()
    {
        var go = new GameObject("x");
        var p = go.AddComponent(new Probe());
        // One frame runs first so that the start-up hooks are out of the way before the log is
        // cleared.
        Frames(1, 0.005);
        p.Log.Clear();

        GameObject.Destroy(go);
        // Until the frame ends the object counts as alive and can still be found, and its Update
        // and LateUpdate run once more before OnDisable and OnDestroy.
        Assert.True(GameObject.Alive(go));
        Assert.True(Component.Alive(p));
        Assert.Same(p, Engine.Find.FirstActive<Probe>());

        Frames(1, 0.005);
        Assert.Equal(new[] { "x.Update", "x.LateUpdate", "x.OnDisable", "x.OnDestroy" }, p.Log);
        Assert.False(go.Exists);
        Assert.False(p.Exists);
        Assert.False(GameObject.Alive(go));
        Assert.False(Component.Alive(p));
        Assert.False(GameObject.Alive(null));
        Assert.False(Component.Alive(null));
        Assert.Null(Engine.Find.FirstActive<Probe>());
        Assert.Empty(Engine.Scenes.ActiveScene.Roots);

        p.Log.Clear();
        Frames(2);
        Assert.Empty(p.Log);
    }

    [Fact]
    public void DestroyingAParentTakesItsChildren()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);
        var probe = child.AddComponent(new Probe());
        GameObject.Destroy(parent);
        Frames(1);
        Assert.False(child.Exists);
        Assert.False(probe.Exists);
        Assert.Contains("c.OnDestroy", probe.Log);
    }

    [Fact]
    public void DestroyingAChildLeavesTheParent()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);
        GameObject.Destroy(child);
        Frames(1);
        Assert.True(parent.Exists);
        Assert.Equal(0, parent.Transform.ChildCount);
    }

    /// <summary>
    /// The delay runs on scaled time: at scale 2 a 0.1 s frame counts 0.2 s, so 0.3 s has passed at
    /// frame 2. At scale 0 it never passes, which -1 stands for after 200 frames. 0.3f is slightly
    /// more than three steps of 0.1 as doubles, so the first row also guards against rounding
    /// adding a fourth frame.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.1, 1f, 3)]
    [InlineData(0.5f, 0.1, 1f, 5)]
    [InlineData(1f, 1.0 / 60, 1f, 60)]
    [InlineData(0.3f, 0.1, 2f, 2)]
    [InlineData(0.3f, 0.1, 0f, -1)]
    public void DestroyAfterADelayCountsGameSeconds(float delay, double frame, float scale, int goneAtFrame)
    {
        var go = new GameObject("x");
        Engine.Time.TimeScale = scale;
        GameObject.Destroy(go, delay);
        var frames = 0;
        while (go.Exists && frames < 200) { Engine.Tick(frame); frames++; }
        Assert.Equal(goneAtFrame, go.Exists ? -1 : frames);
    }

    [Fact]
    public void ObjectsADestroyHookDestroysGoInTheSameFrame()
    {
        var other = new GameObject("other");
        var p = new GameObject("x").AddComponent(new Probe());
        // The hook queues a second object while the end-of-frame destruction is already running,
        // so that pass must also take what is added during it.
        p.During = h => { if (h == "OnDestroy") GameObject.Destroy(other); };
        GameObject.Destroy(p.GameObject);
        Frames(1);
        Assert.False(other.Exists);
    }

    [Fact]
    public void DestroyingAComponentLeavesTheObject()
    {
        var go = new GameObject("x");
        var p = go.AddComponent(new Probe());
        GameObject.Destroy(p);
        // No frame has run yet, so the whole life of the component is in the log already. The
        // count of 4 after a frame shows that no hook follows later.
        Assert.Equal(new[] { "x.Awake", "x.OnEnable", "x.OnDisable", "x.OnDestroy" }, p.Log);
        Assert.False(Component.Alive(p));
        Assert.True(go.Exists);
        Assert.Null(go.GetComponent<Probe>());
        Frames(1);
        Assert.Equal(4, p.Log.Count);
    }

    [Fact]
    public void DestroyImmediateIsAtOnce()
    {
        var go = new GameObject("x");
        GameObject.DestroyImmediate(go);
        Assert.False(go.Exists);
        // Destroying an object that is already gone must be accepted without an exception.
        GameObject.Destroy(go);
        Frames(1);
        Assert.False(go.Exists);
    }
}
