using System.Collections;
using Ramparts.Engine;
using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>
/// The waves of a boss-rush run at level L, played at the stage of L: the bosses of that stage and of the two
/// boss stages before it come one after another, each with three times the stage's attack and a thousand times
/// its hit points, the next a second after the last one fell. Through the first half of the time budget the
/// stage's enemies, captains and tides come too, dropping no gold. Three kills win; the time running out, the
/// wall breaking or a cancel lose.
/// </summary>
public static class BossRushWaves
{
    const int Bosses = 3;
    static readonly WaitForSeconds NextBossWait = new(1f);

    public static IEnumerator Run(GamePlayController driver, int level)
    {
        var config = GameConfig.Instance!.gameplayConfig;
        var spawner = SpawnEnemyControl.Instance!;
        var bar = BossHpControl.Instance!;
        var random = GameEngine.Current.Random;
        bar.SetActive(false);

        var s = DungeonRunStage.Of(level);
        var enemyIds = config.GetWaveEnemy(s);
        var bossIds = new[] { config.GetWaveBoss(s - 20), config.GetWaveBoss(s - 10), config.GetWaveBoss(s) };
        var atk = config.GetEnemyAtk(s);
        var hp = config.GetEnemyHp(s);
        const double gold = 0;
        var tick = config.spawnEnemyCooldown;
        var budget = config.waveTimeBossRush;
        var tideSize = config.waveEnemyTides[^1].numEnemy;
        driver._waveTimer = 0;
        var captainCounter = 0f;
        var tideCounter = config.spawnEnemyTideCooldown - 1;
        GameEngine.Current.Log.Info(SpawnWaveLog.Line(s, null, tick, atk, hp, gold));
        bar.SetActive(true);
        spawner.SpawnBigBoss(bossIds[0], atk * 3, hp * 1000, false);
        driver.bossKilled = false;
        var kills = 0;

        var wait = new WaitForSeconds(tick);
        while (true)
        {
            if (driver.endGame || kills >= Bosses || driver._waveTimer > budget || driver._endDungeonBossRush)
            {
                bar.SetActive(false);
                driver.endGame = true;
                var won = kills >= Bosses;
                if (!won && budget - driver._waveTimer <= 0) bar.ShowTimeUp();
                driver.StartRoutine(driver.IEEndDungeonBossRush(won));
                yield break;
            }
            if (driver.bossKilled)
            {
                kills++;
                if (kills < Bosses)
                {
                    // The next boss comes a second later; that second is not counted against the budget.
                    bar.SetActive(true);
                    yield return NextBossWait;
                    spawner.SpawnBigBoss(bossIds[kills], atk * 3, hp * 1000, false);
                    driver.bossKilled = false;
                }
            }

            driver._waveTimer += tick;
            if (driver._waveTimer < budget * 0.5f)
            {
                var id = enemyIds[random.Range(0, enemyIds.Count)];
                spawner.SpawnEnemy(id, atk, hp, gold);
                captainCounter += tick;
                if (captainCounter >= config.spawnCaptainCooldown)
                {
                    captainCounter = 0;
                    spawner.SpawnCaptain(id, atk, hp * 10, gold * 7);
                }
                tideCounter += tick;
                if (tideCounter >= config.spawnEnemyTideCooldown)
                {
                    tideCounter = 0;
                    driver.RunRoutine(spawner.SpawnTideEnemy(id, config.spawnEnemyTideCooldown / 1.25f, tideSize, atk, hp * 0.5, gold * 0.5));
                }
            }
            bar.ShowTimeLeft(budget - driver._waveTimer);
            yield return wait;
        }
    }
}
