using System.Collections;
using BaseGame;
using Utils;

namespace GameBase;

/// <summary>
/// The stage loop: starts the first stage's wave scheduler, then checks twice a second whether the stage
/// is done (its time is up and no boss lives); a done stage advances and saves the campaign, with what
/// the stage won, as one save step, and passing stage 50 wins the chapter. It ends when the battle ends or a newer campaign start has begun.
/// </summary>
public static class CampaignStageLoop
{
    static readonly WaitForSeconds PollWait = new(0.5f);
    static readonly WaitForSeconds ClearWait = new(0.25f);

    public static IEnumerator Run(GamePlayController driver)
    {
        var run = driver.CampaignRun;
        for (var i = 0; i < 3; i++) yield return WaitForEndOfFrame.Instance;

        var campaign = GamePlayController.Campaign;
        campaign.Save();
        GamePlayController.CountWave();
        driver.StartRoutine(driver.SpawnWaveEnemy());

        while (true)
        {
            if (driver.endGame || run != driver.CampaignRun) yield break;
            if (driver._waveTimer >= GamePlayController.Config.waveTime && driver.bossKilled)
            {
                GamePlayController.CountWave();
                if (campaign.Stage % 10 == 0)
                {
                    FireBaseManager.Instance!.LogEventSequence();
                    yield return ClearWait;
                    SpawnEnemyControl.Instance!.RestartGame();
                    SpawnCannonControl.Instance!.RestartGame();
                    WallControl.Instance!.RestartGame();
                    yield return ClearWait;
                }
                campaign.Stage = SavedCount.Add(campaign.Stage, 1);
                RevealBattleFeature(campaign.StageHighest);
                QuestTutorialControl.Instance!.ChangeWaveCounter(1);
                if (campaign.Stage >= 51)
                {
                    driver.StartRoutine(driver.WinChapter());
                    yield break;
                }
                SaveStep.Run(() => campaign.Save());
                ChapterRewardManager.Instance!.UpdateData();
                driver.StartRoutine(driver.SpawnWaveEnemy());
            }
            yield return PollWait;
        }
    }

    /// <summary>
    /// Up to the seven-day event's unlock stage, shows the battle-screen feature whose unlock stage is the
    /// highest stage reached (the first that matches, in the menu's order).
    /// </summary>
    static void RevealBattleFeature(int stageHighest)
    {
        var tut = GameConfig.Instance!.tutorialConfig;
        if (stageHighest > tut.stageUnlockQuest7Days) return;
        var menu = BattleFeatureControl.Instance!;
        if (stageHighest == tut.stageUnlockFirstIAP) menu.ShowFeature();
        else if (stageHighest == tut.stageUnlockMailbox) menu.ShowMailBox();
        else if (stageHighest == tut.stageUnlockDailyGift) menu.ShowDailyGift();
        else if (stageHighest == tut.stageUnlockDailyQuest) menu.ShowDailyQuest();
        else if (stageHighest == tut.stageUnlockSpin) menu.ShowSpin();
        else if (stageHighest == tut.stageUnlockAfkReward) menu.ShowOfflineReward();
        else if (stageHighest == tut.stageUnlockQuest7Days) menu.ShowQuest7Days();
    }
}
