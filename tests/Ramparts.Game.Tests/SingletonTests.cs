/*
 * Pins down how Singleton picks its instance: the first access creates a named object in the
 * persistent scene unless an active component is already placed, and later accesses return the
 * same one. Probe counts its OnCreated calls to show that creation runs once.
 */
using Ramparts.Engine;
using Utils;

namespace Ramparts.Game.Tests;

public sealed class SingletonTests : GameTest
{
    sealed class Probe : Singleton<Probe> { public int created; public override void OnCreated() => created++; }

    [Fact]
    public void CreatesPersistentNamedObjectOnce()
    {
        var a = Probe.Instance!;
        Assert.Same(a, Probe.Instance);
        Assert.Equal("(singleton) " + typeof(Probe).FullName, a.GameObject.Name);
        Assert.Equal(1, a.created);
        Assert.Same(Engine.Scenes.PersistentScene, a.GameObject.Scene);
    }

    [Fact]
    public void DestroyedOrInactiveInstanceIsReplaced()
    {
        var a = Probe.Instance!;
        GameObject.DestroyImmediate(a.GameObject);
        var placed = new GameObject("placed").AddComponent<Probe>();
        // The inactive component is now the only candidate left, and it must be passed over for a
        // new one.
        placed.GameObject.SetActive(false);
        var b = Probe.Instance!;
        Assert.NotSame(a, b);
        Assert.NotSame(placed, b);
    }

    [Fact]
    public void TwoPlacedObjectsKeepTheFirstFound()
    {
        var first = new GameObject("one").AddComponent<Probe>();
        new GameObject("two").AddComponent<Probe>();
        Assert.Same(first, Probe.Instance);
        // The duplicate is ignored, not destroyed.
        Assert.Equal(2, Engine.Find.CountActive<Probe>());
    }
}
