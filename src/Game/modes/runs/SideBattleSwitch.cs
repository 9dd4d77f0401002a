using System.Collections;
using Ramparts.Engine;
using Ramparts.Engine.Routines;
using static GameBase.GamePlayController;

namespace GameBase;

/// <summary>
/// Clears the field for a side battle that another controller drives (the four-wall and no-wall dungeons,
/// the giant-boss fight): the battle stops, the mode changes, the enemies and the board's pools start over
/// and the tabs close. The wall, the boosters, the background, the boss-fight button, the merge hint and the
/// supply drone stay as they are; the caller builds its own battle once this has ended and restarts the
/// campaign itself at its end.
/// </summary>
public static class SideBattleSwitch
{
    static readonly WaitForSeconds QuarterSecond = new(0.25f);
    static readonly WaitForSeconds HalfSecond = new(0.5f);

    public static IEnumerator Run(GamePlayController driver, ModeRunning mode)
    {
        var log = GameEngine.Current.Log;
        driver.endGame = true;
        log.Info("=====> END CURRENT GAME <=====");
        driver.modeRunning = mode;
        yield return WaitForEndOfFrame.Instance;

        SoundManager.Instance?.PlayBgMusic();
        SpawnEnemyControl.Instance!.RestartGame();
        SpawnCannonControl.Instance!.RestartGame();
        yield return QuarterSecond;

        MenuBarControl.Instance!.CloseAllTab();
        if (mode == ModeRunning.Wall4) log.Info("=====> START PlayRelic <=====");
        else if (mode == ModeRunning.BossGiant) log.Info("=====> START PlayBossGient <=====");
        driver.endGame = false;
        driver._waveTimer = 0;
        driver.bossKilled = false;
        driver.EndCampaignRun();
        yield return HalfSecond;
    }
}
