using System.Collections;
using BaseGame;
using Ramparts.Engine;
using Ramparts.Engine.Routines;

namespace GameBase;

public sealed partial class GamePlayController
{
    static readonly WaitForSecondsRealtime DungeonReportWait = new(0.5f);
    static readonly WaitForSecondsRealtime DungeonRestartWait = new(0.25f);

    /// <summary>The waves of the running boss-rush, gold-rush or zombie-king run; its end stops them.</summary>
    Routine? dungeonWaves;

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
    internal void EndCampaignRun() => campaignRun++;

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
    public IEnumerator IEEndDungeonBossRush(bool winGame) => EndDungeonRun(ModeRunning.BossRush, winGame);

    /// <summary>Ends a gold-rush run once: reports the result and level to the dungeon hub, then returns to the campaign.</summary>
    public IEnumerator IEEndDungeonGoldRush(bool winGame) => EndDungeonRun(ModeRunning.GoldRush, winGame);

    /// <summary>Ends a zombie-king run once: reports the kills reached to the dungeon hub, then returns to the campaign.</summary>
    public IEnumerator IEEndDungeonZombieKing() => EndDungeonRun(ModeRunning.ZombieKing, false);

    /// <summary>
    /// The end of a run: every request logs its line, only the first goes on. It stops the run's waves, lets
    /// the hub hear of the result half a second of real time later, and a quarter second after that restarts
    /// the campaign.
    /// </summary>
    IEnumerator EndDungeonRun(ModeRunning mode, bool winGame)
    {
        GameEngine.Current.Log.Info(mode switch
        {
            ModeRunning.BossRush => "=====> END BOSS RUSH <=====",
            ModeRunning.GoldRush => "=====> END GOLD RUSH <=====",
            _ => "=====> END ZOMBIE KING <=====",
        });
        switch (mode)
        {
            case ModeRunning.BossRush when !_endDungeonBossRush: _endDungeonBossRush = true; break;
            case ModeRunning.GoldRush when !_endDungeonGoldRush: _endDungeonGoldRush = true; break;
            case ModeRunning.ZombieKing when !_endDungeonZombieKing: _endDungeonZombieKing = true; break;
            default: yield break;
        }
        StopDungeonWaves();
        yield return DungeonReportWait;
        var hub = DungeonPanelControl.Instance!;
        if (mode == ModeRunning.BossRush) hub.EndGameplayBossRush(winGame, _levelBossRushSelected);
        else if (mode == ModeRunning.GoldRush) hub.EndGameplayGoldRush(winGame, _levelGoldRushSelected);
        else hub.EndGameplayZombieKing(_levelZombieKingReached);
        yield return DungeonRestartWait;
        StartRoutine(IEStart());
    }

    /// <summary>
    /// Stops the run's waves as their own end would (the boss bar hidden, the battle over), so no wave of an
    /// ended run ticks on into the campaign that follows, however fast the game runs. Nothing when they have
    /// ended already.
    /// </summary>
    void StopDungeonWaves()
    {
        if (dungeonWaves is not { IsDone: false } waves) return;
        waves.Stop();
        dungeonWaves = null;
        BossHpControl.Instance!.SetActive(false);
        endGame = true;
    }

    /// <summary>Stores the zombie-king kills reached and shows them as the boss bar's chest count.</summary>
    public void SetLevelZombieKingReached(int lv)
    {
        _levelZombieKingReached = lv;
        BossHpControl.Instance!.ShowChestCount(lv);
    }
}
