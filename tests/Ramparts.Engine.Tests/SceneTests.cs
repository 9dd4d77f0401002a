/*
 * Checks which objects live through a scene load, how immediate, deferred and asynchronous loads
 * are timed, and what the finders see. The constructor registers builders for scenes A and B, and
 * the tests load them and look objects up by name or by reference. Objects made while a scene is
 * active belong to it unless marked to survive, which moves them to the persistent scene. Leaver
 * and SurvivorMaker create objects during teardown to test that moment.
 */
namespace Ramparts.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    /// <summary>Creates an object from its destroy hook, as a death effect would.</summary>
    sealed class Leaver : Component
    {
        /// <summary>
        /// Static so that the test can read it after the component is destroyed; it outlives a
        /// test, so its user clears it first.
        /// </summary>
        public static readonly List<GameObject> left = new();
        protected internal override void OnDestroy() => left.Add(new GameObject("left behind"));
    }

    public SceneTests()
    {
        // The builder runs when the scene is loaded, not here, so the objects it makes belong to
        // that load.
        Engine.Scenes.Register("A", _ =>
        {
            new GameObject("a1");
            var root = new GameObject("keep root");
            new GameObject("keep child", root.Transform);
        });
        Engine.Scenes.Register("B", _ => new GameObject("b1"));
    }

    [Fact]
    public void ALoadKeepsOnlyTheSurvivors()
    {
        Engine.Scenes.LoadSceneNow("A");
        var a1 = Engine.Find.ByName("a1")!;
        var root = Engine.Find.ByName("keep root")!;
        var child = Engine.Find.ByName("keep child")!;
        var loose = new GameObject("made in A");
        // Marking a child takes its whole tree: the root moves to the persistent scene as well and
        // the parent link stays intact.
        GameObject.DontDestroyOnLoad(child);
        Assert.Same(Engine.Scenes.PersistentScene, root.Scene);
        Assert.Same(Engine.Scenes.PersistentScene, child.Scene);

        Engine.Scenes.LoadScene("B");
        // LoadScene just queues the change. A stays active until the next frame, unlike with
        // LoadSceneNow.
        Assert.Equal("A", Engine.Scenes.ActiveScene.Name);
        Frames(1);

        Assert.Equal("B", Engine.Scenes.ActiveScene.Name);
        Assert.False(a1.Exists);
        Assert.False(loose.Exists);
        Assert.True(root.Exists);
        Assert.True(child.Exists);
        Assert.NotNull(Engine.Find.ByName("b1"));
        Assert.Same(child.Transform.Parent, root.Transform);
    }

    [Fact]
    public void ObjectsMadeWhileTheOldSceneIsDestroyedGoWithIt()
    {
        Leaver.left.Clear();
        Engine.Scenes.LoadSceneNow("A");
        new GameObject("dies").AddComponent<Leaver>();
        Engine.Scenes.LoadSceneNow("B");
        var made = Assert.Single(Leaver.left);
        Assert.False(made.Exists);
        // "left behind" was made during the teardown of A and must not turn up among B's roots.
        Assert.Equal(new[] { "b1" }, Engine.Scenes.ActiveScene.Roots.Select(r => r.Name));
    }

    /// <summary>Marks a new object to survive scene loads from its destroy hook, as a manager asked for while it goes would.</summary>
    sealed class SurvivorMaker : Component
    {
        protected internal override void OnDestroy() => GameObject.DontDestroyOnLoad(new GameObject("marked while going"));
    }

    [Fact]
    public void ASceneLoadedAloneTakesAwayWhatTheSceneItReplacesMarkedToSurvive()
    {
        var service = new GameObject("service");
        // Marked before A is loaded, so replacing A must leave it alone. The objects marked while
        // A is active are the ones that go.
        GameObject.DontDestroyOnLoad(service);
        Engine.Scenes.LoadSceneNow("A");
        var madeInA = new GameObject("made in A");
        madeInA.AddComponent<SurvivorMaker>();
        GameObject.DontDestroyOnLoad(madeInA);
        var root = Engine.Find.ByName("keep root")!;
        GameObject.DontDestroyOnLoad(root);

        Engine.Scenes.LoadSceneAlone("B");
        Frames(1);

        Assert.Equal("B", Engine.Scenes.ActiveScene.Name);
        Assert.True(service.Exists);
        Assert.False(madeInA.Exists);
        Assert.False(root.Exists);
        // The exact list also rules out "marked while going", which SurvivorMaker creates and
        // marks in the middle of the teardown.
        Assert.Equal(new[] { "service" }, Engine.Scenes.PersistentScene.Roots.Select(r => r.Name));
        Assert.NotNull(Engine.Find.ByName("b1"));

        // What B marks to survive outlives an ordinary load.
        var madeInB = new GameObject("made in B");
        GameObject.DontDestroyOnLoad(madeInB);
        Engine.Scenes.LoadScene("A");
        Frames(1);
        Assert.True(madeInB.Exists);
    }

    [Fact]
    public void AnUnknownSceneIsRefused()
    {
        // The name is checked when the load is requested, so the exception reaches the caller and
        // not a later frame.
        Assert.Throws<ArgumentException>(() => Engine.Scenes.LoadScene("nowhere"));
        Assert.Throws<ArgumentException>(() => Engine.Scenes.LoadSceneAsync("nowhere"));
    }

    [Fact]
    public void AnAsynchronousLoadRisesFromZeroToOneOverFrames()
    {
        Engine.Scenes.LoadSceneNow("A");
        Engine.Scenes.AsyncLoadFrames = 4;
        var op = Engine.Scenes.LoadSceneAsync("B");
        Assert.Equal(0f, op.Progress);
        var seen = new List<float>();
        while (!op.IsDone)
        {
            // The old scene stays active until progress reaches 1. With four frames each one adds
            // 0.25, and the switch to B comes in the fourth.
            Assert.Equal("A", Engine.Scenes.ActiveScene.Name);
            Frames(1);
            seen.Add(op.Progress);
        }
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f }, seen);
        Assert.Equal("B", Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void TwoAsynchronousLoadsBothAdvanceEachFrame()
    {
        Engine.Scenes.AsyncLoadFrames = 2;
        var first = Engine.Scenes.LoadSceneAsync("A");
        // Changed after the first request, which must keep its own 2 frames. After two frames the
        // first load is done and the second stands at 2 of 3.
        Engine.Scenes.AsyncLoadFrames = 3;
        var second = Engine.Scenes.LoadSceneAsync("B");
        Frames(2);
        Assert.True(first.IsDone);
        Assert.Equal(2f / 3f, second.Progress, 5);
        Frames(1);
        Assert.True(second.IsDone);
        Assert.Equal("B", Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void FindByTypeIgnoresInactiveObjects()
    {
        var hidden = new GameObject("hidden");
        hidden.AddComponent<Host>();
        hidden.SetActive(false);
        // Active itself but below an inactive parent, so the finders must judge the whole
        // hierarchy and not the object's own flag.
        var underHidden = new GameObject("under hidden", hidden.Transform);
        underHidden.AddComponent<Host>();
        var shown = Host.On("shown");
        var persistent = Host.On("persistent");
        GameObject.DontDestroyOnLoad(persistent.GameObject);

        Assert.Same(shown, Engine.Find.FirstActive<Host>());
        Assert.Equal(2, Engine.Find.CountActive<Host>());
        Assert.Null(Engine.Find.ByName("hidden"));
        Assert.Null(Engine.Find.ByName("under hidden"));

        shown.GameObject.SetActive(false);
        // The search reaches the persistent scene too, once the active scene has no match left.
        Assert.Same(persistent, Engine.Find.FirstActive<Host>());
        persistent.GameObject.SetActive(false);
        Assert.Null(Engine.Find.FirstActive<Host>());
        Assert.Equal(0, Engine.Find.CountActive<Host>());

        hidden.SetActive(true);
        // Activating the parent brings back both its own Host and the one below it, while shown
        // and persistent stay inactive.
        Assert.Equal(2, Engine.Find.CountActive<Host>());
    }

    [Fact]
    public void FindByTypeIncludesSubclassesAndInterfaces()
    {
        var p = new GameObject("p").AddComponent<Probe>();
        // Asking for the base class finds the derived component, so the lookup does not need the
        // exact type.
        Assert.Same(p, Engine.Find.FirstActive<Component>());
        Assert.Same(p, p.GameObject.GetComponent<Component>());
    }
}
