/*
 * Checks that shutting an engine down empties all it holds, and that a later engine starts without
 * traces of it. A new engine becomes the current one, and objects made afterwards attach to it, so
 * each test must create its engine before its objects. The first test fills each kind of store,
 * runs one frame, shuts down and then inspects them.
 */
using System.Collections;
using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.Tests;

public sealed class ShutdownTests
{
    /// <summary>Leaves an object behind from its destroy hook, as a death effect would.</summary>
    sealed class Leaver : Component
    {
        public GameObject? left;
        protected internal override void OnDestroy() => left = new GameObject("left behind");
    }

    [Fact]
    public void ShutdownLeavesNothingBehind()
    {
        var engine = new GameEngine();
        var log = new List<string>();
        var scene = new GameObject("scene object");
        scene.AddComponent(new Probe(log));
        var kept = new GameObject("kept");
        kept.AddComponent(new Probe(log));
        // Puts this object among the persistent scene's roots, a second set that shutdown has to
        // clear.
        GameObject.DontDestroyOnLoad(kept);
        var leaver = new GameObject("leaver").AddComponent<Leaver>();
        new GameObject("camera").AddComponent<Camera>();
        new GameObject("sprite").AddComponent<SpriteRenderer>();
        Ui.Box("box", Ui.Root("canvas", 0).Transform, 10, 10);
        var host = Host.On("host");
        // Never ends by itself, so only the shutdown can bring the routine count to zero.
        static IEnumerator Forever() { while (true) yield return null; }
        host.StartRoutine(Forever());
        host.Invoke(() => { }, 5f);
        // The destroy in 10 s and the call in 5 s are both still waiting after the single frame.
        GameObject.Destroy(kept, 10f);
        engine.MainThread.Post(() => { });
        engine.Tick(1.0 / 60);

        engine.Shutdown();

        Assert.Contains("scene object.OnDestroy", log);
        Assert.Contains("kept.OnDestroy", log);
        Assert.False(scene.Exists);
        Assert.False(kept.Exists);
        // The object exists only because the destroy hook ran, so this shows that objects made
        // during the teardown are destroyed too.
        Assert.False(leaver.left!.Exists);
        Assert.Empty(engine.Scenes.ActiveScene.Roots);
        Assert.Empty(engine.Scenes.PersistentScene.Roots);
        Assert.Equal(0, engine.Routines.Count);
        Assert.Equal(0, engine.TimedCalls.Count);
        Assert.Equal(0, engine.Drawables.Count);
        Assert.Empty(engine.Ui.SortedCanvases());
        Assert.Empty(engine.Ui.DrawList());
        Assert.Null(engine.MainCamera);
        Assert.Equal(0, engine.MainThread.Pending);
        Assert.False(GameEngine.HasCurrent);
    }

    [Fact]
    public void AFreshEngineSeesNothingOfAnEarlierOne()
    {
        var first = new GameEngine();
        Host.On("old");
        first.Shutdown();
        var second = new GameEngine();
        Assert.Same(second, GameEngine.Current);
        Assert.Null(second.Find.FirstActive<Host>());
        var made = new GameObject("new");
        Assert.Same(second, made.Engine);
        // Leaves no current engine behind for the next test.
        second.Shutdown();
    }
}
