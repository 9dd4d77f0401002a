/*
 * Drives CannonBulletMuzzlePool through its routines and checks which objects are out, which are
 * idle and under which key. A draw starts on the host component, raises the set's counter only
 * when nothing is idle, and gives the object back after the set's time. Tests therefore step time
 * with Seconds before looking into set.pool, and find objects still out through OutOf.
 */
using Game.Skill;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Cannons.Legacy;

/// <summary>The legacy bullet and muzzle pools: keys from each set's counter, reuse under the old key, and a restart that forgets and destroys everything.</summary>
public sealed class LegacyPoolTests : GameTest
{
    readonly CannonBulletMuzzlePool pool;
    readonly Component host;

    public LegacyPoolTests()
    {
        pool = CannonBulletMuzzlePool.Instance!;
        // SpawnMuzzle and SpawnBullet return routines, which need a component to run on. The host
        // stands outside the pool's transform, so a restart leaves it and its routines running.
        host = new GameObject("Cannon").AddComponent<Marker>();
        Frames(1);
    }

    sealed class Marker : Component { }

    Transform FirePoint(float x, float y, float rotation = 0f)
    {
        var point = new GameObject("FirePoint").Transform;
        point.Position = new Vector2(x, y);
        point.Rotation = rotation;
        return point;
    }

    /// <summary>
    /// Returns the first active child whose name starts with the set's template name. With several
    /// out it does not tell them apart, so callers use it when one is enough.
    /// </summary>
    GameObject OutOf(LegacyPoolSetId id)
    {
        for (var i = 0; i < pool.Transform.ChildCount; i++)
        {
            var go = pool.Transform.GetChild(i).GameObject;
            if (go.ActiveSelf && go.Name.StartsWith(pool.Set(id).template, StringComparison.Ordinal)) return go;
        }
        throw new Xunit.Sdk.XunitException("No object of the set is out.");
    }

    [Fact]
    public void EverySetHasItsTemplateAndStartsEmpty()
    {
        Assert.Equal(Enum.GetValues<LegacyPoolSetId>().Length, pool.sets.Length);
        foreach (var set in pool.sets)
        {
            Assert.True(Engine.Templates.Has(set.template), set.template);
            Assert.Equal(0, set.counter);
            Assert.Empty(set.pool);
        }
    }

    [Theory]
    [InlineData(LegacyPoolSetId.cannon001Muzzle, 0.5)]
    [InlineData(LegacyPoolSetId.cannon003Muzzle, 0.5)]
    [InlineData(LegacyPoolSetId.cannon005MuzzleSs, 0.3)]
    public void TwoMuzzlesOfAnEmptySetGetConsecutiveKeysAndComeBackAfterTheSetsTime(LegacyPoolSetId id, double seconds)
    {
        var at = FirePoint(1f, 2f, 30f);
        host.StartRoutine(pool.SpawnMuzzle(id, at));
        host.StartRoutine(pool.SpawnMuzzle(id, at));
        var set = pool.Set(id);
        // No frame has passed yet: StartRoutine runs the routine up to its first wait, and that
        // part already takes the key.
        Assert.Equal(2, set.counter);
        Assert.Empty(set.pool);

        Seconds(seconds - 0.05);
        Assert.Empty(set.pool);
        // Brings the total to 0.05 s past the set's time, for example 0.45 s and then 0.55 s for a
        // time of 0.5.
        Seconds(0.1);
        Assert.Equal(new[] { 1, 2 }, set.pool.Keys.OrderBy(k => k));
        Assert.All(set.pool.Values, go => Assert.False(go.ActiveSelf));

        // A draw after the return reuses an idle object under its old key and makes nothing.
        var idle = set.pool.ToDictionary(p => p.Value, p => p.Key);
        host.StartRoutine(pool.SpawnMuzzle(id, at));
        Assert.Equal(2, set.counter);
        // Two were idle and one has left; a newly made object would have raised the counter to 3.
        Assert.Single(set.pool);
        Assert.Contains(OutOf(id), idle.Keys);
    }

    [Fact]
    public void AMuzzleStaysWhereItAppearedWhenItsFirePointMoves()
    {
        var at = FirePoint(1f, 2f, 45f);
        host.StartRoutine(pool.SpawnMuzzle(LegacyPoolSetId.cannon004Muzzle, at));
        at.Position = new Vector2(-3f, 0f);
        at.Rotation = 0f;
        Frames(5);
        var muzzle = OutOf(LegacyPoolSetId.cannon004Muzzle);
        Assert.Equal(new Vector2(1f, 2f), muzzle.Transform.Position);
        Assert.Equal(45f, muzzle.Transform.Rotation, 3);
    }

    [Fact]
    public void AReturnUnderAKeyAlreadyIdleHidesTheObjectOutsideThePool()
    {
        host.StartRoutine(pool.SpawnMuzzle(LegacyPoolSetId.cannon001Muzzle, FirePoint(0, 0)));
        Seconds(0.6);
        var set = pool.Set(LegacyPoolSetId.cannon001Muzzle);
        var idle = set.pool[1];
        // Made straight from the template, so the counter does not know it and key 1 still belongs
        // to the idle muzzle.
        var stray = Engine.Templates.Instantiate(set.template, pool.Transform);

        pool.Push(LegacyPoolSetId.cannon001Muzzle, 1, stray);

        Assert.False(stray.ActiveSelf);
        Assert.Same(idle, set.pool[1]);
        Assert.Single(set.pool);
    }

    [Fact]
    public void ARestartEmptiesEverySetAndDestroysWhatIsOutWhatIsIdleAndAnythingElseUnderThePool()
    {
        var at = FirePoint(0, 0);
        host.StartRoutine(pool.SpawnMuzzle(LegacyPoolSetId.cannon001Muzzle, at));
        // Outlasts the first muzzle's 0.5 s, so one object is idle before the next two are drawn
        // and stay out.
        Seconds(0.6);
        host.StartRoutine(pool.SpawnMuzzle(LegacyPoolSetId.cannon003Muzzle, at));
        host.StartRoutine(pool.SpawnBullet(LegacyPoolSetId.cannon003Bullet, null, 10, 0, 1, at));
        var other = new GameObject("Guest", pool.Transform);
        var before = new List<GameObject>();
        for (var i = 0; i < pool.Transform.ChildCount; i++) before.Add(pool.Transform.GetChild(i).GameObject);
        // One idle muzzle, one muzzle out, one bullet out and the guest.
        Assert.Equal(4, before.Count);

        pool.RestartGame();
        foreach (var set in pool.sets)
        {
            Assert.Equal(0, set.counter);
            Assert.Empty(set.pool);
        }
        // The sets are empty at once, but the objects are checked only after a frame, when their
        // destruction has taken effect.
        Frames(1);
        Assert.All(before, go => Assert.False(GameObject.Alive(go)));
        Assert.False(GameObject.Alive(other));

        // The routines still running wake to find their objects gone and give nothing back.
        Seconds(2);
        // Two seconds outlast the running muzzle's 0.5 s, so a late return would show here as an
        // entry in an emptied set.
        Assert.All(pool.sets, set => Assert.Empty(set.pool));

        // The next draw makes a new object under key 1.
        host.StartRoutine(pool.SpawnMuzzle(LegacyPoolSetId.cannon001Muzzle, at));
        Assert.Equal(1, pool.Set(LegacyPoolSetId.cannon001Muzzle).counter);
        Assert.DoesNotContain(OutOf(LegacyPoolSetId.cannon001Muzzle), before);
    }
}
