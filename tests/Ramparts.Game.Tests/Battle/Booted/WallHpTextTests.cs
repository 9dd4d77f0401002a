using GameBase;

namespace Ramparts.Game.Tests.Battle.Booted;

/// <summary>The wall's hit points as the player reads them, across a bought level and a relaunch.</summary>
public sealed class WallHpTextTests : BootedBattleTest
{
    /// <summary>
    /// A level bought in battle adds its own step (from the new level, the price factor rounded down); the next
    /// launch rebuilds the saved level with the rebuild's steps, so the figures differ while the text, a whole
    /// mantissa with its suffix, reads the same.
    /// </summary>
    [Fact]
    public void ABoughtLevelIsSavedAndTheNextLaunchRebuildsItsHitPointsFromTheLevel()
    {
        WithWallLevel(10);
        SaveProgress(stage: 3, mergeLevel: 1);
        AlsoSave(() => new UserCurrency { Gold = 5000 }.Save());
        Boot();
        var wall = WallControl.Instance!;
        // Level 10 of the built-in tuning: 2012 hit points, price 302.
        AssertWall(wall, 2012, 302);
        Tap(BattlePanelControl.Instance!.btnUpWall);
        Frames(2);
        Assert.Equal(11, Data.WallData.MainLevel);
        AssertWall(wall, 2252, 342);
        Assert.EndsWith("/2A", BattlePanelControl.Instance.txtCurrentHp.PlainText);

        Relaunch();
        Assert.Equal(11, Data.WallData.MainLevel);
        AssertWall(WallControl.Instance!, 2240, 340);
        Assert.EndsWith("/2A", BattlePanelControl.Instance!.txtCurrentHp.PlainText);
    }

    static void AssertWall(WallControl wall, double maxHp, double price)
    {
        Assert.Equal(maxHp, wall.MaxHp, 3);
        Assert.Equal(price, wall.UpgradePrice, 3);
    }
}
