using Ramparts.Engine;
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Battle.Enemies;

namespace Ramparts.Game.Tests.Battle.Campaign;

public sealed class CampaignFlowTests : CampaignTest
{
    [Fact]
    public void AClearedStageAdvancesAndIsSaved()
    {
        StartFrom(1, 1);
        RunUntilStageBegins(1);
        Assert.Equal(1, SavedCampaign().StageHighest);

        RunUntilStageBegins(2);

        var saved = SavedCampaign();
        Assert.Equal((1, 2, 2), (saved.Chapter, saved.Stage, saved.StageHighest));
        // Waves count for an open quest of the quest bar, which this scene does not hold.
        Assert.Equal(0, DataManager.Instance!.UserData.QuestRepeat.WaveCounter);
        Assert.Equal(4, DataManager.Instance!.UserData.UserProperty.count_wave);
        Assert.Equal(2, log.Count(l => l.StartsWith("SpawnWaveEnemy: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Finishing a stage reveals the battle-screen feature whose unlock stage is the highest stage reached
    /// when that stage began: at the first-purchase stage the menu's open button appears; past the
    /// seven-day event's stage nothing is revealed.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(30, false)]
    public void AFinishedStageRevealsTheFeatureUnlockedAtTheHighestStage(int highest, bool openButtonShown)
    {
        var tut = GameConfig.Instance!.tutorialConfig;
        (tut.stageUnlockFirstIAP, tut.stageUnlockMailbox, tut.stageUnlockDailyGift, tut.stageUnlockDailyQuest,
            tut.stageUnlockSpin, tut.stageUnlockAfkReward, tut.stageUnlockQuest7Days) = (3, 5, 7, 9, 12, 15, 20);
        var menu = BattleFeatureControl.Instance!;
        menu.btnOpen = new GameObject("open");
        StartFrom(1, 1, highest);
        RunUntilStageBegins(2);
        menu.btnOpen.SetActive(false);

        RunUntilStageBegins(3);

        Assert.Equal(openButtonShown, menu.btnOpen.ActiveSelf);
    }

    [Fact]
    public void ClearingABossStageReportsTheBlockAndClearsTheField()
    {
        StartFrom(1, 1);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        Driver.FightBoss();
        RunUntil(() => Spawner.bossAlive);
        Assert.Equal(10, Campaign.Stage);
        var restarts = Spawner.restartCount;
        WallControl.Instance!.TakeDamage(WallControl.Instance!.MaxHp / 2);

        Spawner.KillBoss();
        RunUntilStageBegins(11);

        Assert.Contains("Firebase.LogEvent: complete_stage", log);
        Assert.Equal(restarts + 1, Spawner.restartCount);
        // The wall is refilled for the next stage.
        Assert.Equal(WallControl.Instance!.MaxHp, WallControl.Instance!.CurrentHp);
        Assert.Equal(11, SavedCampaign().Stage);
    }

    [Fact]
    public void ABossKilledBeforeTheTimeIsUpEndsItsStageAtOnce()
    {
        StartFrom(1, 21);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        Driver.FightBoss();
        RunUntil(() => Spawner.bossAlive);
        var killedAt = Engine.Time.TimeAsDouble;

        Spawner.KillBoss();
        RunUntilStageBegins(31);

        Assert.True(Engine.Time.TimeAsDouble - killedAt < Config.waveTime / 2);
    }

    /// <summary>
    /// A defeat restarts the block one second of real time later, also while the battle is paused; the
    /// first defeat since a new highest stage opens the defeat popup, later ones only offer the drone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADefeatRestartsTheBlockAfterOneRealSecond(bool paused)
    {
        StartFrom(1, 41, 41);
        SkipTo(47);
        var rewards = WinLoseRewardManager.Instance!;
        // The battle area's drone, which this hand-built scene lacks.
        rewards.droneSupply ??= new GameObject("DroneSupply");
        if (paused) Driver.PauseGame();

        Driver.StartRoutine(Driver.GameOver());
        Assert.True(Driver.endGame);
        Assert.NotNull(DefeatPopup);
        Assert.False(rewards.DroneShown);
        Assert.Contains("GameOver", log);
        Assert.Equal(1, DataManager.Instance!.UserData.UserProperty.count_lose);

        RunSeconds(0.9);
        Assert.Equal(47, Campaign.Stage);
        RunSeconds(0.25);
        Assert.Equal(41, Campaign.Stage);
        Assert.Equal(41, SavedCampaign().Stage);
        Assert.Equal(47, SavedCampaign().StageHighest);

        Driver.ResumeGame();
        // The popup takes a tap a second of game time after it opened, so not while the game stood paused.
        RunSeconds(1);
        DefeatPopup!.Close();
        Assert.True(rewards.DroneShown);
        rewards.HideDrone();
        SkipTo(43);
        Driver.StartRoutine(Driver.GameOver());
        Assert.Null(DefeatPopup);
        Assert.True(rewards.DroneShown);
        RunUntilStageBegins(41);

        SkipTo(48);
        Driver.StartRoutine(Driver.GameOver());
        Assert.NotNull(DefeatPopup);
        Assert.False(rewards.DroneShown);
    }

    PopupDefeatControl? DefeatPopup => Engine.Find.FirstActive<PopupDefeatControl>();

    [Fact]
    public void ADefeatWhilePausedLeavesOneStageLoopRunning()
    {
        StartFrom(1, 31, 31);
        SkipTo(34);
        Driver.PauseGame();
        Driver.StartRoutine(Driver.GameOver());
        RunSeconds(2);
        Assert.Equal(31, Campaign.Stage);

        Driver.ResumeGame();
        RunSeconds(1);
        Driver.FightBoss();
        RunUntil(() => Spawner.bossAlive);
        Spawner.KillBoss();
        RunUntilStageBegins(41);
        RunSeconds(3);

        Assert.Equal(41, Campaign.Stage);
        Assert.Single(log, l => l.StartsWith("SpawnWaveEnemy: 41,", StringComparison.Ordinal));
        Assert.Single(log, l => l == "Firebase.LogEvent: complete_stage");
    }

    [Fact]
    public void ADefeatWhilePausedAtTheFirstStageOfABlockLeavesOneScheduler()
    {
        StartFrom(1, 31, 31);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        Driver.PauseGame();
        Driver.StartRoutine(Driver.GameOver());
        RunSeconds(2);
        Driver.ResumeGame();
        RunSeconds(1);

        var hp = Config.GetEnemyHp(31);
        int Enemies() => Spawner.spawnRequests.Count(r => r.Kind == SpawnKind.Enemy && r.Hp == hp);
        var before = Enemies();
        RunSeconds(2);
        Assert.Equal(8, Enemies() - before);
    }

    [Fact]
    public void ASecondEndOfTheSameBattleIsIgnored()
    {
        StartFrom(1, 1);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        Driver.StartRoutine(Driver.GameOver());
        Driver.StartRoutine(Driver.GameOver());
        Driver.StartRoutine(Driver.WinChapter());

        Assert.Single(log, l => l == "GameOver");
        Assert.DoesNotContain("WinChapter", log);
        Assert.Equal(1, DataManager.Instance!.UserData.UserProperty.count_lose);
        Assert.True(Driver.IsEndSubChap());
    }

    /// <summary>Clearing stage 50 wins the chapter; the chapter events go out up to chapter 20.</summary>
    [Theory]
    [InlineData(1, new[] { "complete_chapter_01", "play_chapter_02" })]
    [InlineData(19, new[] { "play_chapter_20" })]
    [InlineData(20, new string[0])]
    public void StageFiftyWinsTheChapter(int chapter, string[] events)
    {
        StartFrom(chapter, 41, chapter * 50 - 9);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        Driver.FightBoss();
        RunUntil(() => Spawner.bossAlive);
        Spawner.KillBoss();
        RunUntil(() => Driver.endGame);

        var saved = SavedCampaign();
        Assert.Equal((chapter + 1, 1), (Campaign.Chapter, Campaign.Stage));
        Assert.Equal((chapter + 1, 1, chapter + 1), (saved.Chapter, saved.Stage, saved.ChapterHighest));
        Assert.Contains("WinChapter", log);
        var sent = log.FindAll(l => l.StartsWith("Firebase.LogEvent: ", StringComparison.Ordinal) && l.Contains("chapter_", StringComparison.Ordinal));
        Assert.Equal(Array.ConvertAll(events, e => "Firebase.LogEvent: " + e), sent);
        var popup = Engine.Find.FirstActive<PopupWinRewardControl>();
        Assert.NotNull(popup);
        Assert.False(Spawner.bossAlive);

        // The battle stays stopped while the popup spins its cards, until its countdown or a tap goes on.
        var count = Spawner.spawnRequests.Count;
        RunUntil(() => popup!.txtTapToContinue!.GameObject.ActiveSelf);
        RunSeconds(2);
        Assert.Equal(count, Spawner.spawnRequests.Count);

        popup!.NextChapter();
        RunUntil(() => !Driver.endGame && Spawner.spawnRequests.Count > count);
        RunSeconds(0.5);
        Assert.Null(Engine.Find.FirstActive<PopupWinRewardControl>());
        Assert.Contains(log, l => l.StartsWith($"SpawnWaveEnemy: {chapter * 50 + 1},", StringComparison.Ordinal));
    }

    /// <summary>The boss-fight button shows on stages 1 to 9 of a block while the highest stage is a multiple of ten.</summary>
    [Theory]
    [InlineData(23, 30, true)]
    [InlineData(23, 31, false)]
    [InlineData(5, 10, true)]
    [InlineData(1, 0, false)]
    public void TheBossFightButtonShowsWhenTheHighestStageEndsABlock(int saved, int highest, bool shown)
    {
        StartFrom(1, saved, highest);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        Assert.Equal(shown, BattlePanelControl.Instance!.btnBossFightShown);
    }

    [Fact]
    public void TheBossFightButtonMovesToTheBossWithoutSaving()
    {
        StartFrom(1, 21, 30);
        SkipTo(23);
        Assert.True(BattlePanelControl.Instance!.btnBossFightShown);

        Driver.FightBoss();
        Assert.Equal(29, Campaign.Stage);
        Assert.Equal(23, SavedCampaign().Stage);

        RunUntilStageBegins(30);
        Assert.Equal(GamePlayController.WaveType.Boss, Driver.waveType);
        Assert.False(BattlePanelControl.Instance!.btnBossFightShown);
        Assert.Equal(30, SavedCampaign().Stage);
    }

    /// <summary>Pausing freezes the waves; resuming restores the blessing speed, under which they come that much faster.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(4f)]
    public void PauseFreezesTheWavesAndResumeRestoresTheBlessingSpeed(float speed)
    {
        StartFrom(1, 41);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        var hp = Config.GetEnemyHp(41);
        int Enemies() => Spawner.spawnRequests.Count(r => r.Kind == SpawnKind.Enemy && r.Hp == hp);

        Driver.PauseGame();
        Assert.Equal(0, Engine.Time.TimeScale);
        var before = Enemies();
        RunSeconds(3);
        Assert.Equal(before, Enemies());

        BlessingManager.Instance!.cheatSpeed = speed;
        Driver.ResumeGame();
        Assert.Equal(speed, Engine.Time.TimeScale);
        var resumed = Enemies();
        RunSeconds(2);
        Assert.Equal(8 * speed, Enemies() - resumed);
    }
}
