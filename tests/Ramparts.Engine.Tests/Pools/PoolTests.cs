/*
 * Checks that an object pool hands out, takes back and pre-makes instances of a registered
 * template. The constructor registers "Shot" with a factory that counts in made, then gets the
 * pool, and xUnit builds a new instance of the class for each test, so the counts start from zero.
 * EnableCounter sits on the instances and records their hooks, which lets a test tell a reused
 * instance from a new one.
 */
using Ramparts.Engine.Pools;

namespace Ramparts.Engine.Tests.Pools;

public sealed class PoolTests
{
    sealed class EnableCounter : Component
    {
        public int Enables, Disables, Creations;
        public Vector2 PositionAtEnable;
        /// <summary>
        /// Stays at 1 when an instance is reused, since waking belongs to creation and not to
        /// spawning.
        /// </summary>
        protected internal override void Awake() => Creations++;
        /// <summary>
        /// Capturing the position inside the hook shows whether the pose was already set when
        /// OnEnable ran; reading it after the spawn could not tell.
        /// </summary>
        protected internal override void OnEnable() { Enables++; PositionAtEnable = Transform.Position; }
        protected internal override void OnDisable() => Disables++;
    }

    readonly GameEngine engine = new();
    readonly ObjectPool pool;
    int made;

    public PoolTests()
    {
        engine.Templates.Register("Shot", () =>
        {
            made++;
            var go = new GameObject("Shot");
            go.AddComponent<EnableCounter>();
            return go;
        });
        pool = engine.System<PoolSystem>().Get("CanonProjectile");
    }

    [Fact]
    public void ASpawnReusesAReturnedInstanceAtTheNewPoseAndRunsItsEnableHooks()
    {
        var parent = new GameObject("muzzle").Transform;
        parent.Position = new Vector2(10, 0);
        var first = pool.Spawn<EnableCounter>("Shot", new Vector2(1, 2), 90f);
        Assert.Equal(new Vector2(1, 2), first.Transform.Position);
        Assert.Equal(90f, first.Transform.Rotation);
        Assert.Same(pool.Root, first.Transform.Parent);
        Assert.True(pool.IsSpawned(first.GameObject));

        pool.Despawn(first.GameObject);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Equal(1, first.Disables);
        Assert.Equal(1, pool.IdleCount("Shot"));

        // The parent stands at (10, 0), yet Position must read (11, 3): the pose asked for is not
        // added to the parent's.
        var again = pool.Spawn<EnableCounter>("Shot", new Vector2(11, 3), 0f, parent);
        Assert.Same(first, again);
        Assert.Equal(1, made);
        Assert.Equal(1, again.Creations);
        // One enable per spawn, with none extra from the time spent idle.
        Assert.Equal(2, again.Enables);
        Assert.Equal(new Vector2(11, 3), again.PositionAtEnable);
        Assert.Same(parent, again.Transform.Parent);
        Assert.True(again.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void PoolsGrowOnDemandAndARepeatedReturnIsIgnored()
    {
        var a = pool.Spawn("Shot", Vector2.Zero);
        var b = pool.Spawn("Shot", Vector2.Zero);
        Assert.NotSame(a, b);
        Assert.Equal(2, made);

        pool.Despawn(a);
        pool.Despawn(a);
        // This return goes through the system, which is given no pool name, and must be ignored
        // like the second one on the pool.
        engine.System<PoolSystem>().Despawn(a);
        Assert.Equal(1, pool.IdleCount("Shot"));
        Assert.Equal(1, a.GetComponent<EnableCounter>()!.Disables);

        var c = pool.Spawn("Shot", Vector2.Zero);
        // Had the repeated returns queued a three times, c and d would be the same object. With a
        // idle once, c takes it and d has to be made, so made ends at 3: a, b and d.
        var d = pool.Spawn("Shot", Vector2.Zero);
        Assert.Same(a, c);
        Assert.NotSame(c, d);
        Assert.NotSame(b, d);
        Assert.Equal(3, made);
    }

    [Fact]
    public void ReturningADestroyedInstanceDoesNothingAndDestroyedIdlersAreNotReused()
    {
        var a = pool.Spawn("Shot", Vector2.Zero);
        // Here the instance is destroyed while out, so its return adds no idler. Further down, b
        // is destroyed while idle, and the next spawn must pass over it and make another.
        GameObject.DestroyImmediate(a);
        pool.Despawn(a);
        Assert.Equal(0, pool.IdleCount("Shot"));

        var b = pool.Spawn("Shot", Vector2.Zero);
        pool.Despawn(b);
        GameObject.DestroyImmediate(b);
        var c = pool.Spawn("Shot", Vector2.Zero);
        Assert.NotSame(b, c);
        Assert.True(c.Exists);
    }

    [Theory]
    [InlineData(1f, 0.4, true)]
    [InlineData(1f, 1.1, false)]
    [InlineData(0f, 5.0, true)]
    public void ADelayedReturnWaitsGameTime(float timeScale, double seconds, bool stillOut)
    {
        var a = pool.Spawn("Shot", Vector2.Zero);
        pool.Despawn(a, 0.5f);
        Assert.True(pool.IsSpawned(a));
        // The scale changes after the return was requested, so the 0.5 s delay has to follow the
        // game clock as it runs: at scale 0, five seconds of running leave the instance out.
        engine.Time.TimeScale = timeScale;
        engine.RunFor(seconds);
        Assert.Equal(stillOut, pool.IsSpawned(a));
        Assert.Equal(stillOut, a.ActiveSelf);
    }

    [Fact]
    public void ADelayedReturnOvertakenByAReturnAndANewSpawnLeavesTheNewUseAlone()
    {
        var a = pool.Spawn("Shot", Vector2.Zero);
        pool.Despawn(a, 0.5f);
        pool.Despawn(a);
        var again = pool.Spawn("Shot", Vector2.Zero);
        Assert.Same(a, again);
        // One second runs well past the first 0.5 s request. That request belonged to the earlier
        // use, so it must not pull back the instance now that it is out again.
        engine.RunFor(1.0);
        Assert.True(pool.IsSpawned(again));
        Assert.True(again.ActiveSelf);
    }

    [Fact]
    public void PrewarmingMakesIdleInstancesUpToTheCountCountingThoseOutAndSpawnsThenMakeNone()
    {
        var first = pool.Spawn("Shot", Vector2.Zero);
        pool.Prewarm("Shot", 4);
        // One was out already: three more were made, waiting idle and inactive, their creation hooks run.
        Assert.Equal((4, 3), (made, pool.IdleCount("Shot")));
        Assert.True(pool.IsSpawned(first));
        // The count is a total and not an addition: 4 instances already exist, so asking for 2
        // makes none.
        pool.Prewarm("Shot", 2);
        Assert.Equal(4, made);

        var spawned = new List<GameObject> { first };
        for (var i = 0; i < 3; i++) spawned.Add(pool.Spawn("Shot", new Vector2(i, 0)));
        Assert.Equal((4, 0), (made, pool.IdleCount("Shot")));
        Assert.All(spawned, go => Assert.True(go.ActiveSelf));
        Assert.Equal(4, spawned.Distinct().Count());
        Assert.All(spawned, go => Assert.Equal(1, go.GetComponent<EnableCounter>()!.Creations));
    }
}
