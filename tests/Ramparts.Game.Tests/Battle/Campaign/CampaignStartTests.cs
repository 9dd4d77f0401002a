/*
 * Checks how a campaign begins from a saved position: which stage it rewinds to, what is saved and
 * logged, and what it waits for. Most tests save a position through StartFrom, run frames until
 * the first spawn request appears, then compare the driver, the save file and the log. The home
 * scene test writes its own save and loads the scene instead of adding the driver by hand.
 */
using BaseGame;
using GameBase;
using Utils;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Battle.Campaign;

public sealed class CampaignStartTests : CampaignTest
{
    [Theory]
    [InlineData(1, 37, 31)]
    // A stage off the chapter's stages reads as the highest reached in the chapter: none here.
    [InlineData(1, 57, 1)]
    [InlineData(1, 10, 1)]
    [InlineData(2, 11, 11)]
    [InlineData(1, 50, 41)]
    [InlineData(3, 1, 1)]
    public void StartRewindsTheSavedStageToTheFirstOfItsBlockAndSavesIt(int chapter, int saved, int expected)
    {
        StartFrom(chapter, saved);
        RunUntil(() => Spawner.spawnRequests.Count > 0);

        Assert.Equal(expected, Campaign.Stage);
        Assert.Equal((chapter, expected), (SavedCampaign().Chapter, SavedCampaign().Stage));
        // The log counts stages across chapters, 50 to each: chapter 2 at stage 11 is 2 * 50 + 11
        // - 50 = 61.
        Assert.Contains(log, l => l.StartsWith($"SpawnWaveEnemy: {chapter * 50 + expected - 50},", StringComparison.Ordinal));
        Assert.Equal(GamePlayController.ModeRunning.Campaign, Driver.modeRunning);
        Assert.False(Driver.endGame);
        // The backgrounds repeat every five chapters, counted from zero, so chapter 3 expects
        // index 2.
        Assert.Equal((chapter - 1) % 5, BattlePanelControl.Instance!.mapBgIndex);
        Assert.Single(log, l => l.StartsWith("Fetch ", StringComparison.Ordinal));
        Assert.Equal(1, Spawner.restartCount);
        Assert.Equal(WallControl.Instance!.MaxHp, WallControl.Instance!.CurrentHp);
    }

    /// <summary>
    /// Calls the block calculation directly, without a save: values below 1 give 1 and values above
    /// 50 give the last block's 41. A loaded save differs, since stage 57 above starts at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-15, 1)]
    [InlineData(51, 41)]
    [InlineData(60, 41)]
    [InlineData(99, 41)]
    public void ADamagedOrOverlongStageStartsAtAFirstStageOfTheChapter(int saved, int expected) =>
        Assert.Equal(expected, CampaignStages.FirstStageOfBlock(saved));

    [Fact]
    public void TheCampaignStartsWithTheHomeScene()
    {
        GameBoot.Register(Engine);
        VarnJobs.Create();
        VarnFile.SaveLocal(new UserCampaign { Chapter = 2, ChapterHighest = 2, Stage = 14, StageHighest = 64 });
        // Stage 14 of chapter 2 is stage 64 overall, so the tutorials up to there are marked
        // begun, as StartFrom does.
        VarnFile.SaveLocal(TutorialsBegun.UpTo(64));
        // Each stage start reads the board positions' unlock stages, which the built-in configuration leaves empty.
        GameConfig.Instance!.tutorialConfig.stageUnlockPosSpawnCannon = Enumerable.Repeat(1, SpawnCannonControl.PositionCount).ToList();
        // Both records must be on disk before this load, and the data loaded before the scene
        // starts.
        DataManager.Instance!.LoadLocalData();
        DataManager.SplashInit = true;
        Engine.Scenes.LoadSceneNow(GameBoot.HomeScene);

        RunUntil(() => Spawner.spawnRequests.Count > 0, 2);
        // Stage 14 rewinds to 11, the first of its block, which is logged as 50 + 11 = 61.
        Assert.Contains(log, l => l.StartsWith("SpawnWaveEnemy: 61,", StringComparison.Ordinal));
    }

    [Fact]
    public void StartWaitsForTheBonusTotalsWhichWaitForTheWallRecords()
    {
        StartFrom(1, 1);
        // The wall's records are down: the bonus sum, and with it the campaign, waits without limit.
        var wallRecords = WallManager.Instance!;
        // One frame passes before the flag is lowered, so the wait is tested after the components
        // have had a frame to start.
        Run(1);
        wallRecords.isGetData = false;
        RunSeconds(3);
        Assert.False(GameBuffManager.Instance!.isInitialized);
        Assert.Equal(0, Spawner.restartCount);
        Assert.Empty(Spawner.spawnRequests);

        wallRecords.isGetData = true;
        // The bound of one second, 16 frames, also checks that the campaign starts promptly once
        // the records are back.
        RunUntil(() => Spawner.spawnRequests.Count > 0, 1);
        Assert.True(GameBuffManager.Instance!.isInitialized);
        Assert.Equal(1, Spawner.restartCount);
    }

    [Fact]
    public void EachStageWritesItsLineToTheEngineLog()
    {
        StartFrom(1, 41);
        RunUntil(() => Spawner.spawnRequests.Count > 0);

        var expected = $"SpawnWaveEnemy: 41, total_atk: 0, type: Normal, seCd: 0.25, atk: {Number.Format(Config.GetEnemyAtk(41))}, " +
            $"hp: {Number.Format(Config.GetEnemyHp(41))}, gold: {Number.Format(Config.GetEnemyGold(41))}";
        // Single also fails if the stage writes its line twice.
        Assert.Equal(expected, log.Single(l => l.StartsWith("SpawnWaveEnemy: ", StringComparison.Ordinal)));
    }
}
