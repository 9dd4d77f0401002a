using System.Collections;
using Game.Skill;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;
using Ramparts.Engine.Routines;
using Utils;

namespace GameBase;

/// <summary>
/// The enemy spawner: it owns the enemy, captain and boss templates and their pools, caps the enemies and
/// captains alive together at 121, spawns single enemies, captains, bosses and timed tides, and clears the
/// field when a battle starts over. Spawned enemies live under <see cref="enemyPoolArea"/>; idle ones wait
/// in the engine's pools "Enemy", "EnemyCaptain" and "EnemyBoss", one stack per template.
/// </summary>
public class SpawnEnemyControl : Singleton<SpawnEnemyControl>
{
    /// <summary>The template id of the gold-rush enemy.</summary>
    public const int EnemyGoldId = 90;
    const int MaxCountedAlive = 120;
    /// <summary>The most enemies and captains alive together.</summary>
    public const int LivingCap = MaxCountedAlive + 1;

    /// <summary>x = half-width of the spawn line, y = its height.</summary>
    public Vector3 enemySpawnPos;
    public Vector3 bossInitPos;
    public Vector3 bossReleasePos;
    public Transform enemyPoolArea = null!;
    public int _countEnemyLiving;
    public readonly List<EnemyTemplateRef> enemyPrefabs = new();
    public readonly Dictionary<int, string> _enemyPrefabs = new();
    public readonly List<EnemyTemplateRef> captainPrefabs = new();
    public readonly Dictionary<int, string> _captainPrefabs = new();
    public readonly List<EnemyTemplateRef> bigBossPrefabs = new();
    public readonly Dictionary<int, string> _bigBossPrefabs = new();

    /// <summary>How many spawns were asked for since the field was last cleared (the benchmark reports it).</summary>
    public int spawnCount;
    /// <summary>A boss has been brought in and has not died or been cleared.</summary>
    public bool bossAlive;

    readonly List<TideSpawn> tides = new();
    ObjectPool _enemyPool = null!;
    ObjectPool _captainPool = null!;
    ObjectPool _bigBossPool = null!;

    public override void OnCreated()
    {
        base.OnCreated();
        var engine = GameEngine.Current;
        var pools = engine.System<PoolSystem>();
        _enemyPool = pools.Get("Enemy");
        _captainPool = pools.Get("EnemyCaptain");
        _bigBossPool = pools.Get("EnemyBoss");
        enemyPoolArea = new GameObject("EnemyPoolArea", Transform).Transform;
        // Enemies walk through one another; only their contacts with the wall and with shots matter.
        engine.System<Physics2D>().IgnoreLayerCollision(LayersHelper.EnemyLayerIndex, LayersHelper.EnemyLayerIndex);

        var content = ContentRegistry.Of(engine).Get(ContentFiles.Enemies);
        // The spawn line runs under the top bar, as wide as its settings button is far from the middle.
        var setting = engine.Find.FirstActive<TopBarControl>()?.btnSetting;
        var line = setting != null ? setting.Transform.Position : new Vector2(content.spawnHalfWidth, content.spawnHeight);
        enemySpawnPos = new Vector3(line.X, line.Y, 0);
        bossInitPos = new Vector3(0, line.Y, 0);
        bossReleasePos = new Vector3(0, content.bossReleaseHeight, 0);
        EnemyTemplates.Register(engine, content, enemyPrefabs, captainPrefabs);
        Fill(_enemyPrefabs, enemyPrefabs);
        Fill(_captainPrefabs, captainPrefabs);
        Fill(_bigBossPrefabs, bigBossPrefabs);
        BossTemplates.Register(engine, this);
    }

    static void Fill(Dictionary<int, string> map, List<EnemyTemplateRef> list)
    {
        foreach (var t in list) map.TryAdd(t.Id, t.Template);
    }

    /// <summary>Adds a boss template (the bosses bring their own templates).</summary>
    public void AddBigBossTemplate(int id, string template)
    {
        bigBossPrefabs.Add(new EnemyTemplateRef(id, template));
        _bigBossPrefabs.TryAdd(id, template);
    }

    /// <summary>
    /// Makes, while a stage starts, as many enemies of each of its ids as can ever be alive together, so the
    /// battle never makes one in the middle of a fight (each id's pool keeps them from then on).
    /// </summary>
    public void PrewarmStage(List<int> ids)
    {
        for (var i = 0; i < ids.Count; i++)
            if (_enemyPrefabs.TryGetValue(ids[i], out var template)) _enemyPool.Prewarm(template, LivingCap);
    }

