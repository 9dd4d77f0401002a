/*
 * Puts a started campaign into a side mode by setting the driver's fields directly, then starts a
 * campaign end routine and the mode's own end routine one after the other. The campaign's end must
 * leave no log line while a side mode is set, and the hub must hold no result until the mode's
 * routine has run on. After that the campaign has to take the field again by itself.
 */
using BaseGame;
using GameBase;
using static GameBase.GamePlayController;

namespace Ramparts.Game.Tests.Battle.Campaign;

/// <summary>A side-mode run hands its win or loss to its own end routine, which reports once and returns to the campaign.</summary>
public sealed class SideModeEndTests : CampaignTest
{
    [Theory]
    [InlineData(ModeRunning.BossRush, true)]
    [InlineData(ModeRunning.BossRush, false)]
    [InlineData(ModeRunning.GoldRush, true)]
    [InlineData(ModeRunning.GoldRush, false)]
    [InlineData(ModeRunning.ZombieKing, true)]
    [InlineData(ModeRunning.ZombieKing, false)]
    public void ASideModeEndReportsToTheHubOnceAndRestartsTheCampaign(ModeRunning mode, bool win)
    {
        StartFrom(1, 12);
        RunUntil(() => Spawner.spawnRequests.Count > 0);
        Driver.endGame = true;
        RunSeconds(1);
        Driver.endGame = false;
        Driver.modeRunning = mode;
        // The three values differ, so a report that reads another mode's field fails the
        // comparison below.
        Driver._levelBossRushSelected = 4;
        Driver._levelGoldRushSelected = 6;
        Driver.SetLevelZombieKingReached(9);

        Driver.StartRoutine(win ? Driver.WinChapter() : Driver.GameOver());
        Driver.StartRoutine(mode == ModeRunning.BossRush ? Driver.IEEndDungeonBossRush(win)
            : mode == ModeRunning.GoldRush ? Driver.IEEndDungeonGoldRush(win) : Driver.IEEndDungeonZombieKing());
        Assert.DoesNotContain("WinChapter", log);
        Assert.DoesNotContain("GameOver", log);
        var hub = DungeonPanelControl.Instance!;
        // The chain is null only if all three results are null, so one check serves each mode.
        Assert.Null(hub.lastBossRushWin ?? hub.lastGoldRushWin ?? (object?)hub.lastZombieKingLevel);

        RunSeconds(1);

        switch (mode)
        {
            case ModeRunning.BossRush: Assert.Equal((win, 4), (hub.lastBossRushWin, hub.lastBossRushLevel)); break;
            case ModeRunning.GoldRush: Assert.Equal((win, 6), (hub.lastGoldRushWin, hub.lastGoldRushLevel)); break;
            default: Assert.Equal(9, hub.lastZombieKingLevel); break;
        }
        Assert.Equal(9, BossHpControl.Instance!.chestCount);
        Assert.Equal(1, Campaign.Chapter);
        RunUntil(() => Driver.modeRunning == ModeRunning.Campaign && !Driver.endGame);
        // Stage 12 lies in the block of 11 to 20, so the restart goes back to 11.
        Assert.Equal(11, Campaign.Stage);
    }
}
