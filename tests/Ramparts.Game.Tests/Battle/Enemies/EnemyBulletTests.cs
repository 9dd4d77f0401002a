using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Pools;

namespace Ramparts.Game.Tests.Battle.Enemies;

/// <summary>Enemy bullets fly straight, harm only the wall, and they and their explosions live three seconds out of their pools.</summary>
public sealed class EnemyBulletTests : EnemyTest
{
    const string Stone = "EnemyBullet/Stone";

    static EnemyBulletPool Bullets => EnemyBulletPool.Instance!;

    PoolSystem Pools => Engine.System<PoolSystem>();

    WallControl ReadyWall()
    {
        var wall = Wall;
        wall.SetData(0);
        wall._hpRecoverPerSecond = 0;
        return wall;
    }

    static Vector3 At(Vector2 p) => new(p, 0);

    /// <summary>Aimed at a point (given from the muzzle), a bullet turns its up axis to it and flies on at 2.5 units a second.</summary>
    [Theory]
    [InlineData(0f, -1f)]
    [InlineData(2f, 0f)]
    [InlineData(-3f, 4f)]
    public void ABulletTurnsTowardItsAimAndFliesOnAtItsSpeed(float dx, float dy)
    {
        ReadyWall();
        var from = new Vector2(0, Wall.wallMain.Position.Y + 10);
        var bullet = Bullets.SpawnBullet(Stone, 1, At(from), At(from + new Vector2(dx, dy)));
        var dir = Vector2.Normalize(new Vector2(dx, dy));
        var rad = bullet.Transform.Rotation * MathF.PI / 180f;
        Assert.Equal(dir.X, -MathF.Sin(rad), 4);
        Assert.Equal(dir.Y, MathF.Cos(rad), 4);

        RunSeconds(1);
        var moved = bullet.Transform.Position - from;
        Assert.Equal(2.5f * dir.X, moved.X, 2);
        Assert.Equal(2.5f * dir.Y, moved.Y, 2);
    }

    [Fact]
    public void ABulletStraightDownIsTurnedHalfway()
    {
        var bullet = Bullets.SpawnBullet(Stone, 1, new Vector3(0, 5, 0), new Vector3(0, 4, 0));
        Assert.Equal(180f, MathF.Abs(bullet.Transform.Rotation), 3);
        Assert.Equal(0f, bullet.rgb!.Velocity.X, 5);
        Assert.Equal(-2.5f, bullet.rgb.Velocity.Y, 5);
    }

    /// <summary>
    /// A bullet flies through an enemy in its way, strikes the wall for the attack it carries, shows its
    /// explosion and hides at once, and is back in its pool only three seconds after it was fired.
    /// </summary>
    [Fact]
    public void ABulletPassesEnemiesHitsTheWallHidesAndIsPooledAtThreeSeconds()
    {
        var wall = ReadyWall();
        var top = wall.wallMain.Position.Y + 0.45f;
        var enemy = Spawn(atk: 0, hp: 100);
        enemy.Position = new Vector2(0, top + 1.2f);
        var bullet = Bullets.SpawnBullet(Stone, 35, new Vector3(0, top + 2.0f, 0), new Vector3(0, top, 0));
        var fired = Engine.Time.TimeAsDouble;

        while (bullet.GameObject.ActiveSelf) Run(1);
        var hitAt = Engine.Time.TimeAsDouble;
        Assert.InRange(hitAt - fired, 0.6, 1.0);
        Assert.Equal(100, enemy.hp);
        Assert.Equal(wall.MaxHp - 35, wall.CurrentHp);
        var explosion = Assert.Single(ActiveExplosions());
        Assert.True(Pools.IsSpawned(bullet.GameObject));

        while (Engine.Time.TimeAsDouble < fired + 3 - 1e-6) Run(1);
        Assert.False(Pools.IsSpawned(bullet.GameObject));
        Assert.True(Pools.IsSpawned(explosion));
        while (Engine.Time.TimeAsDouble < hitAt + 3 - 1e-6) Run(1);
        Assert.False(Pools.IsSpawned(explosion));
        Assert.Equal(wall.MaxHp - 35, wall.CurrentHp);
    }

