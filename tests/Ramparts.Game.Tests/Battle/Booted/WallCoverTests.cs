/*
 * Boots the battle and compares the wall's cover pieces with the panel's anchors pairwise by
 * index, so both lists must keep the same order.
 */
using GameBase;

namespace Ramparts.Game.Tests.Battle.Booted;

public sealed class WallCoverTests : BootedBattleTest
{
    [Fact]
    public void TheWallsCoverPiecesStandAtThePanelsCoverAnchors()
    {
        Boot();
        var wall = WallControl.Instance!;
        var anchors = BattlePanelControl.Instance!.wallCoverPos;
        // With no anchors the loop below would pass without checking anything.
        Assert.NotEmpty(anchors);
        Assert.Equal(anchors.Count, wall.wallCover.Count);
        for (var i = 0; i < anchors.Count; i++)
        {
            Assert.True(wall.wallCover[i].ActiveInHierarchy);
            Assert.Equal(anchors[i].Position, wall.wallCover[i].Transform.Position);
        }
    }
}
