/*
 * Drives the board through pointer input and checks what a drop does to the placement record and
 * the standing cannons. Place fills the record before StartBoard reads it, then Drag, or Press and
 * Release, play the gesture a frame at a time. The merge hint markers are checked here too, as
 * each merge moves or hides them.
 */
using GameBase;

namespace Ramparts.Game.Tests.Battle.Board;

public sealed class BoardDragTests : BoardTest
{
    [Theory]
    [InlineData("0:0:3,1:0:3", 0, 1, "1:0:4")]                 // merge: lands where the drag ended
    [InlineData("0:0:3,1:6:3", 0, 1, "0:6:3,1:0:3")]           // another kind: swap
    [InlineData("0:0:3,1:0:4", 0, 1, "0:0:4,1:0:3")]           // another level: swap
    [InlineData("0:0:3", 0, 2, "2:0:3")]                       // empty open position: move
    [InlineData("0:0:3,1:6:2", 0, 0, "0:0:3,1:6:2")]           // its own position: snap back
    [InlineData("0:0:3", 0, 7, "0:0:3")]                       // a locked position: snap back
    public void ADropMergesSwapsMovesOrSnapsBack(string board, int from, int to, string after)
    {
        Place(board);
        StartBoard();
        // Taken before the drag, because afterwards the list may hold another cannon under this
        // position.
        var dragged = Board.cannonList[from];

        Drag(ScreenOf(from), ScreenOf(to));

        Assert.Equal(after, Layout());
        Assert.Equal(after, Cannons());
        // A cannon leaves the board over four ends of frame.
        Frames(4);
        // The dragged object is gone in every case, even after a snap back, so a reference held
        // from before the drop must not be used after it.
        Assert.False(dragged.Exists);
    }

    [Fact]
    public void TheDraggedCannonFollowsThePointerAndADropOffTheBoardPutsItBack()
    {
        Place("0:0:3");
        StartBoard();
        var offBoard = Camera.WorldToScreen(new Vector2(0, 5));

        Press(ScreenOf(0));
        Engine.Input.SetPointer(offBoard, true);
        Frames(1);
        Assert.Equal(new Vector2(0, 5), Board.cannonList[0].Transform.Position);
        Release(offBoard);

        Assert.Equal("0:0:3", Cannons());
    }

    [Fact]
    public void AMergeReportsAndTheHintMarkersFollowThePairs()
    {
        Place("0:0:2,2:6:1,3:0:2,4:6:1");
        StartBoard();
        Assert.True(Board.MergeHintShowing);
        // Two pairs stand here, 0 with 3 and 2 with 4; the markers take the one with the lowest
        // position.
        Assert.Equal(Board.spawnPosList[0].Transform.Position, Board.mergeSuggestPos1!.Transform.Position);
        Assert.Equal(Board.spawnPosList[3].Transform.Position, Board.mergeSuggestPos2!.Transform.Position);

        Drag(ScreenOf(3), ScreenOf(0));
        Assert.Equal("0:0:3,2:6:1,4:6:1", Layout());
        Assert.Equal(Board.spawnPosList[2].Transform.Position, Board.mergeSuggestPos1.Transform.Position);
        // One merge was counted, and it reached level 3 from two cannons of level 2.
        Assert.Equal((1, 3), (Data.UserProperty.count_merge, Data.QuestRepeat.ReachCannonMergeLevelCounter));

        // This merges the last pair, so no two cannons match and both markers have nothing to
        // point at.
        Drag(ScreenOf(4), ScreenOf(2));
        Assert.False(Board.MergeHintShowing);
        Assert.False(Board.mergeSuggestPos2.ActiveSelf);
    }

    [Fact]
    public void APressOnAnEmptyPositionDragsNothing()
    {
        Place("1:0:3");
        StartBoard();
        // The gesture ends on a cannon but starts on an empty position; only the start decides
        // whether anything is dragged.
        Drag(ScreenOf(0), ScreenOf(1));
        Assert.Equal("1:0:3", Cannons());
    }
}