    /// <summary>One normal enemy; none for an id without a template or with more than 120 counted alive.</summary>
    public virtual IEnemy? SpawnEnemy(int id, double atk, double hp, double gold)
    {
        spawnCount++;
        return SpawnCounted(_enemyPrefabs, _enemyPool, id, atk, hp, gold);
    }

    /// <summary>One captain, from the captain templates; it shares the living count and its cap.</summary>
    public virtual IEnemy? SpawnCaptain(int id, double atk, double hp, double gold)
    {
        spawnCount++;
        return SpawnCounted(_captainPrefabs, _captainPool, id, atk, hp, gold);
    }

    /// <summary>A boss at <see cref="bossInitPos"/>, not counted and not capped; none for an id without a template.</summary>
    public virtual IEnemy? SpawnBigBoss(int id, double atk, double hp, bool endChap)
    {
        spawnCount++;
        bossAlive = true;
        if (!_bigBossPrefabs.TryGetValue(id, out var template)) return null;
        var go = _bigBossPool.Spawn(template, new Vector2(bossInitPos.X, bossInitPos.Y), 0f, enemyPoolArea);
        go.GetComponent<BossBaseControl>()?.ReSpawn(atk, hp, endChap);
        return go.GetComponent<EnemyBaseControl>();
    }

    EnemyBaseControl? SpawnCounted(Dictionary<int, string> templates, ObjectPool pool, int id, double atk, double hp, double gold)
    {
        if (!templates.TryGetValue(id, out var template)) return null;
        if (_countEnemyLiving > MaxCountedAlive) return null;
        _countEnemyLiving++;
        var enemy = pool.Spawn<EnemyBaseControl>(template, Vector2.Zero, 0f, enemyPoolArea);
        enemy.ReSpawn(atk, hp, gold, enemySpawnPos);
        return enemy;
    }

    /// <summary>
    /// Spawns <paramref name="count"/> enemies of one id, one every <paramref name="time"/> / count seconds of
    /// game time, ending after the wait that follows the last one. It stops early when the battle ends or the
    /// stage it was started in is over, so a lost or cleared stage is not refilled. The body of a tide that
    /// has ended is used again.
    /// </summary>
    public IEnumerator SpawnTideEnemy(int enemyId, float time, int count, double atk, double hp, double gold)
    {
        for (var i = 0; i < tides.Count; i++)
            if (!tides[i].IsRunning) return tides[i].Begin(enemyId, time, count, atk, hp, gold);
        var tide = new TideSpawn(this);
        tides.Add(tide);
        return tide.Begin(enemyId, time, count, atk, hp, gold);
    }

    public void PushEnemyToPool(EnemyBaseControl eCtrl) => PushCounted(_enemyPool, eCtrl);

    public void PushCaptainToPool(EnemyBaseControl eCtrl) => PushCounted(_captainPool, eCtrl);

    public void PushBigBossToPool(EnemyBaseControl eCtrl)
    {
        if (!Alive(eCtrl)) return;
        _bigBossPool.Despawn(eCtrl.GameObject);
    }

    /// <summary>A return of an instance that is gone, or already back, changes nothing.</summary>
    void PushCounted(ObjectPool pool, EnemyBaseControl eCtrl)
    {
        if (!Alive(eCtrl) || !pool.IsSpawned(eCtrl.GameObject)) return;
        _countEnemyLiving--;
        pool.Despawn(eCtrl.GameObject);
    }

    /// <summary>
    /// Clears the field: the count starts over, idle instances are destroyed, every enemy still in play is
    /// ended through <see cref="EnemyBaseControl.DieDestroy"/> (no drop, no kill count, destroyed after its
    /// death), anything else under the pool area is destroyed, and so is every enemy bullet and explosion.
    /// </summary>
    public virtual void RestartGame()
    {
        bossAlive = false;
        spawnCount = 0;
        _countEnemyLiving = 0;
        _enemyPool.DestroyIdle();
        _captainPool.DestroyIdle();
        _bigBossPool.DestroyIdle();
        var children = enemyPoolArea.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            var enemy = child.GetComponent<EnemyBaseControl>();
            if (enemy == null) GameObject.Destroy(child);
            else if (child.ActiveInHierarchy && !child.IsDestroyed) enemy.DieDestroy();
        }
        EnemyBulletPool.Instance!.RestartGame();
    }

    /// <summary>The living boss dies: the driver's stage may end, and the boss bar hides.</summary>
    public void KillBoss()
    {
        if (!bossAlive) return;
        bossAlive = false;
        BossHpControl.Instance!.SetActive(false);
        GamePlayController.Instance!.bossKilled = true;
    }
}
