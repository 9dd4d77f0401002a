using GameBase;

namespace Ramparts.Game.Tests.Battle.Booted;

/// <summary>The wall's hit points as the player reads them, across a bought level and a relaunch.</summary>
public sealed class WallHpTextTests : BootedBattleTest
{
    [Fact]
    public void ABoughtLevelKeepsItsHitPointsThroughTheNextLaunchAndTheTextKeepsItsDecimals()
    {
        WithWallLevel(10);
        SaveProgress(stage: 3, mergeLevel: 1);
        AlsoSave(() => new UserCurrency { Gold = 5000 }.Save());
        Boot();
        var wall = WallControl.Instance!;
        Tap(BattlePanelControl.Instance!.btnUpWall);
        Frames(2);
        Assert.Equal(11, Data.WallData.MainLevel);
        var bought = wall.MaxHp;
        // Level 11 of the built-in tuning: 2360 hit points, shown as 2.36A rather than a rounded 2A.
        Assert.Equal(2360, bought, 3);
        Assert.EndsWith("/2.36A", BattlePanelControl.Instance.txtCurrentHp.PlainText);

        Relaunch();
        Assert.Equal(11, Data.WallData.MainLevel);
        Assert.Equal(bought, WallControl.Instance!.MaxHp, 3);
        Assert.EndsWith("/2.36A", BattlePanelControl.Instance!.txtCurrentHp.PlainText);
    }
}
