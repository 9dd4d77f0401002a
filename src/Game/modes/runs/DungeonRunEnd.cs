using System.Collections;
using BaseGame;
using static GameBase.GamePlayController;

namespace GameBase;

/// <summary>
/// The end of a boss-rush, gold-rush or zombie-king run: every request logs its line, only the first goes
/// on. It stops the run's waves, lets the dungeon hub hear of the result half a second of real time later,
/// and a quarter second after that restarts the campaign.
/// </summary>
public static class DungeonRunEnd
{
    static readonly WaitForSecondsRealtime ReportWait = new(0.5f);
    static readonly WaitForSecondsRealtime RestartWait = new(0.25f);

    public static IEnumerator Run(GamePlayController driver, ModeRunning mode, bool winGame)
    {
        GameEngine.Current.Log.Info(mode switch
        {
            ModeRunning.BossRush => "=====> END BOSS RUSH <=====",
            ModeRunning.GoldRush => "=====> END GOLD RUSH <=====",
            _ => "=====> END ZOMBIE KING <=====",
        });
        switch (mode)
        {
            case ModeRunning.BossRush when !driver._endDungeonBossRush: driver._endDungeonBossRush = true; break;
            case ModeRunning.GoldRush when !driver._endDungeonGoldRush: driver._endDungeonGoldRush = true; break;
            case ModeRunning.ZombieKing when !driver._endDungeonZombieKing: driver._endDungeonZombieKing = true; break;
            default: yield break;
        }
        driver.StopDungeonWaves();
        yield return ReportWait;
        var hub = DungeonPanelControl.Instance!;
        if (mode == ModeRunning.BossRush) hub.EndGameplayBossRush(winGame, driver._levelBossRushSelected);
        else if (mode == ModeRunning.GoldRush) hub.EndGameplayGoldRush(winGame, driver._levelGoldRushSelected);
        else hub.EndGameplayZombieKing(driver._levelZombieKingReached);
        yield return RestartWait;
        driver.StartRoutine(driver.IEStart());
    }
}
