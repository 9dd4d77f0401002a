/*
 * Runs the craft points through the booted game: they go in by saved data, by the manager's adders
 * or by reward cards, and are read back from the wallet and the counters on screen. The wallet is
 * saved apart from the board, so the first test can ruin the board's file and still expect the
 * points. The tests then launch the game again, because a value that reached no file would be
 * missing there.
 */
using BaseGame;
using GameBase;
using VarnLib;
using static BaseGame.RewardItemControl;
using static Ramparts.Game.Tests.Economy.RewardRecords;

namespace Ramparts.Game.Tests.Armoury.Craft;

/// <summary>The point wallet: its adders and labels, grants by reward cards, and a board file lost under it.</summary>
public sealed class CraftWalletTests : CraftGameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostOrUnreadableBoardFileRebuildsTheBoardAndTheWalletKeepsItsPoints(bool unreadable)
    {
        var board = SavedBoard(7, Now());
        board.craftLevel = 4;
        board.craftEXP = 90;
        LaunchWith(board, new GamePointDBModel { numbResearchPoint = 40, numbWallPoint = 12, numbMasteryPoint = 3 });
        var file = VarnFile.GetPath(nameof(CraftDBData));
        // The game is stopped first, as a running one could write its board over the damage.
        Game.Kill();
        if (unreadable) File.WriteAllText(file, "not a save");
        else File.Delete(file);

        Launch();
        // A rebuilt board starts with full energy at level 1 and no experience, in place of the
        // saved 7, 4 and 90.
        Assert.Equal((Cap, 1, 0, 0), (Board.energy, Board.craftLevel, Board.craftEXP, Board.numbSpawm));
        Assert.Equal((40, 12, 3), (Wallet.numbResearchPoint, Wallet.numbWallPoint, Wallet.numbMasteryPoint));
        Assert.Equal("40", Craft.lblResearchPoint!.lblPoint!.Value);
        Assert.Equal("12", Craft.lblWallPoint!.lblPoint!.Value);
        Relaunch();
        Assert.Equal((40, 12, 3), (Wallet.numbResearchPoint, Wallet.numbWallPoint, Wallet.numbMasteryPoint));
        Assert.Equal(Cap, Board.energy);
    }

    [Fact]
    public void TheAddersChangeTheWalletAndItsCountersAndEachChangeIsKept()
    {
        Craft.AddResearchPoint(30);
        // A negative amount spends points: 30 - 12 leaves 18, and below 5 - 1 leaves 4.
        Craft.AddResearchPoint(-12);
        Craft.AddWallPoint(5);
        Craft.AddWallPoint(-1);
        Craft.AddMasteryPoint(2);
        Assert.Equal("18", Craft.lblResearchPoint!.lblPoint!.Value);
        Assert.Equal("4", Craft.lblWallPoint!.lblPoint!.Value);

        KillAndRelaunch();
        Assert.Equal((18, 4, 2), (Wallet.numbResearchPoint, Wallet.numbWallPoint, Wallet.numbMasteryPoint));
    }

    [Fact]
    public void RewardCardsGrantPointsAndEnergyAboveTheCapAndNothingIsLostWhenTheGameIsStopped()
    {
        Payout.GrantAndShow(List(R(ItemType.Currency, ItemIndex.CraftEnergy, 10),
            R(ItemType.Currency, ItemIndex.ResearchPoint, 4), R(ItemType.Currency, ItemIndex.WallPoint, 3)));
        CollectRewards();
        // Granted energy is not cut at the cap: a full board of 30 reads "40/30".
        Assert.Equal($"{Cap + 10}/{Cap}", EnergyText);
        Assert.Equal((4, 3), (Wallet.numbResearchPoint, Wallet.numbWallPoint));

        KillAndRelaunch();
        Assert.Equal(Cap + 10, Board.energy);
        Assert.Equal((4, 3), (Wallet.numbResearchPoint, Wallet.numbWallPoint));
        Assert.Equal($"{Cap + 10}/{Cap}", EnergyText);
        // Cards already collected must not come up again after the restart, or they could pay
        // twice.
        Assert.Null(Game.Engine.Find.FirstActive<PopupRewardItemControl>());
    }
}
