/*
 * Covers a cannon's path from placement to shot: released in a firing slot, it adds its attack to
 * the board's total, aims at the nearest enemy and fires pooled projectiles. The constructor loads
 * the save, sums the bonuses and adds a camera before any cannon is made. Tests of released
 * cannons go through Place and then hand the board's cannons to FindNearest, while the projectile
 * tests create a cannon directly and fire it by hand.
 */
using Game.Skill;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Pools;

namespace Ramparts.Game.Tests.Cannons;

public sealed class BattleCannonTests : GameTest
{
    readonly SpawnCannonControl board;

    public BattleCannonTests()
    {
        DataManager.Instance!.LoadLocalData();
        SumBonuses();
        new GameObject("Main Camera").AddComponent<Ramparts.Engine.Drawing.Camera>();
        board = SpawnCannonControl.Instance!;
        Frames(1);
    }

    /// <summary>
    /// Lists the cannon on the board before Spawn runs; the list key and the Slot in the spawn
    /// record must be the same number, since the slot decides whether the cannon fires.
    /// </summary>
    CannonBaseControl Place(int slot, int mergeLevel, Vector2 at)
    {
        var cannon = CannonFactory.Create(0, null);
        cannon.Transform.Position = at;
        board.cannonList[slot] = cannon;
        cannon.Spawn(new CannonSpawn { Slot = slot, Id = 0, MergeLevel = mergeLevel });
        return cannon;
    }

    [Fact]
    public void OnlyAFiringPositionReleasesTheCannonAndCountsItsAttack()
    {
        var firing = Place(5, 2, new Vector2(0, -2));
        var stored = Place(6, 2, new Vector2(3, -6));
        // A cannon taken off while its spawn sequence still waits never adds its attack.
        var gone = Place(4, 3, new Vector2(-2, -2));
        Frames(2);
        board.cannonList.Remove(4);
        gone.Destroy();
        FindNearest.Instance!.IniData(board.cannonList.Values);
        Seconds(0.5);

        Assert.True(firing.Release);
        // Merge level 2 turns the base attack of 10 into 21.
        Assert.Equal(21.0, firing.atkReal, 4);
        // The Gatling's own effect adds 5 to the attack a shot carries, not to its share of the total.
        Assert.Equal(26.0, firing.atkBullet, 4);
        Assert.False(stored.Release);
        Assert.Equal(0, stored.atkReal);
        // Only the cannon in slot 5 counts: the stored one adds nothing, and neither does the one
        // removed during its wait.
        Assert.Equal(21.0, board.TotalAtk, 4);

        // Working out the effect again must replace the cannon's share, not add a second 21.
        firing.ChangeOwnedEffect();
        Assert.Equal(21.0, board.TotalAtk, 4);

        board.cannonList.Remove(5);
        firing.Destroy();
        stored.Destroy();
        Frames(5);
        Assert.False(firing.Exists);
        Assert.Equal(0, board.TotalAtk, 6);
    }

    [Fact]
    public void AReleasedCannonShootsTheEnemyInReachAndShowsItsShot()
    {
        var cannon = Place(0, 1, new Vector2(0, -2));
        FindNearest.Instance!.IniData(board.cannonList.Values);
        var enemy = TargetDummy.At(0.5f, 1.5f);
        Seconds(0.3);
        // At 0.3 s the cannon has not hit anything yet, though the enemy is already in reach.
        Assert.Empty(enemy.hits);
        Seconds(1.5);

        Assert.NotEmpty(enemy.hits);
        // Crits are random, so each hit is checked against its own code: 10 plus the Gatling's 5
        // makes 15, doubled 30, fivefold 75.
        foreach (var (dmg, crit) in enemy.hits)
            Assert.Equal(crit switch { 0 => 15.0, 1 => 30.0, _ => 75.0 }, dmg, 4);
        var pools = Engine.System<PoolSystem>();
        // The muzzle flash and the impact were made from their pools.
        Assert.True(pools.Get("CannonMuzz").Root.ChildCount > 0);
        Assert.True(pools.Get("CannonImpact").Root.ChildCount > 0);
        Assert.True(enemy.Position.X - cannon.transTarget.Position.X is > -0.01f and < 0.01f);
    }

    [Fact]
    public void AProjectilePiercesItsCountThenGoesBackToItsPoolOnce()
    {
        var cannon = CannonFactory.Create(0, null);
        // A pierce count of 2 lets the shot strike the enemies at heights 2 and 3 and end before
        // the one at 4.
        cannon.through = 2;
        cannon.atkBullet = 10;
        Frames(2);
        var a = TargetDummy.At(0, 2);
        var b = TargetDummy.At(0, 3);
        var c = TargetDummy.At(0, 4);
        var point = cannon.GetComponent<Cannon001Control>()!.bulletSpawnPos[0];

        var shot = cannon.SpamProjectile(point.Position, point)!;
        Seconds(1);

        Assert.Single(a.hits);
        Assert.Single(b.hits);
        Assert.Empty(c.hits);
        Assert.Null(shot.CollisonAction);
        var pool = Engine.System<PoolSystem>().Get("CanonProjectile");
        Assert.Equal(1, pool.IdleCount("CanonProjectile/1/1"));
        // With one idle shot in the pool, the first request reuses it and the second must make
        // another. Had the shot been returned twice, both requests could receive the same object.
        var next = cannon.SpamProjectile(point.Position, point)!;
        var other = cannon.SpamProjectile(point.Position, point)!;
        Assert.Same(shot, next);
        Assert.NotSame(next, other);
    }

    [Fact]
    public void AMissedShotEndsAfterTwoSecondsAndAMuzzleAfterHalfOne()
    {
        var cannon = CannonFactory.Create(0, null);
        Frames(2);
        var point = cannon.GetComponent<Cannon001Control>()!.bulletSpawnPos[0];
        var shot = cannon.SpamProjectile(point.Position, point)!;
        cannon.SpamMuzzlePrefab(point);
        var pools = Engine.System<PoolSystem>();

        // The checks bracket both lifetimes: the muzzle is out at 0.45 s and back at 0.55 s, the
        // shot out at 1.95 s and back at 2.05 s.
        Seconds(0.45);
        Assert.Equal(0, pools.Get("CannonMuzz").IdleCount("CannonMuzz/1"));
        Seconds(0.1);
        Assert.Equal(1, pools.Get("CannonMuzz").IdleCount("CannonMuzz/1"));
        Seconds(1.4);
        Assert.True(pools.Get("CanonProjectile").IsSpawned(shot.Transform.GameObject));
        Seconds(0.1);
        Assert.False(pools.Get("CanonProjectile").IsSpawned(shot.Transform.GameObject));
    }
}
