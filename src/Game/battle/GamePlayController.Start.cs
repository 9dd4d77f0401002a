using System.Collections;
using BaseGame;
using Ramparts.Engine.Routines;

namespace GameBase;

public sealed partial class GamePlayController
{
    /// <summary>Starts the campaign: at the driver's start, and when play continues after a chapter win.</summary>
    public void StartCampaign() => StartRoutine(IEStart());

    /// <summary>
    /// The campaign (re)start: waits for the bonus totals, resets the field, rewinds the saved stage to the
    /// first stage of its block of ten, saves, and starts the stage loop.
    /// </summary>
    public IEnumerator IEStart()
    {
        var buffs = GameBuffManager.Instance!;
        while (!buffs.isInitialized) yield return WaitForEndOfFrame.Instance;

        modeRunning = ModeRunning.Campaign;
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

        var campaign = Campaign;
        campaign.Stage = FirstStageOfBlock(campaign.Stage);
        campaign.Save();
        ChapterRewardManager.Instance!.UpdateData();

        endGame = false;
        _waveTimer = 0;
        bossKilled = false;

        BattlePanelControl.Instance!.ReloadMapBackground(campaign.Chapter - 1);
        FirebaseRemoteConfigManager.Instance!.FetchDataAsync();
        campaignRun++;
        StartRoutine(StartSpawnEnemy());
    }

    /// <summary>
    /// Brings a stage above 50 down by tens, then to the first stage of its block of ten (37 → 31, 57 → 41).
    /// A stage below 1 (a damaged save) starts the chapter over at stage 1.
    /// </summary>
    public static int FirstStageOfBlock(int stage)
    {
        if (stage < 1) return 1;
        while (stage > 50) stage -= 10;
        return stage - (stage - 1) % 10;
    }
}
