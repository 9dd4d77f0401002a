using System.Collections;
using BaseGame;

namespace GameBase;

/// <summary>
/// The campaign (re)start: waits for the bonus totals, resets the field, rewinds the saved stage to the
/// first stage of its block of ten, saves, and starts the stage loop.
/// </summary>
public static class CampaignStart
{
    public static IEnumerator Run(GamePlayController driver)
    {
        var buffs = GameBuffManager.Instance!;
        while (!buffs.isInitialized) yield return WaitForEndOfFrame.Instance;

        driver.modeRunning = GamePlayController.ModeRunning.Campaign;
        SoundManager.Instance?.PlayBgMusic();
        yield return WaitForEndOfFrame.Instance;

        var wall = WallControl.Instance!;
        var cannons = SpawnCannonControl.Instance!;
        wall.SetData(WallManager.Instance!.wallSaveModel.equipWallID);
        wall.RestartGame();
        SpawnEnemyControl.Instance!.RestartGame();
        DropItemUIControl.Instance?.PrewarmBattle(SpawnEnemyControl.LivingCap);
        cannons.RestartGame();
        cannons.UpdateMergeSuggestPos();
        BoosterController.Instance!.RestartGame();
        BossHpControl.Instance!.SetActive(false);
        yield return WaitForEndOfFrame.Instance;

        var campaign = GamePlayController.Campaign;
        campaign.Stage = CampaignStages.FirstStageOfBlock(campaign.Stage);
        campaign.Save();
        ChapterRewardManager.Instance!.UpdateData();

        driver.endGame = false;
        driver._waveTimer = 0;
        driver.bossKilled = false;

        BattlePanelControl.Instance!.ReloadMapBackground(campaign.Chapter - 1);
        FirebaseRemoteConfigManager.Instance!.FetchDataAsync();
        driver.EndCampaignRun();
        driver.StartRoutine(driver.StartSpawnEnemy());
    }
}
