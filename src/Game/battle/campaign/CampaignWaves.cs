/*
 * Run writes the stage's kind, enemies, stats and counters to the driver, then loops once per
 * enemy cooldown, spawning from those values and passing tides to TickTide. It shares _waveTimer
 * and bossKilled with CampaignStageLoop, which polls both to decide when the stage is done. Each
 * run serves a single stage, so the loop compares what it captured at the start with the live
 * state before every tick.
 */
using System.Collections;
using BaseGame;
using static GameBase.GamePlayController;

namespace GameBase;

/// <summary>
/// The wave scheduler of the current campaign stage: one tick at once and one every enemy cooldown, each
/// spawning an enemy, a captain when due, and by the stage's kind the warning, the tides and the boss. What
/// it keeps for the stage it serves lives on the driver. It ends when the battle ends, the stage moves on,
/// the stage's time is spent, or a newer campaign start has begun.
/// </summary>
public static class CampaignWaves
{
    public static IEnumerator Run(GamePlayController driver)
    {
        var run = driver.CampaignRun;
        var config = Config;
        var campaign = Campaign;
        var hpBar = BossHpControl.Instance!;
        var spawner = SpawnEnemyControl.Instance!;
        hpBar.SetActive(false);
        // The boss-fight button shows when the highest stage is a multiple of ten and the current
        // one is not: highest 20 at stage 14 shows it, stage 20 hides it.
        BattlePanelControl.Instance!.ShowBtnBossFight(campaign.StageHighest % 10 == 0 && campaign.Stage % 10 != 0);
        TutorialManager.Instance!.TriggerTutFirst(true);

        // With no boss to wait for, time alone may end the stage. A boss stage takes this back
        // below, before any yield, so the stage loop cannot see true in between.
        driver.bossKilled = true;
        var served = campaign.Stage;
        driver.stage = served;
        var s = CampaignStages.GlobalStage(campaign);
        driver.stageCounter = s;
        driver.waveType = CampaignStages.WaveKind(s, config.waveEnemyTides, out var tideRow);
        // An empty row stands in on stages without tides, so the field is never null.
        driver.waveEnemyTideData = tideRow ?? new GameplayConfig.WaveEnemyTide();
        if (driver.waveType == WaveType.Boss) driver.bossKilled = false;
        CountWave();

        driver.enemyIds = config.GetWaveEnemy(s);
        spawner.PrewarmStage(driver.enemyIds);
        driver.bossId = config.GetWaveBoss(s);
        driver.enemyAtk = config.GetEnemyAtk(s);
        driver.enemyHp = config.GetEnemyHp(s);
        driver.goldDrop = config.GetEnemyGold(s);

        var waveTime = config.waveTime;
        driver._waveTimer = CampaignStages.StartTimer(s, waveTime);
        var cooldown = config.spawnEnemyCooldown;
        driver.spawnCaptainCounter = 0;
        driver.showWarning = false;
        // The first tide is due after one second of ticks: with a tide cooldown of 10 and ticks of
        // 0.5 the counter goes 9, 9.5, 10 and fires on the second.
        driver.spawnEnemyTideCounter = config.spawnEnemyTideCooldown - 1;
        driver.spawnBoss = false;
        GameEngine.Current.Log.Info(SpawnWaveLog.Line(s, driver.waveType, cooldown, driver.enemyAtk, driver.enemyHp, driver.goldDrop));

        var tick = new WaitForSeconds(cooldown);
        while (true)
        {
            if (driver.endGame || run != driver.CampaignRun || campaign.Stage != served || driver._waveTimer > waveTime)
            {
                hpBar.SetActive(false);
                yield break;
            }
            // Time advances by whole ticks, so the timer may pass waveTime by a part of one.
            driver._waveTimer += cooldown;
            // The id drawn here also serves this tick's captain and tide.
            var id = driver.enemyIds[GameEngine.Current.Random.Range(0, driver.enemyIds.Count)];
            spawner.SpawnEnemy(id, driver.enemyAtk, driver.enemyHp, driver.goldDrop);
            driver.spawnCaptainCounter += cooldown;
            if (driver.spawnCaptainCounter >= config.spawnCaptainCooldown)
            {
                driver.spawnCaptainCounter = 0;
                spawner.SpawnCaptain(id, driver.enemyAtk, driver.enemyHp * 10, driver.goldDrop * 7);
            }

            switch (driver.waveType)
            {
                case WaveType.Boss:
                    if (!driver.showWarning)
                    {
                        driver.showWarning = true;
                        GameplayWarningControl.Instance!.Show();
                    }
                    // At global stage 10 the timer starts at half the wave time and at 20 at a
                    // third, so the boss comes on the first tick; from 30 on it starts at 0 and a
                    // third must pass.
                    if (driver._waveTimer > waveTime / 3 && !driver.spawnBoss)
                    {
                        driver.spawnBoss = true;
                        hpBar.SetActive(true);
                        spawner.SpawnBigBoss(driver.bossId, driver.enemyAtk * 3, driver.enemyHp * 1000, false);
                    }
                    if (driver.bossKilled)
                    {
                        // The stage loop needs the timer at waveTime as well as a dead boss, and
                        // this routine stops raising it here, so it is filled up to end the stage
                        // early.
                        driver._waveTimer = waveTime;
                        yield break;
                    }
                    TickTide(driver, id, s, config);
                    break;
                case WaveType.Tide:
                    TickTide(driver, id, s, config);
                    break;
                case WaveType.Warning:
                    if (!driver.showWarning && driver._waveTimer >= waveTime - 3)
                    {
                        driver.showWarning = true;
                        GameplayWarningControl.Instance!.Show();
                    }
                    break;
            }
            yield return tick;
        }
    }

    /// <summary>Counts towards the next tide and, when it is due, starts it on the driver.</summary>
    static void TickTide(GamePlayController driver, int id, int s, GameplayConfig config)
    {
        driver.spawnEnemyTideCounter += config.spawnEnemyCooldown;
        if (driver.spawnEnemyTideCounter < config.spawnEnemyTideCooldown) return;
        driver.spawnEnemyTideCounter = 0;
        // For a numEnemy of 25 this gives 10 at global stage 15, 20 at 25 and the full 25 from 31
        // on.
        var n = CampaignStages.TideCount(driver.waveEnemyTideData.numEnemy, s);
        driver.RunRoutine(SpawnEnemyControl.Instance!.SpawnTideEnemy(id, config.spawnEnemyTideCooldown / 1.25f, n, driver.enemyAtk, driver.enemyHp * 0.5, driver.goldDrop));
    }
}
