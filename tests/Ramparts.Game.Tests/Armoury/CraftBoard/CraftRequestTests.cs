using BaseGame;
using VarnLib;

namespace Ramparts.Game.Tests.Armoury.CraftBoard;

/// <summary>The craft requests as the player meets them: a step lights up when the board holds its items, and a claim takes them and pays wall points.</summary>
public sealed class CraftRequestTests : CraftBoardGameTest
{
    static CraftRequestUI Panel => Craft.craftRequestUI!;

    static bool Lit(int cell) => Panel.listCraftRequestCell[cell].imgBg!.Color.A == 1f;

    [Fact]
    public void AStepLightsUpWhenTheBoardHoldsItsItemsAndAClaimTakesThemAndPaysItsWallPoints()
    {
        // The first step wants a level-2 Gatling (id 0) and a level-2 Tesla (id 6).
        OpenBoard(Cap, (0, 2, 3), (6, 1, 5), (6, 1, 7));
        Assert.Equal("+1", Panel.lblPoint!.Value);
        Assert.True(Lit(0));
        Assert.False(Lit(1));
        Assert.False(Panel.btnClaimPoint!.Interactable);
        Assert.False(Panel.handClaimPoint!.ActiveSelf);

        DragTo(5, 7);
        Assert.True(Lit(1));
        Assert.True(Panel.btnClaimPoint.Interactable);
        Assert.True(Panel.handClaimPoint.ActiveSelf);

        Game.Tap(Panel.btnClaimPoint.GameObject);
        Game.Frames(3);
        Assert.DoesNotContain(Items, item => item.craftItemType == CraftItemType.Cannon);
        Assert.Equal(1, VarnFile.LoadDataLocal<CraftDBData>().curStep);
        Game.Seconds(0.6);
        CollectRewards();
        Assert.Equal(1, Wallet.numbWallPoint);
        Assert.Equal("+2", Panel.lblPoint.Value);
        Assert.False(Panel.btnClaimPoint.Interactable);

        Relaunch();
        OpenCraftTab();
        Assert.Equal((0, 1), (Board.numbFinish, Board.curStep));
        Assert.Equal(1, Wallet.numbWallPoint);
        Assert.Equal("+2", Panel.lblPoint!.Value);
    }

    [Fact]
    public void AStepThatListsAnItemTwiceWantsTwoOfThemAndTakesBoth()
    {
        // The third list opens with two level-3 Gatlings.
        OpenBoardAt(Cap, 2, 0, (0, 3, 1), (0, 2, 4), (0, 2, 6), (12, 3, 8));
        Assert.Equal("+2", Panel.lblPoint!.Value);
        Assert.False(Panel.btnClaimPoint!.Interactable);
        Assert.True(Lit(0) && !Lit(1));

        DragTo(4, 6);
        Assert.True(Lit(0) && Lit(1));
        Game.Tap(Panel.btnClaimPoint.GameObject);
        Game.Seconds(0.7);
        CollectRewards();
        Assert.DoesNotContain(Items, item => item.id == 0);
        Assert.Contains(Items, item => item.id == 12);
        Assert.Equal(2, Wallet.numbWallPoint);
        Assert.Equal((2, 1), (Board.numbFinish, Board.curStep));
    }

    /// <summary>A game stopped a few frames after a claim keeps both the next step and the claim's wall points.</summary>
    [Fact]
    public void AGameStoppedRightAfterAClaimKeepsTheStepAndItsPoints()
    {
        OpenBoard(Cap, (0, 2, 3), (6, 2, 5));
        Game.Tap(Panel.btnClaimPoint!.GameObject);
        Game.Frames(3);
        Game.KillAndRelaunch();
        Assert.Equal(1, VarnFile.LoadDataLocal<CraftDBData>().curStep);
        Assert.Equal(1, VarnFile.LoadDataLocal<GamePointDBModel>().numbWallPoint);
    }
}
