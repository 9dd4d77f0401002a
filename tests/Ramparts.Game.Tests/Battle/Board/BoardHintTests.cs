/*
 * Checks the merge hint: how long the board waits before suggesting, how its countdown runs and
 * restarts, and when the markers must stay hidden.
 */
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Battle.Board;

public sealed class BoardHintTests : BoardTest
{
    /// <summary>
    /// Each band includes its upper stage: 10 still waits 3 seconds and 11 already waits 5.
    /// </summary>
    [Theory]
    [InlineData(0, 3f)]
    [InlineData(10, 3f)]
    [InlineData(11, 5f)]
    [InlineData(20, 5f)]
    [InlineData(21, 8f)]
    [InlineData(50, 8f)]
    [InlineData(51, 15f)]
    public void TheHintDelayFollowsTheHighestStage(int stageHighest, float delay)
    {
        Data.Campaign.StageHighest = stageHighest;
        StartBoard();
        Assert.Equal(delay, Board.GetCooldownMergeSuggest());
    }

    [Fact]
    public void TheCountdownStartsAtOneSecondRunsWhileIdleAndAPressRestartsIt()
    {
        StartBoard();
        // The first countdown is one second, not the stage's delay; the range allows for the frame
        // StartBoard has already run.
        Assert.InRange(Board.MergeSuggestCooldown, 0.9f, 1f);
        Seconds(0.5);
        Assert.InRange(Board.MergeSuggestCooldown, 0.4f, 0.6f);
        Seconds(0.6);
        // After 1.1 seconds the first second has run out, and the countdown has reloaded to 3 and
        // lost about 0.1 again.
        Assert.InRange(Board.MergeSuggestCooldown, 2.8f, 3f);
        Press(ScreenOf(0));
        Assert.InRange(Board.MergeSuggestCooldown, 2.95f, 3f);
    }

    [Theory]
    [InlineData(GamePlayController.ModeRunning.BossRush)]
    [InlineData(GamePlayController.ModeRunning.GoldRush)]
    [InlineData(GamePlayController.ModeRunning.ZombieKing)]
    public void InASideModeTheMarkersStayHidden(GamePlayController.ModeRunning mode)
    {
        Place("0:0:1,1:0:1");
        StartBoard();
        Assert.True(Board.MergeHintShowing);
        var driver = new GameObject("GamePlayController").AddComponent<GamePlayController>();
        Frames(2);
        driver.modeRunning = mode;
        // The pair still stands on the board, so only the running mode can be what hides the
        // markers.
        Board.UpdateMergeSuggestPos();
        Assert.False(Board.MergeHintShowing);
        Assert.False(Board.mergeSuggestPos2!.ActiveSelf);
    }
}
