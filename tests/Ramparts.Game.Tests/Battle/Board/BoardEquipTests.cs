/*
 * Checks how the board follows changes made outside it: a swapped equipment id, the strongest
 * cannon per equip slot, pausing, and the wall whose id colours the positions.
 */
namespace Ramparts.Game.Tests.Battle.Board;

public sealed class BoardEquipTests : BoardTest
{
    [Fact]
    public void AnEquipmentChangeTurnsEveryCannonOfTheOldIdIntoTheNewOne()
    {
        Place("0:7:3,1:6:2,2:7:5,3:13:1");
        StartBoard();
        // Both cannons of id 7 keep their levels 3 and 5; the cannon already of id 13 and the one
        // of id 6 stay as they are.
        Board.ChangeCannonSelected(7, 13);
        Assert.Equal("0:13:3,1:6:2,2:13:5,3:13:1", Layout());
        Assert.Equal("0:13:3,1:6:2,2:13:5,3:13:1", Cannons());
    }

    [Fact]
    public void TheStrongestCannonOfAnEquipSlotIsTheFirstWithTheHighestLevel()
    {
        Data.CannonData.CannonData[13].SlotSelected = 1;
        Place("0:0:3,1:0:5,2:0:5,3:13:9,4:6:12");
        StartBoard();
        // Positions 1 and 2 tie at level 5 and the earlier wins. The level-12 cannon of id 6
        // belongs to neither equip slot, so it never competes.
        Assert.Same(Board.cannonList[1], Board.GetCannonMaxLevelInslot(0));
        Assert.Same(Board.cannonList[3], Board.GetCannonMaxLevelInslot(1));
        Assert.Null(Board.GetCannonMaxLevelInslot(2));
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void PausingHoldsTheCannonsAndHidesThemWhenAsked(bool pause, bool hide, bool shown)
    {
        Place("0:0:3,1:6:2");
        StartBoard();
        // Starting from paused and hidden makes the cases with shown true prove that the second
        // call brings the cannons back; resuming does so even when hide is true.
        Board.PauseCannon(true, true);
        Board.PauseCannon(pause, hide);
        foreach (var cannon in Board.cannonList.Values)
            Assert.Equal((pause, shown), (cannon.PauseGame, cannon.GameObject.ActiveSelf));
    }

    /// <summary>
    /// The look index is the wall id minus one, held between 0 and 7: id 0 gives 0 and id 9 gives
    /// 7.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    [InlineData(8, 7)]
    [InlineData(9, 7)]
    public void EveryWallIdHasAFiringRowLook(int wallId, int i)
    {
        StartBoard();
        Board.UpdateCannonPosSprite(wallId);
        Assert.All(Board.posEquipImg, f => Assert.Equal(Board.posEquipSprite[i], f.Color));
        Assert.All(Board.spawnPosList, p => Assert.Equal(Board.posSpawnSprite[i], p.cannonPosImg!.Color));
    }
}
