using System.Collections;
using System.Globalization;
using Game.Skill;
using GameBase;
using Ramparts.Engine.Routines;
using Ramparts.Engine.UI;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The giant-boss fight: the player's equipped wall stands alone, the campaign board's own cannons fire from their
/// slots, and the boss of the event's current level attacks for at most <see cref="MaxTimePlay"/> seconds. Killing it
/// in time wins and raises the event's boss level; the time running out or the wall breaking loses. Either way the
/// level's points are added as the fight ends, with the key a paid fight spends, in one save step, unless the fight
/// was given up (which only spends the key); the end-of-fight popup shows them, and the campaign starts again.
/// </summary>
public sealed class BossGiantPlayController : Singleton<BossGiantPlayController>
{
    /// <summary>The developer console's command that starts a fight at the event's current boss level, paying nothing.</summary>
    public const string FightCommand = "giant_boss_fight";

    /// <summary>The fight's own display: its banner with the boss level and the give-up button.</summary>
    public List<GameObject> UIPlays = new();
    /// <summary>Home-screen parts hidden while the fight runs.</summary>
    public List<GameObject> UIHides = new();
    public Text? lblBossLevel;
    public float MaxTimePlay = 60f;
    public float m_WaveTimer;
    public bool m_EndGame = true;
    public bool m_IsCancel;
    public int m_Level;
    public bool m_IsBossDeath;
    public BossGiantLevelData? m_BossDetailData;

    WaitForSeconds tick = null!;

    /// <summary>The wall stack the fight stands its single wall in.</summary>
    public CreateMultiWallController createMultiWall = null!;
    public SpamMultiCannonConroller? SpamMultiCannon => SpamMultiCannonConroller.InScene;

    /// <summary>Whether a fight runs, from its start until its end.</summary>
    public bool IsFighting { get; private set; }

    /// <summary>Whether the running fight was paid: it holds one of the event's keys, which it spends when it ends.</summary>
    public bool HoldsKey => IsFighting && paid;

    bool paid;

    /// <summary>Whether a fight may start now: none runs and no side mode holds the field.</summary>
    public bool CanStart => !IsFighting && !GamePlayController.Instance!.IsSideModeRunning;

    public override void OnCreated()
    {
        base.OnCreated();
        tick = new WaitForSeconds(GameConfig.Instance!.gameplayConfig.spawnEnemyCooldown);
        createMultiWall = CreateMultiWallController.Instance!;
        Engine.LogConsole.RegisterCommand(FightCommand, _ => StartGame(BossGiantEventManager.Instance!.eventBossGiantDBModel.curLevelBoss));
    }

    protected override void Start() => ShowUIInGame(false);

    /// <summary>
    /// Starts a fight of boss level <paramref name="level"/> in the player's league, <paramref name="paidWithKey"/> when
    /// one of the event's keys pays it. Without a boss row for it the fight ends at once as given up; while a side mode
    /// holds the field nothing starts.
    /// </summary>
    public void StartGame(int level, bool paidWithKey = false)
    {
        if (!CanStart) return;
        paid = paidWithKey;
        m_IsBossDeath = false;
        m_Level = level;
        m_BossDetailData = BossGiantEventManager.Instance!.GetCurrentBossData(level);
        if (m_BossDetailData == null)
        {
            m_IsCancel = true;
            EndGame();
            return;
        }
        IsFighting = true;
        var board = SpawnCannonControl.Instance!;
        board.PauseCannon(true, false);
        ShowUINeedHide(false);
        ShowUIInGame(true);
        if (lblBossLevel != null) lblBossLevel.Value = string.Create(CultureInfo.InvariantCulture, $"Boss {level}");
        BattlePanelControl.Instance!.ShowBtnBossFight(false);
        m_WaveTimer = 0;
        m_IsCancel = false;
        StartRoutine(IEStartGame());
    }

    /// <summary>
    /// An event screen's way into the fight, run here since the screen goes away: the end of a frame, the screen
    /// closes, the end of the next frame, then the fight of the event's boss level (from at least 0), paid with a key
    /// when <paramref name="paidWithKey"/>.
    /// </summary>
    public void PlayFrom(PopupController screen, bool paidWithKey) => StartRoutine(IEPlayFrom(screen, paidWithKey));

