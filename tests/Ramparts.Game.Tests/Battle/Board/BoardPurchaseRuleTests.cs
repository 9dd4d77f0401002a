using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Battle.Board;

public sealed class BoardPurchaseRuleTests : BoardTest
{
    /// <summary>Only equip slot 0 holds a cannon (id 0) in a new record, so the drawn kind is 0.</summary>
    [Theory]
    // No pair and the purchase fills the last open position: a copy of the lowest cannon, the first such.
    [InlineData("0:6:3,1:12:2,2:18:4,3:24:2,4:30:6", 6, "5:12:2")]
    // The same board with a pair on it: the drawn kind, three levels below its best.
    [InlineData("0:0:5,1:0:5,2:18:4,3:24:2,4:30:6", 6, "5:0:2")]
    // Far from full: the drawn kind three below its own best, even with a stronger other kind.
    [InlineData("0:0:9,1:12:20", 6, "2:0:6")]
    // None of the drawn kind: three below the board's best.
    [InlineData("0:12:9,1:18:4", 6, "2:0:6")]
    [InlineData("0:12:2", 6, "1:0:1")]
    [InlineData("", 6, "0:0:1")]
    public void ThePurchaseRulePicksTheCannon(string board, int unlockedCounter, string bought)
    {
        Place(board);
        Data.QuestRepeat.UnlockPosSpawnCannonCounter = unlockedCounter;
        Data.Currency.Gold = 100;
        StartBoard();
        Assert.True(Board.SpawnCannonByGold());
        var slot = int.Parse(bought.Split(':')[0]);
        var cs = Placements[slot];
        Assert.Equal(bought, $"{cs.Slot}:{cs.Id}:{cs.MergeLevel}");
    }

    [Fact]
    public void AFreshlyFilledEquipSlotSuppliesTheNextPurchaseOnceThenSlotsAreDrawn()
    {
        Data.CannonData.CannonSelected[1] = 13;
        Data.CannonData.CannonSelected[2] = -1;
        Data.QuestRepeat.UnlockPosSpawnCannonCounter = 17;
        var tab = CannonCannonControl.Instance!;
        tab._hasNewSlot = 1;
        Data.Currency.Gold = 1000;
        StartBoard();

        Assert.True(Board.SpawnCannonByGold());
        Assert.Equal(13, Placements[0].Id);
        Assert.Equal(-1, tab._hasNewSlot);

        var drawn = new HashSet<int>();
        for (var n = 0; n < 200; n++) drawn.Add(tab.GetRandomSpawnId());
        Assert.Equal(new HashSet<int> { 0, 13 }, drawn);
    }

    [Fact]
    public void ANewSlotThatIsStillEmptyFallsBackToTheDraw()
    {
        Data.CannonData.CannonSelected[1] = -1;
        var tab = CannonCannonControl.Instance!;
        tab._hasNewSlot = 1;
        Assert.Equal(0, tab.GetRandomSpawnId());
        Assert.Equal(1, tab._hasNewSlot);
    }

    [Fact]
    public void WithNoSlotHoldingACannonThePurchaseYieldsTheFirstCannon()
    {
        Data.CannonData.CannonSelected[0] = -1;
        var tab = CannonCannonControl.Instance!;
        tab.ReloadData();
        Assert.Equal(UserCannonData.FirstCannon, tab.GetRandomSpawnId());
    }
}
