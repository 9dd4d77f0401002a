/*
 * Checks the automatic merge of the board: which pair it picks, how it behaves while the cannon is
 * still sliding, and what it answers when no pair exists. The slide is sampled partway, then run
 * to its end, because the placement record changes only once the slide is over.
 */
using GameBase;

namespace Ramparts.Game.Tests.Battle.Board;

public sealed class BoardAutoMergeTests : BoardTest
{
    [Fact]
    public void TheAutomaticMergeSlidesTheFirstPairTogetherAndMergesAtTheFirstPosition()
    {
        Data.Currency.Gold = 100;
        Place("1:6:2,2:0:1,3:6:2,4:0:1,5:0:1");
        StartBoard();
        var mover = Board.cannonList[3];
        var start = mover.Transform.Position;
        var target = Board.cannonList[1].Transform.Position;

        Assert.True(Board.HandleAutoMergeProduction());
        Frames(6);
        // On its way, the board is busy: no purchase, no second merge, no drag.
        var midway = mover.Transform.Position;
        Assert.True(Vector2.Distance(midway, target) < Vector2.Distance(start, target));
        Assert.NotEqual(target, midway);
        Assert.False(Board.SpawnCannonByGold());
        // The answer is true while a slide is under way although no second merge begins; the
        // unchanged layout below shows that.
        Assert.True(Board.HandleAutoMergeProduction());
        Drag(ScreenOf(4), ScreenOf(5));
        Assert.Equal("1:6:2,2:0:1,3:6:2,4:0:1,5:0:1", Layout());

        Seconds(0.2);
        Assert.Equal("1:6:3,2:0:1,4:0:1,5:0:1", Layout());
        Assert.Equal("1:6:3,2:0:1,4:0:1,5:0:1", Cannons());
        Assert.Equal(1, Data.UserProperty.count_merge);

        // Of the three level-1 cannons of id 0, positions 2 and 4 merge at 2, and 5 is left over.
        Assert.True(Board.HandleAutoMergeProduction());
        Seconds(0.3);
        Assert.Equal("1:6:3,2:0:2,5:0:1", Layout());
    }

    [Fact]
    public void WithoutAPairTheAutomaticMergeAnswersFalse()
    {
        Place("0:0:1,1:0:2,2:6:1");
        StartBoard();
        Assert.False(Board.HandleAutoMergeProduction());
        // A purchase may still fail for want of gold, so only a refusal with enough gold counts as
        // a stuck board.
        Assert.True(Board.SpawnCannonByGold() || Data.Currency.Gold < Board.SpawnPrice);
    }
}
