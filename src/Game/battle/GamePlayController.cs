using System.Collections;
using BaseGame;
using Utils;

namespace GameBase;

/// <summary>
/// The one battle driver of the home scene. It runs the campaign (the stage loop and the wave scheduler
/// side by side), ends a battle as won or lost, and hands both ends to the side mode that runs. Its
/// routines coordinate through <see cref="endGame"/>, <see cref="_waveTimer"/>, <see cref="bossKilled"/>
/// and the saved stage, and stop themselves when these say their battle is over. The routines' work is
/// done by <see cref="CampaignStart"/>, <see cref="CampaignStageLoop"/>, <see cref="CampaignWaves"/>,
/// <see cref="BattleEnd"/> and the side runs' own classes, with the stage rules in <see cref="CampaignStages"/>.
/// </summary>
public sealed class GamePlayController : Singleton<GamePlayController>
{
    /// <summary>The battle's mode.</summary>
    public enum ModeRunning { Campaign = 0, BossRush = 1, GoldRush = 2, ZombieKing = 3, Wall4 = 4, NonWall = 5, BossGiant = 6 }

    /// <summary>The kind of a stage: Warning comes just before a Tide stage; Boss is the tenth of a block.</summary>
    public enum WaveType { Normal = 0, Warning = 1, Tide = 2, Boss = 3 }

    /// <summary>The battle's current mode; Campaign at each campaign (re)start.</summary>
    public ModeRunning modeRunning;
    /// <summary>
    /// Set at a campaign defeat, cleared when a new highest stage is recorded: the first defeat since then
    /// opens the defeat popup, later ones only offer the drone supply. Not saved.
    /// </summary>
    public bool firstLose;
    /// <summary>True while no battle runs: after a win, after a campaign defeat, while a side mode is set up.</summary>
    public bool endGame;
    /// <summary>Seconds already spent in the current stage.</summary>
    public float _waveTimer;
    /// <summary>False from the start of a boss stage until its boss dies.</summary>
    public bool bossKilled;
    public int _levelBossRushSelected;
    public bool _endDungeonBossRush;
    public int _levelGoldRushSelected;
    public bool _endDungeonGoldRush;
    public int _levelZombieKingReached;
    public bool _endDungeonZombieKing;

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
    /// Counts the campaign (re)starts. A stage loop serves only the start that began it, so a loop that was
    /// frozen at time scale 0 through a defeat and its restart ends when it wakes instead of running twice.
    /// </summary>
    internal int CampaignRun { get; private set; }

    /// <summary>The waves of the running boss-rush, gold-rush or zombie-king run; its end stops them.</summary>
    Routine? dungeonWaves;

    internal static GameplayConfig Config => GameConfig.Instance!.gameplayConfig;

    internal static UserCampaign Campaign => DataManager.Instance!.UserData.Campaign;

    protected override void Start() => StartCampaign();

    /// <summary>Starts the campaign: at the driver's start, and when play continues after a chapter win.</summary>
    public void StartCampaign() => StartRoutine(IEStart());

    /// <summary>The campaign (re)start.</summary>
    public IEnumerator IEStart() => CampaignStart.Run(this);

    /// <summary>The stage loop of the campaign.</summary>
    public IEnumerator StartSpawnEnemy() => CampaignStageLoop.Run(this);

    /// <summary>The wave scheduler of the current campaign stage.</summary>
    public IEnumerator SpawnWaveEnemy() => CampaignWaves.Run(this);

    /// <summary>Ends a won battle, the chapter's in the campaign.</summary>
    public IEnumerator WinChapter() => BattleEnd.Win(this);

    /// <summary>Ends a lost battle; a campaign defeat restarts the block.</summary>
    public IEnumerator GameOver() => BattleEnd.Defeat(this);

    /// <summary>Clears the first-loss mark; the campaign record's save calls it on a new highest stage.</summary>
    public void ResetFirstLose() => firstLose = false;

    /// <summary>
    /// True when no battle runs, or when a campaign boss stage is over (its time spent and its boss dead) and
    /// the stage loop has not yet moved on; the wall ignores damage meanwhile.
    /// </summary>
    public bool IsEndSubChap()
    {
        if (endGame) return true;
        if (IsSideModeRunning || Campaign.Stage % 10 != 0) return false;
        return _waveTimer >= Config.waveTime && bossKilled;
    }

    /// <summary>
    /// The boss-fight button: jumps to the ninth stage of the block with its time spent, so the stage loop's
    /// next check ends it and the boss stage begins. Nothing is saved here.
    /// </summary>
    public void FightBoss()
    {
        var campaign = Campaign;
        campaign.Stage = campaign.Stage - (campaign.Stage - 1) % 10 + 8;
        _waveTimer = Config.waveTime;
    }

    /// <summary>Freezes the battle: the engine time scale becomes 0.</summary>
    public void PauseGame() => Engine.Time.TimeScale = 0;

    /// <summary>Resumes at the blessing speed, which may be above 1.</summary>
    public void ResumeGame() => Engine.Time.TimeScale = BlessingManager.Instance!.CurrentTimeScale();

    /// <summary>Spends the current stage's time, so a normal stage ends at the next check.</summary>
    public void CheatNextStage() => _waveTimer = Config.waveTime;

