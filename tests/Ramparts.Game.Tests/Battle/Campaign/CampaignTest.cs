using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Battle.Enemies;
using VarnLib;

namespace Ramparts.Game.Tests.Battle.Campaign;

/// <summary>
/// A home-scene battle driver over a saved campaign position. The configuration is the built-in one with
/// timings that are exact in binary (enemy every 0.25 s, captain every 3 s, tide every 5 s, 15 s per
/// stage), and frames last 1/16 s, so every wait lands on a frame.
/// </summary>
public abstract class CampaignTest : GameTest
{
    protected const double Frame = 1.0 / 16;
    protected readonly List<string> log = new();

    protected CampaignTest()
    {
        TestContent.Use(Engine, TestContent.WithoutConfig);
        var config = GameConfig.Instance!.gameplayConfig;
        config.waveTime = 15;
        config.spawnEnemyCooldown = 0.25f;
        config.spawnCaptainCooldown = 3;
        config.spawnEnemyTideCooldown = 5;
        config.waveEnemyTides = new List<GameplayConfig.WaveEnemyTide> { Tide(7, 12) };
        // The driver's tests watch the schedule, not the fight: a wall that cannot fall keeps defeats out of them.
        config.upWallHpLv1 = 1e15;
        Engine.Log.AddSink((_, line) => log.Add(line));
        // The end of a battle opens popups.
        TolmarPlugins.PopupCatalog.Register(Engine);
        RecordingSpawner.Install();
    }

    protected static GameplayConfig Config => GameConfig.Instance!.gameplayConfig;
    protected static UserCampaign Campaign => DataManager.Instance!.UserData.Campaign;
    protected static GamePlayController Driver => GamePlayController.Instance!;
    protected static RecordingSpawner Spawner => (RecordingSpawner)SpawnEnemyControl.Instance!;

    protected static GameplayConfig.WaveEnemyTide Tide(int wave, int numEnemy) => new() { wave = wave, numEnemy = numEnemy };

    /// <summary>Saves a campaign position, loads the player data and puts the driver in the scene; it starts on the next frame.</summary>
    protected void StartFrom(int chapter, int stage, int stageHighest = 0)
    {
        VarnJobs.Create();
        VarnFile.SaveLocal(new UserCampaign { Chapter = chapter, ChapterHighest = chapter, Stage = stage, StageHighest = stageHighest });
        // The driver's tests watch the battle: every tutorial the stages reach has begun, so none freezes it.
        VarnFile.SaveLocal(Tutorials.TutorialsBegun.UpTo(Math.Max(stageHighest, chapter * 50 + stage - 50)));
        DataManager.Instance!.LoadLocalData();
        new GameObject("GamePlayController").AddComponent<GamePlayController>();
    }

    protected void Run(int frames) => Engine.Run(frames, Frame);

    protected void RunSeconds(double seconds) => Run((int)Math.Round(seconds / Frame));

    /// <summary>Runs until the condition holds, failing after a generous bound.</summary>
    protected void RunUntil(Func<bool> condition, double maxSeconds = 120)
    {
        for (var i = 0; i < maxSeconds / Frame; i++)
        {
            if (condition()) return;
            Run(1);
        }
        Assert.Fail("The battle never reached the expected state.");
    }

    /// <summary>Runs until the wave scheduler has begun the given stage of the chapter.</summary>
    protected void RunUntilStageBegins(int stage) => RunUntil(() => Campaign.Stage == stage && Driver.stage == stage);

    /// <summary>Ends normal stages at once, one after another, until the given stage has begun.</summary>
    protected void SkipTo(int stage)
    {
        RunUntil(() => Driver.stage == Campaign.Stage && Campaign.Stage > 0 && Spawner.spawnRequests.Count > 0);
        while (Campaign.Stage < stage)
        {
            var next = Campaign.Stage + 1;
            Driver.CheatNextStage();
            RunUntilStageBegins(next);
        }
    }

    /// <summary>The campaign record as it stands in its save file.</summary>
    protected static UserCampaign SavedCampaign() => VarnFile.LoadDataLocal<UserCampaign>();

    protected int SpawnLines() => log.Count(l => l.StartsWith("SpawnWaveEnemy: ", StringComparison.Ordinal));
}