    [Fact]
    public void AMissIsBackInItsPoolAfterThreeSecondsAndThePoolReusesIt()
    {
        ReadyWall();
        var up = new Vector3(0, Wall.wallMain.Position.Y + 3, 0);
        var bullet = Bullets.SpawnBullet(Stone, 1, up, up + Vector3.UnitY);
        RunSeconds(2.9);
        Assert.True(bullet.GameObject.ActiveSelf);
        RunSeconds(0.2);
        Assert.False(bullet.GameObject.ActiveSelf);
        Assert.False(Pools.IsSpawned(bullet.GameObject));
        Assert.Equal(Wall.MaxHp, Wall.CurrentHp);

        Assert.Same(bullet, Bullets.SpawnBullet(Stone, 1, up, up + Vector3.UnitY));
    }

    /// <summary>A shooter taken off the field while its bullet flies leaves the bullet's return to the pool.</summary>
    [Fact]
    public void ABulletOutlivesTheShooterThatFiredIt()
    {
        ReadyWall();
        var shooter = Assert.IsType<EnemySpecial1Control>(Spawner.SpawnEnemy(14, 1, 100, 0));
        shooter.Position = new Vector2(0, Wall.wallMain.Position.Y + 30);
        shooter._cdAtkBullet = 0.01f;
        Run(1);
        var bullet = Assert.Single(Bullets.Transform.Children).GameObject;
        Spawner.PushEnemyToPool(shooter);

        RunSeconds(3.1);
        Assert.False(bullet.ActiveSelf);
        Assert.False(Pools.IsSpawned(bullet));
    }

    /// <summary>A restart clears bullets and explosions in flight and idle; their pending returns then find nothing and the pools fill afresh.</summary>
    [Fact]
    public void ARestartClearsEveryBulletAndExplosion()
    {
        ReadyWall();
        var high = new Vector3(0, Wall.wallMain.Position.Y + 3, 0);
        var idle = Bullets.SpawnBullet(Stone, 1, high, high + Vector3.UnitY);
        RunSeconds(3.1);
        var flying = Bullets.SpawnBullet(Stone, 1, high, high + Vector3.UnitY);
        Assert.Same(idle, flying);
        var second = Bullets.SpawnBullet(Stone, 1, high, high + Vector3.UnitY);
        Bullets.ShowBulletExplosion("EnemyExplosion/Dust", high);
        Bullets.ShowBossReleaseExplosion(high);
        RunSeconds(3.1);
        var again = Bullets.SpawnBullet(Stone, 1, high, high + Vector3.UnitY);
        Bullets.ShowBossReleaseExplosion(high);

        Spawner.RestartGame();
        Run(1);
        Assert.All(new[] { idle.GameObject, second.GameObject, again.GameObject }, go => Assert.True(go.IsDestroyed));
        Assert.Empty(Bullets.Transform.Children);

        RunSeconds(3.1);
        var fresh = Bullets.SpawnBullet(Stone, 1, high, high + Vector3.UnitY);
        Assert.False(fresh.GameObject.IsDestroyed);
        Assert.True(Pools.IsSpawned(fresh.GameObject));
    }

    /// <summary>A paused battle holds bullets where they are and their three seconds with them.</summary>
    [Fact]
    public void APauseFreezesABulletAndItsLife()
    {
        ReadyWall();
        var high = new Vector3(0, Wall.wallMain.Position.Y + 3, 0);
        var bullet = Bullets.SpawnBullet(Stone, 1, high, high + Vector3.UnitY);
        RunSeconds(2);
        var at = bullet.Transform.Position;
        Engine.Time.TimeScale = 0;
        RunSeconds(5);
        Assert.Equal(at, bullet.Transform.Position);
        Assert.True(Pools.IsSpawned(bullet.GameObject));
        Engine.Time.TimeScale = 1;
        RunSeconds(1.1);
        Assert.False(Pools.IsSpawned(bullet.GameObject));
    }

    List<GameObject> ActiveExplosions()
    {
        var list = new List<GameObject>();
        foreach (var t in Bullets.Transform.Children)
            if (t.GameObject.ActiveSelf && t.GameObject.GetComponent<BulletEnemyBase>() == null) list.Add(t.GameObject);
        return list;
    }
}