    /// <summary>Adds one wave to the analytics counters and marks them for saving.</summary>
    internal static void CountWave()
    {
        var data = DataManager.Instance!;
        var counts = data.UserData.UserProperty;
        counts.count_wave = SavedCount.Add(counts.count_wave, 1);
        data.SaveUserProperty();
    }

    /// <summary>
    /// Whether a side mode holds the field: from its start until the campaign's restart after its end. A new
    /// run starts only from the campaign, so no run begins inside another's start or end sequence.
    /// </summary>
    public bool IsSideModeRunning => modeRunning != ModeRunning.Campaign;

    /// <summary>Starts a boss-rush run at a level (from 1); nothing while a side mode holds the field.</summary>
    public void PlayDungeonBossRush(int level)
    {
        if (IsSideModeRunning) return;
        StartRoutine(IEPlayDungeonBossRush(level));
    }

    /// <summary>Starts a gold-rush run at a level (from 1); nothing while a side mode holds the field.</summary>
    public void PlayDungeonGoldRush(int level)
    {
        if (IsSideModeRunning) return;
        StartRoutine(IEPlayDungeonGoldRush(level));
    }

    /// <summary>Starts a zombie-king run; nothing while a side mode holds the field.</summary>
    public void PlayDungeonZombieKing()
    {
        if (IsSideModeRunning) return;
        StartRoutine(IEPlayDungeonZombieKing());
    }

    public IEnumerator IEPlayDungeonBossRush(int level) => DungeonRunStart.Run(this, ModeRunning.BossRush, level);

    public IEnumerator IEPlayDungeonGoldRush(int level) => DungeonRunStart.Run(this, ModeRunning.GoldRush, level);

    public IEnumerator IEPlayDungeonZombieKing() => DungeonRunStart.Run(this, ModeRunning.ZombieKing, 0);

    public IEnumerator SpawnWaveEnemyDungeonBossRush(int level) => BossRushWaves.Run(this, level);

    public IEnumerator SpawnWaveEnemyDungeonGoldRush(int level) => GoldRushWaves.Run(this, level);

    public IEnumerator SpawnWaveEnemyDungeonZombieKing() => ZombieKingWaves.Run(this);

    /// <summary>Runs a run's waves; the handle is kept so the run's end can stop them.</summary>
    internal void LaunchDungeonWaves(IEnumerator waves)
    {
        EndCampaignRun();
        dungeonWaves = StartRoutine(waves);
    }

    /// <summary>Ends the stage loop and the wave scheduler of the current campaign start, wherever they wait.</summary>
    internal void EndCampaignRun() => CampaignRun++;

    /// <summary>
    /// Stops the run's waves as their own end would (the boss bar hidden, the battle over), so no wave of an
    /// ended run ticks on into the campaign that follows, however fast the game runs. Nothing when they have
    /// ended already.
    /// </summary>
    internal void StopDungeonWaves()
    {
        if (dungeonWaves is not { IsDone: false } waves) return;
        waves.Stop();
        dungeonWaves = null;
        BossHpControl.Instance!.SetActive(false);
        endGame = true;
    }

    /// <summary>The mode switch of the four-wall dungeon; the caller runs it to its end, then builds its battle.</summary>
    public IEnumerator PlayRelic() => SideBattleSwitch.Run(this, ModeRunning.Wall4);

    /// <summary>The mode switch of the no-wall dungeon.</summary>
    public IEnumerator PlayNonWall() => SideBattleSwitch.Run(this, ModeRunning.NonWall);

    /// <summary>The mode switch of the giant-boss fight.</summary>
    public IEnumerator PlayBossGient() => SideBattleSwitch.Run(this, ModeRunning.BossGiant);

    /// <summary>The boss-rush mask's cancel (with false): ends the run as lost.</summary>
    public void EndDungeonBossRush(bool winGame) => StartRoutine(IEEndDungeonBossRush(winGame));

    /// <summary>The gold-rush mask's cancel (with false): ends the run as lost.</summary>
    public void EndDungeonGoldRush(bool winGame) => StartRoutine(IEEndDungeonGoldRush(winGame));

    /// <summary>The zombie-king mask's cancel: ends the run with the deaths counted so far.</summary>
    public void EndDungeonZombieKing() => StartRoutine(IEEndDungeonZombieKing());

    /// <summary>Ends a boss-rush run once: reports the result and level to the dungeon hub, then returns to the campaign.</summary>
    public IEnumerator IEEndDungeonBossRush(bool winGame) => DungeonRunEnd.Run(this, ModeRunning.BossRush, winGame);

    /// <summary>Ends a gold-rush run once: reports the result and level to the dungeon hub, then returns to the campaign.</summary>
    public IEnumerator IEEndDungeonGoldRush(bool winGame) => DungeonRunEnd.Run(this, ModeRunning.GoldRush, winGame);

    /// <summary>Ends a zombie-king run once: reports the kills reached to the dungeon hub, then returns to the campaign.</summary>
    public IEnumerator IEEndDungeonZombieKing() => DungeonRunEnd.Run(this, ModeRunning.ZombieKing, false);

    /// <summary>Stores the zombie-king kills reached and shows them as the boss bar's chest count.</summary>
    public void SetLevelZombieKingReached(int lv)
    {
        _levelZombieKingReached = lv;
        BossHpControl.Instance!.ShowChestCount(lv);
    }
}
