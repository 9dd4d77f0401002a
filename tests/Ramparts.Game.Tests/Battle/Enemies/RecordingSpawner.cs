using GameBase;
using Ramparts.Engine;
using Game.Skill;

namespace Ramparts.Game.Tests.Battle.Enemies;

/// <summary>
/// The enemy spawner with a record of what it was asked for since the field was last cleared, with the
/// game time of each request, and of how often the field was cleared: the schedule the battle tests check.
/// </summary>
public sealed class RecordingSpawner : SpawnEnemyControl
{
    public readonly List<SpawnRequest> spawnRequests = new();
    public int restartCount;

    /// <summary>Puts the recording spawner in place of the one the battle would make on demand.</summary>
    public static RecordingSpawner Install()
    {
        var go = new GameObject("SpawnEnemyControl");
        GameObject.DontDestroyOnLoad(go);
        return go.AddComponent<RecordingSpawner>();
    }

    public override IEnemy? SpawnEnemy(int id, double atk, double hp, double gold)
    {
        Record(SpawnKind.Enemy, id, atk, hp, gold);
        return base.SpawnEnemy(id, atk, hp, gold);
    }

    public override IEnemy? SpawnCaptain(int id, double atk, double hp, double gold)
    {
        Record(SpawnKind.Captain, id, atk, hp, gold);
        return base.SpawnCaptain(id, atk, hp, gold);
    }

    public override IEnemy? SpawnBigBoss(int id, double atk, double hp, bool endChap)
    {
        Record(SpawnKind.Boss, id, atk, hp, 0);
        return base.SpawnBigBoss(id, atk, hp, endChap);
    }

    public override void RestartGame()
    {
        restartCount++;
        spawnRequests.Clear();
        base.RestartGame();
    }

    void Record(SpawnKind kind, int id, double atk, double hp, double gold) =>
        spawnRequests.Add(new SpawnRequest(kind, id, atk, hp, gold, Engine.Time.TimeAsDouble));
}