    IEnumerator IEPlayFrom(PopupController screen, bool paidWithKey)
    {
        yield return WaitForEndOfFrame.Instance;
        screen.ClosePopup();
        yield return WaitForEndOfFrame.Instance;
        var ev = BossGiantEventManager.Instance!.eventBossGiantDBModel;
        if (ev.curLevelBoss < 0) ev.curLevelBoss = 0;
        StartGame(ev.curLevelBoss, paidWithKey);
    }

    /// <summary>The driver clears the field for the fight; the equipped wall stands alone at full hit points; the board's cannons fire again; the boss comes.</summary>
    IEnumerator IEStartGame()
    {
        yield return GamePlayController.Instance!.PlayBossGient();
        yield return createMultiWall.StartPlay(1, true);
        SpawnCannonControl.Instance!.PauseCannon(false, false);
        m_EndGame = false;
        StartRoutine(SpawnWaveEnemyDungeonNonWall());
    }

    /// <summary>
    /// The boss routine: the boss of the row (boss 1 when that one cannot be made), then a look every spawn cooldown
    /// of game time while the fight is on and the time is not over. Its death counts only when a look sees it in time.
    /// </summary>
    IEnumerator SpawnWaveEnemyDungeonNonWall()
    {
        var bar = BossHpControl.Instance!;
        var row = m_BossDetailData!;
        bar.SetActive(false);
        bar.SetActive(true);
        m_WaveTimer = 0;
        var spawner = SpawnEnemyControl.Instance!;
        var boss = spawner.SpawnBigBoss(row.bossID, row.dmg, row.hp, false) ?? spawner.SpawnBigBoss(1, row.dmg, row.hp, false);
        if (boss == null)
        {
            Engine.Log.Error($"BossGiantPlayController: neither boss {row.bossID} nor boss 1 can be made; the fight is given up.");
            m_IsCancel = true;
            m_EndGame = true;
        }
        var step = tick.Seconds;
        while (!m_EndGame && m_WaveTimer <= MaxTimePlay)
        {
            bar.ShowTimeLeft(MathF.Max(0f, MaxTimePlay - m_WaveTimer));
            if (boss != null && !boss.isDead)
            {
                m_WaveTimer += step;
                yield return tick;
            }
            else
            {
                m_IsBossDeath = true;
                m_EndGame = true;
            }
        }
        if (!m_IsBossDeath && !m_IsCancel && m_WaveTimer > MaxTimePlay) bar.ShowTimeUp();
        m_EndGame = true;
        EndGame();
    }

    /// <summary>The live wall broke: with another wall in the stack the fight goes on; with the fight's single wall it is lost.</summary>
    public bool CheckEndGame()
    {
        if (createMultiWall.LoadNextWall()) return false;
        m_IsBossDeath = false;
        m_EndGame = true;
        return true;
    }

    /// <summary>
    /// Hands the field back: the stack and any line-up go, the home screen returns, the board's cannons search again,
    /// the campaign restarts; the fight is settled (its key, its points, a win's level) and, unless given up, its result shown.
    /// </summary>
    public void EndGame()
    {
        var board = SpawnCannonControl.Instance!;
        board.PauseCannon(true, false);
        createMultiWall.ResetWall();
        SpamMultiCannon?.CleanCannon();
        ShowUINeedHide(true);
        ShowUIInGame(false);
        FindNearest.Instance!.ChangeCannon(board.cannonList.Values);
        board.PauseCannon(false, false);
        var driver = GamePlayController.Instance!;
        driver.StartRoutine(driver.IEStart());
        IsFighting = false;
        BossGiantEventManager.Instance!.SettleFight(m_IsCancel ? null : m_BossDetailData, m_IsBossDeath, paid);
        paid = false;
        if (!m_IsCancel) PopupOpener.Open<PopupSystemEndFightGiantBoss, PopupEndGiantbossFight>().SetEndBoss(m_BossDetailData!);
    }

    /// <summary>The give-up button: the fight ends at the boss routine's next look, with no popup and nothing gained (a paid fight spends its key).</summary>
    public void CancelPlay()
    {
        m_IsBossDeath = false;
        m_EndGame = true;
        m_IsCancel = true;
    }

    public void ShowUIInGame(bool show)
    {
        foreach (var go in UIPlays) go.SetActive(show);
    }

    public void ShowUINeedHide(bool show)
    {
        foreach (var go in UIHides) go.SetActive(show);
    }
}
