using System.Collections;
using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>
/// The waves of a zombie-king run: the king alone, who sets his own attack and hit points and never leaves
/// the field; each of his deaths raises the count the boss bar shows. The run ends when its time is spent,
/// the wall breaks or it is cancelled, and its result is the count of deaths.
/// </summary>
public static class ZombieKingWaves
{
    /// <summary>The boss template of the king.</summary>
    public const int KingBossId = 52;

    public static IEnumerator Run(GamePlayController driver)
    {
        var config = GameConfig.Instance!.gameplayConfig;
        var bar = BossHpControl.Instance!;
        var tick = config.spawnEnemyCooldown;
        var budget = config.waveTimeZombieKing;
        driver._waveTimer = 0;
        driver._levelZombieKingReached = 0;
        bar.SetActive(true);
        bar.ShowChestCount(0);
        SpawnEnemyControl.Instance!.SpawnBigBoss(KingBossId, 0, 0, false);

        var wait = new WaitForSeconds(tick);
        while (!driver.endGame && driver._waveTimer <= budget && !driver._endDungeonZombieKing)
        {
            driver._waveTimer += tick;
            bar.ShowTimeLeft(budget - driver._waveTimer);
            yield return wait;
        }

        if (budget <= driver._waveTimer) bar.ShowTimeUp();
        bar.SetActive(false);
        driver.endGame = true;
        driver.StartRoutine(driver.IEEndDungeonZombieKing());
    }
}
