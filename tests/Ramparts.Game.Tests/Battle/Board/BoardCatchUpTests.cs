/*
 * Merges two level-7 cannons by a drag and checks which others the merge lifts, in the placement
 * record as well as among the standing cannons.
 */
using GameBase;

namespace Ramparts.Game.Tests.Battle.Board;

public sealed class BoardCatchUpTests : BoardTest
{
    [Theory]
    // Two level-7 cannons merge into 8: with a distance of 3 every cannon of that id below 5 rises to 5.
    [InlineData(3, "0:6:8,2:6:5,3:6:5,4:6:5,5:6:6,6:0:1,7:6:7")]
    [InlineData(2, "0:6:8,2:6:6,3:6:6,4:6:6,5:6:6,6:0:1,7:6:7")]
    [InlineData(9, "0:6:8,2:6:4,3:6:2,4:6:5,5:6:6,6:0:1,7:6:7")]
    public void AMergeLiftsTheLaggingCannonsOfItsIdOnly(int distance, string after)
    {
        // The floor is the merged level minus this distance: 8 - 3 = 5, 8 - 2 = 6, and 8 - 9 = -1,
        // which lifts nothing.
        GameConfig.Instance!.gameplayConfig.deltaMergeLevel = distance;
        // Positions 6 and 7 start locked, so they are opened before the board is built.
        for (var i = 6; i <= 7; i++) Data.CannonSpawn.CannonPos[i] = true;
        Place("0:6:7,1:6:7,2:6:4,3:6:2,4:6:5,5:6:6,6:0:1,7:6:7");
        StartBoard();

        Drag(ScreenOf(1), ScreenOf(0));

        Assert.Equal(after, Layout());
        Assert.Equal(after, Cannons());
        Assert.Equal(8, Data.QuestRepeat.ReachCannonMergeLevelCounter);
    }
}
