using System.Collections;
using BaseGame;
using static GameBase.GamePlayController;
using Utils;

namespace GameBase;

/// <summary>
/// The end of a won or lost battle. A side-mode run hands either end to its own end routine; in the
/// campaign a win is the chapter's and a loss restarts the block.
/// </summary>
public static class BattleEnd
{
    static readonly WaitForSecondsRealtime DefeatRestartWait = new(1f);

    /// <summary>
    /// Ends a won battle. A side-mode run hands the win to its end routine; otherwise the chapter is won:
    /// the win popup opens and, in one step with its cards, the campaign moves to stage 1 of the next chapter
    /// and is saved. The battle stays stopped until that popup continues the campaign.
    /// </summary>
    public static IEnumerator Win(GamePlayController driver)
    {
        if (driver.endGame) yield break;
        driver.endGame = true;
        if (HandToRun(driver, true)) yield break;

        GameEngine.Current.Log.Info("WinChapter");
        var campaign = Campaign;
        var analytics = FireBaseManager.Instance!;
        if (campaign.Chapter == 1) analytics.LogEvent(FirebaseEvent.complete_chapter_01);
        WinLoseRewardManager.Instance!.OpenPopupWinReward(() =>
        {
            campaign.Chapter = SavedCount.Add(campaign.Chapter, 1);
            campaign.Stage = 1;
            campaign.Save();
        });
        if (campaign.Chapter <= 20) analytics.LogEvent((FirebaseEvent)(campaign.Chapter + 33));
        SpawnEnemyControl.Instance!.RestartGame();
    }

    /// <summary>
    /// Ends a lost battle. A side-mode run hands the loss to its end routine; a campaign defeat opens the
    /// defeat popup (first defeat since the last new highest stage) or offers the drone supply, then after
    /// one second of real time restarts the campaign at the first stage of the block.
    /// </summary>
    public static IEnumerator Defeat(GamePlayController driver)
    {
        if (driver.endGame) yield break;
        if (HandToRun(driver, false)) yield break;

        BossHpControl.Instance!.SetActive(false);
        driver.endGame = true;
        GameEngine.Current.Log.Info("GameOver");
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.GAME_LOSE);
        var data = DataManager.Instance!;
        var counts = data.UserData.UserProperty;
        counts.count_lose = SavedCount.Add(counts.count_lose, 1);
        data.SaveUserProperty();

        var rewards = WinLoseRewardManager.Instance!;
        if (!driver.firstLose) rewards.OpenPopupDefeat();
        else rewards.ShowDroneSupply();
        driver.firstLose = true;

        yield return DefeatRestartWait;
        // A side run begun meanwhile holds the field now and restarts the campaign at its own end.
        if (!driver.IsSideModeRunning) driver.StartRoutine(driver.IEStart());
    }

    /// <summary>A boss-rush, gold-rush or zombie-king run ends through its own end routine; answers whether one was started.</summary>
    static bool HandToRun(GamePlayController driver, bool won)
    {
        var end = driver.modeRunning switch
        {
            ModeRunning.ZombieKing => driver.IEEndDungeonZombieKing(),
            ModeRunning.GoldRush => driver.IEEndDungeonGoldRush(won),
            ModeRunning.BossRush => driver.IEEndDungeonBossRush(won),
            _ => null,
        };
        if (end == null) return false;
        driver.StartRoutine(end);
        return true;
    }
}
