/*
 * Checks two conditions around the board's start: it waits for the bonus totals, and it starts
 * even when the saved record holds placements it cannot use. Until it opens it has no cannons and
 * sells none.
 */
using GameBase;
using Ramparts.Engine.Diagnostics;

namespace Ramparts.Game.Tests.Battle.Board;

public sealed class BoardStartTests : BoardTest
{
    [Fact]
    public void TheBoardOpensOnceTheBonusTotalsAreSummed()
    {
        var buffs = BaseGame.GameBuffManager.Instance!;
        // The base class has already summed the bonuses, so the flag is cleared before the board
        // is built.
        buffs.isInitialized = false;
        Place("0:0:2");
        Data.Currency.Gold = 100;
        Board = BoardBuilder.Build(Content);
        Frames(3);
        Assert.Empty(Board.cannonList);
        Assert.False(Board.SpawnCannonByGold());

        buffs.isInitialized = true;
        Frames(1);
        Assert.Equal("0:0:2", Cannons());
        Assert.True(Board.SpawnCannonByGold());
    }

    [Fact]
    public void PlacementsTheBoardCannotStandAreDroppedAndLoggedAndTheBoardStarts()
    {
        // Id 59 is the last of the 60 cannons and must survive; 60 and -1 lie just outside.
        Place("0:0:2,1:59:4");
        Placements[2] = new CannonSpawn { Slot = 2, Id = 60, MergeLevel = 1 };
        Placements[3] = new CannonSpawn { Slot = 3, Id = -1, MergeLevel = 1 };
        Placements[17] = new CannonSpawn { Slot = 17, Id = 1, MergeLevel = 1 };
        // The key 4 is a real position, but the entry names slot 40, so it is dropped as well.
        Placements[4] = new CannonSpawn { Slot = 40, Id = 1, MergeLevel = 1 };
        Data.CannonSpawn.Save();
        // The dropping happens while the record is read, so the bad entries have to go through the
        // file.
        DataManager.Instance!.LoadLocalData();
        Data.Currency.Gold = 100;

        StartBoard();

        Assert.Equal("0:0:2,1:59:4", Layout());
        Assert.Equal("0:0:2,1:59:4", Cannons());
        // The read drops them, naming each, and keeps the file aside before the board's record is next written.
        var mended = Engine.LogConsole.Lines.Single(l => l.level == LogLevel.Warning && l.text.Contains("(UserCannonSpawn) was not taken up whole")).text;
        foreach (var key in new[] { 2, 3, 17, 4 }) Assert.Contains($"CannonSpawn.{key} dropped", mended);
        Frames(2);
        Assert.Equal(new[] { 0, 1 }, VarnLib.VarnFile.LoadDataLocal<UserCannonSpawn>().CannonSpawn.Keys.Order());
        Assert.True(Board.SpawnCannonByGold());
        // Position 2 held a dropped entry and is free again, so the purchase takes it.
        Assert.True(Placements.ContainsKey(2));
    }
}
