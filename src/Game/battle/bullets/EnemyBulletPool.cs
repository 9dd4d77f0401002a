using Game.Skill;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;
using Utils;

namespace GameBase;

/// <summary>
/// The enemy bullets and their explosions, and the explosion where a boss enters the field, each pooled per
/// template in the engine's pools "EnemyBullet", "EnemyBulletExplosion" and "BossReleaseExplosion". A
/// spawned bullet or explosion is a child of this object and goes back to its pool after
/// <see cref="LifeSeconds"/> of game time: the pool itself counts that time, so the return does not hang
/// on the enemy that fired it still being on the field. A paused battle freezes them all.
/// </summary>
public sealed class EnemyBulletPool : Singleton<EnemyBulletPool>
{
    /// <summary>Game seconds a bullet or explosion stays out of its pool.</summary>
    public const float LifeSeconds = 3f;

    public string bossReleaseExplosionPrefab = EnemyBulletTemplates.BossReleaseExplosion;

    ObjectPool _bulletPool = null!;
    ObjectPool _explosionPool = null!;
    ObjectPool _bossReleaseExplosionPool = null!;

    public override void OnCreated()
    {
        base.OnCreated();
        var engine = GameEngine.Current;
        var pools = engine.System<PoolSystem>();
        _bulletPool = pools.Get("EnemyBullet");
        _explosionPool = pools.Get("EnemyBulletExplosion");
        _bossReleaseExplosionPool = pools.Get("BossReleaseExplosion");
        EnemyBulletTemplates.Register(engine.Templates, ContentRegistry.Of(engine).Get(ContentFiles.EnemyBullets));
        // Bullets meet only the wall: enemies, hero shots and other bullets are flown through.
        var physics = engine.System<Physics2D>();
        physics.IgnoreLayerCollision(LayersHelper.EnemyBulletLayerIndex, LayersHelper.EnemyLayerIndex);
        physics.IgnoreLayerCollision(LayersHelper.EnemyBulletLayerIndex, LayersHelper.HeroLayerIndex);
        physics.IgnoreLayerCollision(LayersHelper.EnemyBulletLayerIndex, LayersHelper.EnemyBulletLayerIndex);
    }

    /// <summary>Fires one bullet of the template <paramref name="bulletPrefab"/> carrying <paramref name="atk"/> from <paramref name="srcPos"/> toward <paramref name="dstPos"/> and on past it.</summary>
    public BulletEnemyBase SpawnBullet(string bulletPrefab, double atk, Vector3 srcPos, Vector3 dstPos)
    {
        var bullet = _bulletPool.Spawn<BulletEnemyBase>(bulletPrefab, new Vector2(srcPos.X, srcPos.Y), 0f, Transform);
        bullet.Respawn(atk, srcPos, dstPos);
        _bulletPool.Despawn(bullet.GameObject, LifeSeconds);
        return bullet;
    }

    /// <summary>Shows an explosion of the template <paramref name="explosionPrefab"/> at <paramref name="pos"/>.</summary>
    public void ShowBulletExplosion(string explosionPrefab, Vector3 pos) => Show(_explosionPool, explosionPrefab, pos);

    /// <summary>Shows the boss-entry explosion at <paramref name="pos"/>.</summary>
    public void ShowBossReleaseExplosion(Vector3 pos) => Show(_bossReleaseExplosionPool, bossReleaseExplosionPrefab, pos);

    void Show(ObjectPool pool, string template, Vector3 pos)
    {
        var go = pool.Spawn(template, new Vector2(pos.X, pos.Y), 0f, Transform);
        pool.Despawn(go, LifeSeconds);
    }

    /// <summary>Clears every bullet and explosion, idle or in flight; their pending returns find them gone and do nothing.</summary>
    public void RestartGame()
    {
        _bulletPool.DestroyIdle();
        _explosionPool.DestroyIdle();
        _bossReleaseExplosionPool.DestroyIdle();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) GameObject.Destroy(children[i].GameObject);
    }
}
