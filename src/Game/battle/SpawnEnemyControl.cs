using System.Collections;
using Ramparts.Engine.Routines;
using Utils;

namespace GameBase;

/// <summary>
/// The enemy spawner as the battle driver uses it. Until enemies exist on the field it keeps every
/// request it was given, in order, with its game time, and whether a boss is out.
/// </summary>
public sealed class SpawnEnemyControl : Singleton<SpawnEnemyControl>
{
    public readonly List<SpawnRequest> spawnRequests = new();
    /// <summary>A boss has been brought in and has not died or been cleared.</summary>
    public bool bossAlive;
    /// <summary>How often the field has been cleared.</summary>
    public int restartCount;

    public void SpawnEnemy(int id, double atk, double hp, double gold) => Record(SpawnKind.Enemy, id, atk, hp, gold);

    public void SpawnCaptain(int id, double atk, double hp, double gold) => Record(SpawnKind.Captain, id, atk, hp, gold);

    public void SpawnBigBoss(int id, double atk, double hp, bool endChap)
    {
        Record(SpawnKind.Boss, id, atk, hp, 0);
        bossAlive = true;
    }

    /// <summary>Spawns <paramref name="count"/> enemies of one id spread over <paramref name="time"/> seconds of game time.</summary>
    public IEnumerator SpawnTideEnemy(int enemyId, float time, int count, double atk, double hp, double gold)
    {
        if (count <= 0) yield break;
        var gap = new WaitForSeconds(time / count);
        for (var i = 0; i < count; i++)
        {
            SpawnEnemy(enemyId, atk, hp, gold);
            yield return gap;
        }
    }

    /// <summary>Clears the field: every enemy and the boss leave it.</summary>
    public void RestartGame()
    {
        restartCount++;
        bossAlive = false;
    }

    /// <summary>The living boss dies: the driver's stage may end, and the boss bar hides.</summary>
    public void KillBoss()
    {
        if (!bossAlive) return;
        bossAlive = false;
        BossHpControl.Instance!.SetActive(false);
        GamePlayController.Instance!.bossKilled = true;
    }

    void Record(SpawnKind kind, int id, double atk, double hp, double gold) =>
        spawnRequests.Add(new SpawnRequest(kind, id, atk, hp, gold, Engine.Time.TimeAsDouble));
}
