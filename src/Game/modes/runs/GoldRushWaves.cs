using System.Collections;
using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>
/// The waves of a gold-rush run at level L, played at the stage of L: a treasure chest with no attack and
/// four thousand times the stage's hit points stands in the field, and through the first half of the time
/// budget gold carriers with three times the stage's hit points come at the wall. The chest's fall wins at the
/// next tick; the time running out, the wall breaking or a cancel lose.
/// </summary>
public static class GoldRushWaves
{
    /// <summary>The boss template of the chest.</summary>
    public const int ChestBossId = 51;

    public static IEnumerator Run(GamePlayController driver, int level)
    {
        var config = GameConfig.Instance!.gameplayConfig;
        var spawner = SpawnEnemyControl.Instance!;
        var bar = BossHpControl.Instance!;
        bar.SetActive(false);

        var s = DungeonRunStage.Of(level);
        var atk = config.GetEnemyAtk(s);
        var hp = config.GetEnemyHp(s);
        var tick = config.spawnEnemyCooldown;
        var budget = config.waveTimeGoldRush;
        driver._waveTimer = 0;
        bar.SetActive(true);
        spawner.SpawnBigBoss(ChestBossId, 0, hp * 4000, false);

        var wait = new WaitForSeconds(tick);
        while (!driver.endGame && !driver.bossKilled && driver._waveTimer <= budget && !driver._endDungeonGoldRush)
        {
            driver._waveTimer += tick;
            if (driver._waveTimer < budget * 0.5f) spawner.SpawnEnemy(SpawnEnemyControl.EnemyGoldId, atk, hp * 3, 0);
            bar.ShowTimeLeft(budget - driver._waveTimer);
            yield return wait;
        }

        bar.SetActive(false);
        driver.endGame = true;
        var won = driver.bossKilled;
        if (!won && budget - driver._waveTimer <= 0) bar.ShowTimeUp();
        driver.StartRoutine(driver.IEEndDungeonGoldRush(won));
    }
}
