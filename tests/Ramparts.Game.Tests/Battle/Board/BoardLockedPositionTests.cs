/*
 * Checks what a press on a locked position leads to: a toast naming the stage it needs, or a popup
 * that unlocks it for gems or for free. The two rules, the toast's text and whether the unlock is
 * offered, are first checked on plain numbers. The remaining tests then press on a real board,
 * where the popup opens on the press, and follow gems, record and board through the unlock.
 */
using GameBase;
using Ramparts.Engine.UI;

namespace Ramparts.Game.Tests.Battle.Board;

public sealed class BoardLockedPositionTests : BoardTest
{
    /// <summary>
    /// A chapter has 50 stages and both numbers count from 1: stage 65 is (65 - 1) / 50 + 1 = 2 and
    /// (65 - 1) % 50 + 1 = 15, while 50 still closes chapter 1.
    /// </summary>
    [Theory]
    [InlineData(65, "Unlock at Stage 2-15!")]
    [InlineData(50, "Unlock at Stage 1-50!")]
    [InlineData(51, "Unlock at Stage 2-1!")]
    [InlineData(1, "Unlock at Stage 1-1!")]
    public void TheToastNamesTheUnlockStageAsChapterAndStage(int unlockStage, string text) =>
        Assert.Equal(text, LockedPositionPress.LockedToastText(unlockStage));

    /// <summary>
    /// Reaching the unlock stage itself is enough. Position 3 is offered even at stage 0, and
    /// position 5 is offered one stage early once its tutorial has begun.
    /// </summary>
    [Theory]
    [InlineData(7, 65, 60, false, false)]
    [InlineData(7, 65, 65, false, true)]
    [InlineData(3, 65, 0, false, true)]
    [InlineData(5, 13, 12, false, false)]
    [InlineData(5, 13, 12, true, true)]
    [InlineData(5, 13, 13, false, true)]
    public void APressOffersTheUnlockOnlyWhereThePlayerMayUnlock(int position, int unlockStage, int stageHighest, bool tutorialBegun, bool offers) =>
        Assert.Equal(offers, LockedPositionPress.OffersUnlock(position, unlockStage, stageHighest, tutorialBegun));

    [Fact]
    public void APressOnALockedPositionBelowItsStageShowsTheToast()
    {
        // Position 7 opens at stage 16, so 15 is the last highest stage that still gets the toast.
        Data.Campaign.StageHighest = 15;
        StartBoard();
        Press(ScreenOf(7));
        Release(ScreenOf(7));
        Assert.Null(Engine.Find.FirstActive<PopupUnlockPosSpawnCannonControl>());
        Assert.Equal("Unlock at Stage 1-16!", ToastManager.Instance!.toastMessage!.Value);
    }

    [Fact]
    public void TheUnlockPopupSellsThePositionForItsGemsAndStaysOpenWithoutThem()
    {
        Data.Campaign.StageHighest = 16;
        Data.Currency.Gem = 30;
        StartBoard();
        Assert.True(Board.spawnPosList[7].notifyUnlock!.ActiveSelf);

        Press(ScreenOf(7));
        var popup = Engine.Find.FirstActive<PopupUnlockPosSpawnCannonControl>()!;
        Assert.Equal((7, "50", true), (popup.PosIndex, popup.txtGemPrice!.Value, popup.iconGemPrice!.ActiveSelf));
        Release(ScreenOf(7));

        popup.UnlockPos();
        Assert.Equal(GemPayment.NotEnoughGem, ToastManager.Instance!.toastMessage!.Value);
        // A refused payment must leave the popup usable, as the same popup is pressed again below.
        Assert.True(popup.Exists && popup.GameObject.ActiveSelf);
        Assert.False(Data.CannonSpawn.CannonPos[7]);

        // 80 gems minus the price of 50 leaves the 30 checked below.
        Data.Currency.Gem = 80;
        popup.UnlockPos();
        // The popup takes a moment to close, so it is looked for only after this wait.
        Seconds(0.3);
        Assert.False(popup.Exists);
        Assert.Equal(30, Data.Currency.Gem);
        Assert.True(Data.CannonSpawn.CannonPos[7]);
        Assert.False(Board.spawnPosList[7].IsLocked);
        Assert.False(Board.spawnPosList[7].notifyUnlock!.ActiveSelf);
    }

    [Fact]
    public void AFreePositionReadsUnlockAndWhileThePopupIsUpTheBoardIgnoresPresses()
    {
        Data.Campaign.StageHighest = 13;
        Place("0:0:1");
        StartBoard();
        Press(ScreenOf(6));
        Release(ScreenOf(6));
        var popup = Engine.Find.FirstActive<PopupUnlockPosSpawnCannonControl>()!;
        Assert.Equal((PopupUnlockPosSpawnCannonControl.FreeText, false), (popup.txtGemPrice!.Value, popup.iconGemPrice!.ActiveSelf));

        // Position 1 is open and would take the cannon; the layout stays as it was because the
        // popup is up.
        Drag(ScreenOf(0), ScreenOf(1));
        Assert.Equal("0:0:1", Layout());

        popup.UnlockPos();
        Seconds(0.3);
        Assert.True(Data.CannonSpawn.CannonPos[6]);
        Drag(ScreenOf(0), ScreenOf(6));
        Assert.Equal("6:0:1", Cannons());
    }
}
