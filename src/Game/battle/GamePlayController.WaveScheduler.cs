using System.Collections;
using BaseGame;
using Ramparts.Engine;
using Ramparts.Engine.Routines;
using Utils;

namespace GameBase;

public sealed partial class GamePlayController
{
    // What the wave scheduler keeps for the stage it serves.
    public WaveType waveType;
    public int stage;
    public int stageCounter;
    public GameplayConfig.WaveEnemyTide waveEnemyTideData = new();
    public List<int> enemyIds = new();
    public int bossId;
    public double enemyAtk, enemyHp, goldDrop;
    public float spawnCaptainCounter;
    public bool showWarning;
    public float spawnEnemyTideCounter;
    public bool spawnBoss;

    /// <summary>
    /// The wave scheduler of the current stage: one tick at once and one every enemy cooldown, each
    /// spawning an enemy, a captain when due, and by the stage's kind the warning, the tides and the boss.
    /// It ends when the battle ends, the stage moves on, the stage's time is spent, or a newer campaign
    /// start has begun.
    /// </summary>
    public IEnumerator SpawnWaveEnemy()
    {
        var run = campaignRun;
        var config = Config;
        var campaign = Campaign;
        var hpBar = BossHpControl.Instance!;
        var spawner = SpawnEnemyControl.Instance!;
        hpBar.SetActive(false);
        BattlePanelControl.Instance!.ShowBtnBossFight(campaign.StageHighest % 10 == 0 && campaign.Stage % 10 != 0);
        TutorialManager.Instance!.TriggerTutFirst(true);

        bossKilled = true;
        var served = campaign.Stage;
        stage = served;
        var s = GlobalStage(campaign);
        stageCounter = s;
        waveType = WaveKind(s, config.waveEnemyTides, out var tideRow);
        waveEnemyTideData = tideRow ?? new GameplayConfig.WaveEnemyTide();
        if (waveType == WaveType.Boss) bossKilled = false;
        CountWave();

        enemyIds = config.GetWaveEnemy(s);
        spawner.PrewarmStage(enemyIds);
        bossId = config.GetWaveBoss(s);
        enemyAtk = config.GetEnemyAtk(s);
        enemyHp = config.GetEnemyHp(s);
        goldDrop = config.GetEnemyGold(s);

        var waveTime = config.waveTime;
        _waveTimer = StartTimer(s, waveTime);
        var cooldown = config.spawnEnemyCooldown;
        spawnCaptainCounter = 0;
        showWarning = false;
        spawnEnemyTideCounter = config.spawnEnemyTideCooldown - 1;
        spawnBoss = false;
        GameEngine.Current.Log.Info(SpawnWaveLog.Line(s, waveType, cooldown, enemyAtk, enemyHp, goldDrop));

        var tick = new WaitForSeconds(cooldown);
        while (true)
        {
            if (endGame || run != campaignRun || campaign.Stage != served || _waveTimer > waveTime)
            {
                hpBar.SetActive(false);
                yield break;
            }
            _waveTimer += cooldown;
            var id = enemyIds[GameEngine.Current.Random.Range(0, enemyIds.Count)];
            spawner.SpawnEnemy(id, enemyAtk, enemyHp, goldDrop);
            spawnCaptainCounter += cooldown;
            if (spawnCaptainCounter >= config.spawnCaptainCooldown)
            {
                spawnCaptainCounter = 0;
                spawner.SpawnCaptain(id, enemyAtk, enemyHp * 10, goldDrop * 7);
            }

            switch (waveType)
            {
                case WaveType.Boss:
                    if (!showWarning)
                    {
                        showWarning = true;
                        GameplayWarningControl.Instance!.Show();
                    }
                    if (_waveTimer > waveTime / 3 && !spawnBoss)
                    {
                        spawnBoss = true;
                        hpBar.SetActive(true);
                        spawner.SpawnBigBoss(bossId, enemyAtk * 3, enemyHp * 1000, false);
                    }
                    if (bossKilled)
                    {
                        _waveTimer = waveTime;
                        yield break;
                    }
                    TickTide(id, s, config);
                    break;
                case WaveType.Tide:
                    TickTide(id, s, config);
                    break;
                case WaveType.Warning:
                    if (!showWarning && _waveTimer >= waveTime - 3)
                    {
                        showWarning = true;
                        GameplayWarningControl.Instance!.Show();
                    }
                    break;
            }
            yield return tick;
        }
    }

    /// <summary>
    /// The kind of global stage s from its place p in its block of ten: p = 9 is the boss stage (with the
    /// last tide row); otherwise the first tide row with wave p makes a tide stage (with that row), and one
    /// with wave p + 1 a warning stage. <paramref name="row"/> is the tide row, none for other kinds.
    /// </summary>
    public static WaveType WaveKind(int s, List<GameplayConfig.WaveEnemyTide> tides, out GameplayConfig.WaveEnemyTide? row)
    {
        row = null;
        var p = (s - 1) % 10;
        if (p == 9)
        {
            row = tides[^1];
            return WaveType.Boss;
        }
        foreach (var tide in tides)
        {
            if (tide.wave == p)
            {
                row = tide;
                return WaveType.Tide;
            }
            if (tide.wave == p + 1) return WaveType.Warning;
        }
        return WaveType.Normal;
    }

    /// <summary>The first two blocks of the game are shorter: their timers start at a half and a third of the wave time.</summary>
    static float StartTimer(int s, float waveTime) => s <= 10 ? waveTime * 0.5f : s <= 20 ? waveTime / 3 : 0;

    /// <summary>Counts towards the next tide and, when it is due, starts it on the driver.</summary>
    void TickTide(int id, int s, GameplayConfig config)
    {
        spawnEnemyTideCounter += config.spawnEnemyCooldown;
        if (spawnEnemyTideCounter < config.spawnEnemyTideCooldown) return;
        spawnEnemyTideCounter = 0;
        var n = TideCount(waveEnemyTideData.numEnemy, s);
        RunRoutine(SpawnEnemyControl.Instance!.SpawnTideEnemy(id, config.spawnEnemyTideCooldown / 1.25f, n, enemyAtk, enemyHp * 0.5, goldDrop));
    }

    /// <summary>Enemies per tide: capped at 10 up to stage 20, 20 up to 30, 30 up to 40, uncapped above.</summary>
    public static int TideCount(int numEnemy, int s) =>
        s <= 20 ? Math.Min(numEnemy, 10) : s <= 30 ? Math.Min(numEnemy, 20) : s <= 40 ? Math.Min(numEnemy, 30) : numEnemy;
}
