/*
 * Covers how craft experience turns into levels, both when it is added during play and when a
 * saved board is loaded, and how the level table popup shows the result. Expected values come from
 * the shipped level rows where possible, so the indexing matters: a player at level n needs
 * rows[n].exp for the next level, except at the last row.
 */
using BaseGame;

namespace Ramparts.Game.Tests.Armoury.Craft;

/// <summary>Craft experience and level, their display, and the level table popup.</summary>
public sealed class CraftLevelTests : CraftGameTest
{
    [Fact]
    public void ExperienceCarriesOverAndCanRaiseSeveralLevelsAtOnceUntilMax()
    {
        var rows = Craft.craftLevelAssetData.Levels;
        // From level 1 this pays rows[1] to reach level 2 and rows[2] to reach level 3, and the 10
        // left over stay as progress towards rows[3].
        Craft.AddCraftExp(rows[1].exp + rows[2].exp + 10);
        Assert.Equal((3, 10), (Board.craftLevel, Board.craftEXP));
        Assert.Equal("3", Craft.lblLevelCraft!.Value);
        Assert.Equal($"10/{rows[3].exp}", Craft.lblExp!.Value);

        // The last row's level reaches one more level with the last row's experience once more, then "Max".
        var toMax = -10;
        // Starting at -10 takes the progress already held into account, so the sum lands exactly
        // on level rows.Count. The last row's experience is then paid a second time for the level
        // beyond the table, leaving 7.
        for (var level = 4; level <= rows.Count; level++) toMax += rows[level - 1].exp;
        Craft.AddCraftExp(toMax + rows[^1].exp + 7);
        Assert.Equal((rows.Count + 1, 7), (Board.craftLevel, Board.craftEXP));
        Assert.Equal(("Max", "Max"), (Craft.lblLevelCraft.Value, Craft.lblExp.Value));
        Craft.AddCraftExp(100000);
        Assert.Equal(rows.Count + 1, Board.craftLevel);
    }

    /// <summary>
    /// Level 5 asks for 400 here, so a saved 450 becomes level 6 with 50 left. The second launch
    /// finds the same figures, which shows that the raised level was saved and is not applied
    /// again.
    /// </summary>
    [Fact]
    public void TheBuildRaisesALevelTheSavedExperienceReachesAndKeepsIt()
    {
        var board = SavedBoard(Cap, null);
        board.craftLevel = 5;
        board.craftEXP = 450;
        LaunchWith(board);
        Assert.Equal((6, 50), (Board.craftLevel, Board.craftEXP));
        KillAndRelaunch();
        Assert.Equal((6, 50), (Board.craftLevel, Board.craftEXP));
    }

    /// <summary>
    /// The value -1 equals no row's level, so at level 11 every cell is expected in its normal
    /// colour.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(11, -1)]
    public void TheLevelTableListsEveryRowAndHighlightsThePlayersLevel(int level, int highlighted)
    {
        var board = SavedBoard(Cap, null);
        board.craftLevel = level;
        LaunchWith(board);
        OpenCraftTab();
        Game.Tap("BtnCraftLevel");
        Game.Frames(20);
        var popup = Game.Engine.Find.FirstActive<PopupCraftLevelUI>()!;
        var rows = Craft.craftLevelAssetData.Levels;
        Assert.Equal(rows.Count, popup.listLevelCell.Count);
        Assert.Equal("Gain <color=green>2 </color>exp for each spawned item. Level up to obtain higher value.", popup.lblDes!.Value);
        for (var i = 0; i < rows.Count; i++)
        {
            var cell = popup.listLevelCell[i];
            Assert.Equal((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), cell.lblLevel!.Value);
            Assert.Equal("+" + rows[i].wallPoint, cell.lblWallPoint!.Value);
            Assert.Equal(rows[i].level == highlighted ? cell.sprHighlight : cell.sprNormal, cell.background!.Color);
        }
    }
}
