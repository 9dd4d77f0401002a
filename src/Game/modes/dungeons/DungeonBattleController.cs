using System.Collections;
using Game.Skill;
using GameBase;
using Ramparts.Engine.Routines;
using TolmarPlugins;
using Utils;
using static GameBase.GamePlayController;

namespace BaseGame;

/// <summary>
/// A timed dungeon battle at a chosen level: the campaign board stands paused and hidden while the player's
/// own cannons, lined up on the side kit's slots, hold a stack of walls against the enemies and the boss of the
/// level's boss stage, whose hit points grow with every second of wave time. The run is won when the time runs
/// out before the last wall breaks; the win panel's claim pays the level's gems for one boss-rush key. A loss
/// or a claim returns to the level screen; a cancel ends the run with neither.
/// </summary>
public abstract class DungeonBattleController<T> : Singleton<T> where T : DungeonBattleController<T>, new()
{
    public GameObject? WinLoseUI;
    public Text? txtWinReward, txtTimeLeft;
    public List<GameObject> UIPopups = new(), UIPlays = new(), UIHides = new();
    public CreateMultiWallController createMultiWall = null!;
    public SpamMultiCannonConroller spamMultiCannon = null!;
    public float MaxTimePlay = 60;
    public float m_WaveTimer;
    public bool m_EndGame, m_IsCancel;
    public int m_Level;

    public SpamMultiCannonConroller SpamMultiCannon => spamMultiCannon;

    /// <summary>How far above the live wall the boss stands.</summary>
    const float BossClearance = 2f;
    Vector3? campaignBossRelease;

    protected abstract int WallCount { get; }
    /// <summary>Whether the equipped wall is always in the stack.</summary>
    protected abstract bool ForceEquippedWall { get; }
    /// <summary>The factor on the walking speed of every ordinary enemy spawned.</summary>
    protected abstract float EnemySpeedFactor { get; }
    /// <summary>The driver's mode switch, run to its end before the battle is built.</summary>
    protected abstract IEnumerator SwitchMode(GamePlayController driver);

    public override void OnCreated()
    {
        base.OnCreated();
        Show(UIPlays, false);
        Show(UIPopups, false);
        WinLoseUI?.SetActive(false);
    }

    /// <summary>Starts a run at <paramref name="level"/>: the board's cannons stop and hide, the run's display comes up; nothing while a side mode holds the field.</summary>
    public void StartGame(int level)
    {
        if (GamePlayController.Instance!.IsSideModeRunning) return;
        m_Level = level;
        SpawnCannonControl.Instance!.PauseCannon(true, true);
        ShowUINeedHide(false);
        ShowUIInGame(true);
        ShowUIPopup(false);
        WinLoseUI?.SetActive(false);
        m_WaveTimer = 0;
        m_IsCancel = false;
        // The side kit comes with the first run, so a scene that never plays a dungeon has none.
        createMultiWall = CreateMultiWallController.Instance!;
        spamMultiCannon = SpamMultiCannonConroller.Instance!;
        StartRoutine(IEStartGame());
    }

    /// <summary>The mode switch, the line-up and the wall stack, then the waves.</summary>
    public IEnumerator IEStartGame()
    {
        yield return SwitchMode(GamePlayController.Instance!);
        spamMultiCannon.InitDataCannon(null);
        yield return createMultiWall.StartPlay(WallCount, ForceEquippedWall);
        m_EndGame = false;
        BattlePanelControl.Instance!.SetMapBackground(m_Level % HudContent.ChapterBackgrounds);
        StartRoutine(Waves(m_Level));
    }

    /// <summary>
    /// The waves of level <paramref name="level"/>: every spawn cooldown one enemy of the stage (a captain every
    /// captain cooldown), the stage's boss with the first, until the run is marked over or the wave time passes
    /// the time to survive; the enemies drop no gold and grow with the wave time.
    /// </summary>
    protected IEnumerator Waves(int level)
    {
        var config = GameConfig.Instance!.gameplayConfig;
        var spawner = SpawnEnemyControl.Instance!;
        var bar = BossHpControl.Instance!;
        var random = Engine.Random;
        bar.SetActive(false);

        var stage = DungeonBattleLevels.Stage(level);
        var atk = config.GetEnemyAtk(stage);
        var hp0 = config.GetEnemyHp(stage);
        var enemyIds = config.GetWaveEnemy(stage);
        var bossId = config.GetWaveBoss(stage);
        const double gold = 0;
        var tick = config.spawnEnemyCooldown;
        var wait = new WaitForSeconds(tick);
        m_WaveTimer = 0;
        var captainCounter = 0f;
        var hp = hp0;
        var first = true;

        while (!m_EndGame && m_WaveTimer <= MaxTimePlay)
        {
            m_WaveTimer += tick;
            var id = enemyIds[random.Range(0, enemyIds.Count)];
            if (spawner.SpawnEnemy(id, atk, hp, gold) is { } enemy) enemy.moveSpeed *= EnemySpeedFactor;
            captainCounter += tick;
            if (captainCounter >= config.spawnCaptainCooldown)
            {
                captainCounter = 0;
                spawner.SpawnCaptain(id, atk, hp * 10, gold);
            }
            if (first)
            {
                first = false;
                bar.SetActive(true);
                StandBossAboveStack(spawner);
                spawner.SpawnBigBoss(bossId, atk * 3, hp * 1000, false);
            }
            // The run's banner alone counts the time down: the boss bar goes when the boss falls, the banner stays.
            if (txtTimeLeft != null) txtTimeLeft.Value = BossHpControl.TimeText(Math.Max(0, MaxTimePlay - m_WaveTimer));
            yield return wait;
            hp = DungeonEnemyGrowth.Hp(hp0, m_WaveTimer);
        }
        m_EndGame = true;
        EndGame();
    }

