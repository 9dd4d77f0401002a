using GameBase;

namespace Ramparts.Game.Tests.Battle.Booted;

/// <summary>What the player sees open up as the highest stage rises during play, without a relaunch.</summary>
public sealed class StageUnlockTests : BootedBattleTest
{
    [Fact]
    public void ReachingAStageShowsItsPositionsUnlockNoticeAndTakesItsTabsLockAway()
    {
        // Stage 15: the Shop tab (stage 15) and position 6 (stage 13) are open, position 7 (stage 16) and the
        // Fortress tab (stage 36) are not. The battle starts again at the block's first stage, 11.
        SaveProgress(stage: 15, mergeLevel: 12);
        Boot();
        var board = SpawnCannonControl.Instance!;
        var bar = MenuBarControl.Instance!;
        Frames(30);
        Assert.True(board.spawnPosList[6].notifyUnlock!.ActiveSelf);
        Assert.False(board.spawnPosList[7].notifyUnlock!.ActiveSelf);
        Assert.True(board.spawnPosList[7].IsLocked);
        Assert.False(bar.lockTabShop!.ActiveSelf);
        Assert.False(bar.lockTabCannon!.ActiveSelf);
        Assert.True(bar.lockTabFortress!.ActiveSelf);

        PlayUntilStage(16, seconds: 120);
        Frames(2);
        Assert.Equal(16, Data.Campaign.StageHighest);
        Assert.True(board.spawnPosList[7].notifyUnlock!.ActiveSelf);
        Assert.False(board.spawnPosList[8].notifyUnlock!.ActiveSelf);
        Assert.True(bar.lockTabFortress!.ActiveSelf);
    }
}
