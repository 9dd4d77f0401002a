/*
 * Checks what a cannon costs and what a purchase changes: gold, counters, placements and the texts
 * of the battle panel. The price climbs by a growing step with each purchase on a running board,
 * but is worked out from the saved counter when a board starts. The two ways differ by one step,
 * so the price after a relaunch is not the one last seen.
 */
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;

namespace Ramparts.Game.Tests.Battle.Board;

public sealed class BoardPriceTests : BoardTest
{
    [Fact]
    public void PurchasesFillTheOpenPositionsInOrderAtARisingPrice()
    {
        Data.Currency.Gold = 1000;
        StartBoard();
        // The step after purchase n, counted from 0, is 5 + n / 6: 10 + 5 = 15, then 15 + 5.1667 =
        // 20.1667, then 20.1667 + 5.3333 = 25.5.
        var expected = new[] { 10, 15, 20.1667, 25.5, 31, 36.6667 };
        var paid = 0.0;
        for (var n = 0; n < expected.Length; n++)
        {
            Assert.Equal(expected[n], Board.SpawnPrice, 3);
            paid += Board.SpawnPrice;
            Assert.True(Board.SpawnCannonByGold());
            // Purchase n lands on position n, as the lowest open position is filled first.
            Assert.True(Placements.ContainsKey(n));
        }
        Assert.Equal(1000 - paid, Data.Currency.Gold, 6);
        Assert.Equal(6, Data.CannonSpawn.SpawnCounter);
        Assert.Equal(6, Data.UserProperty.count_spawn);
        // Positions 6 to 16 are locked: the board is full now, and a failed purchase changes nothing.
        var price = Board.SpawnPrice;
        Assert.False(Board.SpawnCannonByGold());
        Assert.Equal((price, 6), (Board.SpawnPrice, Data.CannonSpawn.SpawnCounter));
    }

    [Fact]
    public void TheBattlePanelsSpawnButtonBuysAndShowsTheNextPrice()
    {
        StartBoard();
        var panel = BattlePanelControl.Instance!;
        Frames(1);
        Assert.Equal("10", panel.txtSpawnPrice.Value);
        // The button lies on the canvas, so its centre is converted with the canvas mapping and
        // not with the battle camera.
        var centre = ScreenSpace.CanvasWorldToScreen(panel.btnSpawn.RectTransform!.WorldRect.Center);
        Press(centre);
        Release(centre);
        Frames(1);
        Assert.Equal("0:0:1", Cannons());
        Assert.Equal("15", panel.txtSpawnPrice.Value);
    }

    [Fact]
    public void TheBattlePanelShowsTheBoardsTotalAttack()
    {
        StartBoard();
        Board.ChangeTotalAtk(1200);
        Board.ChangeTotalAtk(-200);
        Assert.Equal(Utils.Number.Format(Board.TotalAtk), BattlePanelControl.Instance!.txtTotalAtk.Value);
    }

    [Fact]
    public void TooLittleGoldBuysNothing()
    {
        // Just below the first price of 10, so a price check on rounded gold would wrongly let it
        // through.
        Data.Currency.Gold = 9.99;
        StartBoard();
        Assert.False(Board.SpawnCannonByGold());
        Assert.Empty(Placements);
        Assert.Equal(9.99, Data.Currency.Gold);
        Assert.Equal(0, Data.CannonSpawn.SpawnCounter);
    }

    [Fact]
    public void ARelaunchRebuildsThePriceFromTheSavedPurchasesAndRestandsTheCannons()
    {
        Data.Currency.Gold = 1000;
        StartBoard();
        Assert.True(Board.SpawnCannonByGold());
        Assert.True(Board.SpawnCannonByGold());
        Assert.Equal(20.1667, Board.SpawnPrice, 3);
        var layout = Layout();
        Frames(10); // the save pump writes the board record on a physics step

        // The old board goes first and a frame passes for its removal. Only then is the data read
        // back from disk, so the second board stands on what was saved and not on what was in
        // memory.
        GameObject.Destroy(Board.Transform.Parent!.GameObject);
        Frames(1);
        DataManager.Instance!.LoadLocalData();
        StartBoard();

        // The start formula leaves out the first purchase's step, so the live price was one step higher.
        Assert.Equal(15.1667, Board.SpawnPrice, 3);
        Assert.Equal(layout, Layout());
        Assert.Equal(layout, Cannons());
    }

    /// <summary>
    /// The start price is 10 plus the steps 5 + k / 6 for k from 1 to counter - 1. Counter 4 gives
    /// 10 + 5.1667 + 5.3333 + 5.5 = 26; counters 0 and 1 have no step and both give 10.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 10)]
    [InlineData(2, 15.1667)]
    [InlineData(4, 26)]
    [InlineData(31, 237.5)]
    public void ThePriceAtStartFollowsTheCounter(int counter, double price)
    {
        Data.CannonSpawn.SpawnCounter = counter;
        StartBoard();
        Assert.Equal(price, Board.SpawnPrice, 3);
    }
}
