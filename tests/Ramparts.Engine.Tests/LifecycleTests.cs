/*
 * Checks when components get their lifecycle hooks as objects are created, switched on and off,
 * reparented, disabled and destroyed. The tests build objects, advance the inherited engine
 * through Tick or Frames, and compare a text log with the exact expected order. Probe records hook
 * names under its object's name and can run code inside a hook, Actor does the same for Update
 * alone, and AppListener records application notifications. Frame lengths matter: a fixed step is
 * 0.02 seconds, so frames of 0.005 or 0.01 are used where no FixedUpdate should show up in the
 * log.
 */
namespace Ramparts.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>Logs its name each Update and runs an optional action there.</summary>
    sealed class Actor : Component
    {
        /// <summary>
        /// Replaceable, so several actors can write into one list and show their order relative to
        /// each other.
        /// </summary>
        public List<string> log = new();
        public Action? onUpdate;
        protected internal override void Update()
        {
            // Logged before the action runs, so the entry is there even if the action throws.
            log.Add(GameObject.Name);
            onUpdate?.Invoke();
        }
    }

    [Fact]
    public void HooksRunInOrderOverAnObjectsLife()
    {
        var go = new GameObject("a");
        var p = go.AddComponent(new Probe());
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, p.Log);

        p.Log.Clear();
        // Exactly one fixed step long, so FixedUpdate appears once, after Start and before Update.
        Engine.Tick(0.02);
        Assert.Equal(new[] { "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate" }, p.Log);

        p.Log.Clear();
        // Destroying an object only marks it: it still gets Update and LateUpdate in the next
        // tick, and the disable and destroy hooks come at the end of that frame. The tick of 0.01
        // is half a step, hence no FixedUpdate.
        GameObject.Destroy(go);
        Engine.Tick(0.01);
        Assert.Equal(new[] { "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy" }, p.Log);
    }

    [Fact]
    public void AwakeWaitsForFirstActivationAndDestroyHookNeedsIt()
    {
        var go = new GameObject("a");
        // Switched off before the probe is added, since adding a component to an active object
        // wakes it at once.
        go.SetActive(false);
        var p = go.AddComponent(new Probe());
        Frames(2);
        Assert.Empty(p.Log);

        go.SetActive(true);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, p.Log);

        // An object that was never active is destroyed without any hook, not even OnDestroy,
        // because its Awake never ran.
        var never = new GameObject("never");
        never.SetActive(false);
        var q = never.AddComponent(new Probe());
        GameObject.Destroy(never);
        Frames(1);
        Assert.False(never.Exists);
        Assert.Empty(q.Log);
    }

    [Fact]
    public void AComponentAddedDuringUpdateStartsBeforeItsFirstUpdate()
    {
        var log = new List<string>();
        var spawner = new GameObject("spawner").AddComponent<Actor>();
        // The action clears itself first so that only one object is spawned, although the spawner
        // updates again in the second frame.
        spawner.onUpdate = () =>
        {
            spawner.onUpdate = null;
            new GameObject("b").AddComponent(new Probe(log));
        };
        Frames(1, 0.005);
        // Awake and OnEnable run inside AddComponent, but Start and the update hooks wait for the
        // next frame. Two frames of 0.005 add up to 0.01, short of a fixed step, so FixedUpdate
        // stays out of the second list too.
        Assert.Equal(new[] { "b.Awake", "b.OnEnable" }, log);
        Frames(1, 0.005);
        Assert.Equal(new[] { "b.Awake", "b.OnEnable", "b.Start", "b.Update", "b.LateUpdate" }, log);
    }

    [Fact]
    public void ActivationReachesChildrenThatAreActiveThemselves()
    {
        var log = new List<string>();
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);
        var off = new GameObject("off", parent.Transform);
        // Its own flag is now off, so its probe never wakes in this test and the shared log holds
        // entries from "c" alone.
        off.SetActive(false);
        child.AddComponent(new Probe(log));
        off.AddComponent(new Probe(log));
        log.Clear();

        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        // ActiveSelf keeps the child's own setting while ActiveInHierarchy also depends on its
        // ancestors; that is how the child comes back with its parent while "off" does not.
        Assert.True(child.ActiveSelf);
        Assert.Equal(new[] { "c.OnDisable" }, log);

        log.Clear();
        parent.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
        Assert.False(off.ActiveInHierarchy);
        Assert.Equal(new[] { "c.OnEnable" }, log);

        log.Clear();
        var elsewhere = new GameObject("inactive parent");
        elsewhere.SetActive(false);
        // Moving an active object under an inactive parent sends OnDisable just as switching its
        // old parent off would.
        child.Transform.SetParent(elsewhere.Transform);
        Assert.False(child.ActiveInHierarchy);
        Assert.Equal(new[] { "c.OnDisable" }, log);
    }

    [Fact]
    public void AnObjectThatDeactivatesItselfWhileEnablingKeepsItsChildrenInactive()
    {
        var log = new List<string>();
        var parent = new GameObject("p");
        var guard = parent.AddComponent(new Probe());
        var child = new GameObject("c", parent.Transform);
        var childProbe = child.AddComponent(new Probe(log));
        parent.SetActive(false);
        // Set only after the parent's first OnEnable and the SetActive(false) above, so it fires
        // during the activation under test. It switches the parent off again while SetActive(true)
        // is still running, and the outer call must not go on to enable the child.
        guard.During = h => { if (h == "OnEnable") parent.SetActive(false); };

        parent.SetActive(true);

        Assert.False(parent.ActiveInHierarchy);
        Assert.False(child.ActiveInHierarchy);
        Assert.False(childProbe.IsActiveAndEnabled);
    }

    /// <summary>
    /// Changes the set of updating components from inside an Update. The walk must neither skip
    /// "last" nor run "first" a second time.
    /// </summary>
    [Fact]
    public void UpdatesSurviveComponentsRemovedAndReenabledDuringTheWalk()
    {
        var log = new List<string>();
        var first = new GameObject("first").AddComponent<Actor>();
        var toggler = new GameObject("toggler").AddComponent<Actor>();
        var victim = new GameObject("victim").AddComponent<Actor>();
        var last = new GameObject("last").AddComponent<Actor>();
        foreach (var a in new[] { first, toggler, victim, last }) a.log = log;
        Frames(1);
        log.Clear();

        toggler.onUpdate = () =>
        {
            // Re-enabling a component that already ran must not run it twice in one frame.
            first.Enabled = false;
            first.Enabled = true;
            // The component is passed here, not its object, and it misses the Update it was still
            // due in this frame. Compare the first test, where a whole destroyed object still got
            // its update.
            GameObject.Destroy(victim);
        };
        Frames(1);
        Assert.Equal(new[] { "first", "toggler", "last" }, log);
        Assert.False(victim.Exists);

        log.Clear();
        toggler.onUpdate = null;
        Frames(1);
        // Re-enabling put "first" behind the others, so from the next frame on it updates last.
        Assert.Equal(new[] { "toggler", "last", "first" }, log);
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheFrameGoesOn()
    {
        // Created before "good", so the exception comes up ahead of the other actor's Update in
        // both frames.
        var bad = new GameObject("bad").AddComponent<Actor>();
        bad.onUpdate = () => throw new InvalidOperationException("boom");
        var good = new GameObject("good").AddComponent<Actor>();
        Frames(2);
        Assert.Equal(2, good.log.Count);
        Assert.Contains(Engine.LogConsole.Lines, l => l.text.Contains("boom"));
    }

    [Fact]
    public void ADisabledComponentMissesItsHooksButItsObjectLivesOn()
    {
        var p = new GameObject("a").AddComponent(new Probe());
        // Uses up Awake, OnEnable and Start, so that the log cleared next shows only what
        // disabling and enabling cause.
        Frames(1, 0.005);
        p.Log.Clear();
        p.Enabled = false;
        Frames(1, 0.005);
        Assert.Equal(new[] { "a.OnDisable" }, p.Log);
        Assert.True(p.GameObject.ActiveInHierarchy);
        Assert.False(p.IsActiveAndEnabled);
        p.Enabled = true;
        Frames(1, 0.005);
        // Start is not repeated on re-enabling. The three frames total 0.015 seconds, which is why
        // FixedUpdate is missing.
        Assert.Equal(new[] { "a.OnDisable", "a.OnEnable", "a.Update", "a.LateUpdate" }, p.Log);
    }

    sealed class AppListener : Component
    {
        public readonly List<string> log = new();
        protected internal override void OnApplicationFocus(bool focus) => log.Add($"focus {focus}");
        protected internal override void OnApplicationPause(bool paused) => log.Add($"pause {paused}");
        protected internal override void OnApplicationQuit() => log.Add("quit");
    }

    [Fact]
    public void AppNotificationsReachEnabledComponentsOnActiveObjects()
    {
        var on = new GameObject("on").AddComponent<AppListener>();
        var persistent = new GameObject("persistent").AddComponent<AppListener>();
        // Keeping an object across scene loads must not take it out of reach of the notifications.
        GameObject.DontDestroyOnLoad(persistent.GameObject);
        var off = new GameObject("off").AddComponent<AppListener>();
        off.GameObject.SetActive(false);
        var disabled = new GameObject("disabled").AddComponent<AppListener>();
        disabled.Enabled = false;

        Engine.SetFocus(false);
        Engine.SetPaused(true);
        Engine.NotifyQuit();

        var expected = new[] { "focus False", "pause True", "quit" };
        Assert.Equal(expected, on.log);
        Assert.Equal(expected, persistent.log);
        Assert.Empty(off.log);
        Assert.Empty(disabled.log);
    }
}
