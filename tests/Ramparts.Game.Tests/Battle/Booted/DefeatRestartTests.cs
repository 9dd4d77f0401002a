using GameBase;

namespace Ramparts.Game.Tests.Battle.Booted;

public sealed class DefeatRestartTests : BootedBattleTest
{
    /// <summary>
    /// A lone level-1 cannon cannot hold the first block: the wall breaks, the campaign starts the block
    /// again, and the restart empties the board's upgrade-effect pools while the cannon stays.
    /// </summary>
    [Fact]
    public void ADefeatAndRestartEmptiesTheUpgradeEffectPoolsAndKeepsTheCannons()
    {
        Boot();
        Tap(ScreenPoint(BattlePanelControl.Instance!.btnSpawn));
        var effects = CannonUpgradeEffectManager.Instance!;
        Seconds(1.5);
        Assert.Equal(1, effects.Transform.ChildCount);

        var end = Engine.Time.TimeAsDouble + 600;
        while (!WallControl.Instance!.die && Engine.Time.TimeAsDouble < end) Frames(1);
        Assert.True(WallControl.Instance!.die, "the wall never broke");
        while (WallControl.Instance!.die && Engine.Time.TimeAsDouble < end) Frames(1);
        Frames(2);

        Assert.Equal(0, effects.Transform.ChildCount);
        Assert.Single(SpawnCannonControl.Instance!.cannonList);
        Assert.Equal(1, Data.Campaign.Stage);
    }
}