    /// <summary>
    /// The stack reaches higher than the campaign's boss line: the boss stands clear above the live (top) wall,
    /// so it does not land on it; the campaign's line comes back at the run's end.
    /// </summary>
    void StandBossAboveStack(SpawnEnemyControl spawner)
    {
        campaignBossRelease = spawner.bossReleasePos;
        var clear = WallControl.Instance!.wallMain.Position.Y + BossClearance;
        if (clear > campaignBossRelease.Value.Y) spawner.bossReleasePos = new Vector3(campaignBossRelease.Value.X, clear, campaignBossRelease.Value.Z);
    }

    /// <summary>The live wall broke: the next wall of the stack takes over (false), or the run is over (true).</summary>
    public bool CheckEndGame()
    {
        if (createMultiWall.LoadNextWall()) return false;
        m_EndGame = true;
        return true;
    }

    /// <summary>
    /// Ends the run: the dungeon tab opens, the stack and the line-up go, the board's cannons come back and the
    /// campaign restarts. Unless cancelled, the wave time alone decides: past the time to survive the run is
    /// won, else lost.
    /// </summary>
    public void EndGame()
    {
        MenuBarControl.Instance!.OpenTabDungeon();
        createMultiWall.ResetWall();
        spamMultiCannon.CleanCannon();
        ShowUINeedHide(true);
        ShowUIInGame(false);
        ShowUIPopup(false);
        var board = SpawnCannonControl.Instance!;
        board.PauseCannon(false, false);
        FindNearest.Instance!.ChangeCannon();
        var bar = BossHpControl.Instance!;
        bar.SetActive(false);
        if (campaignBossRelease is { } release) SpawnEnemyControl.Instance!.bossReleasePos = release;
        campaignBossRelease = null;
        var driver = GamePlayController.Instance!;
        driver.StartRoutine(driver.IEStart());
        if (m_IsCancel) return;
        if (m_WaveTimer > MaxTimePlay)
        {
            bar.ShowVictory();
            WinGame();
        }
        else
        {
            bar.ShowDefeat();
            LoseGame();
        }
    }

    /// <summary>The give-up button: the run ends at the waves' next step, with no win panel and no level screen.</summary>
    public void CancelPlay()
    {
        m_EndGame = true;
        m_IsCancel = true;
    }

    /// <summary>The win panel with the gems of the level.</summary>
    public void WinGame()
    {
        if (txtWinReward != null) txtWinReward.Value = DungeonPanelControl.ShortText(Reward(m_Level));
        WinLoseUI?.SetActive(true);
    }

    public void LoseGame() => ChooseLevel();

    /// <summary>The claim: one boss-rush key spent and the level's gems granted in one step, shown in the reward popup, then the level screen.</summary>
    public void ClaimWinLose()
    {
        if (WinLoseUI is { ActiveSelf: false }) return;
        WinLoseUI?.SetActive(false);
        var dungeon = DataManager.Instance!.UserData.Dungeon;
        Payout.GrantAndShow(new List<RewardItemControl.RewardItem>
        {
            new() { type = RewardItemControl.ItemType.Currency, index = RewardItemControl.ItemIndex.Gem, value = Reward(m_Level) },
        }, pay: () =>
        {
            DungeonTries.SpendKey(DungeonKey.BossRush);
            dungeon.Save();
        });
        DungeonPanelControl.Instance!.UpdateUIData();
        ChooseLevel();
    }

    static float Reward(int level) => DungeonRewardConfig.ForLevel(DungeonPanelControl.Instance!.bossRushRewardConfig, level);

    /// <summary>The level screen: the win panel and the run's display hidden, the level screen and the home parts shown.</summary>
    public void ChooseLevel()
    {
        WinLoseUI?.SetActive(false);
        ShowUIInGame(false);
        ShowUIPopup(true);
        ShowUINeedHide(true);
    }

    public void ShowUIInGame(bool show) => Show(UIPlays, show);

    public void ShowUIPopup(bool show) => Show(UIPopups, show);

    public void ShowUINeedHide(bool show) => Show(UIHides, show);

    static void Show(List<GameObject> objects, bool show)
    {
        foreach (var o in objects) o.SetActive(show);
    }
}
