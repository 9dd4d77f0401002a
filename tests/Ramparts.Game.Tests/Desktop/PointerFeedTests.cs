using GameBase;
using Ramparts.Desktop.Host;
using Ramparts.Game.Tests.Battle.Booted;

namespace Ramparts.Game.Tests.Desktop;

public sealed class PointerFeedTests : BootedBattleTest
{
    /// <summary>
    /// A tap whose press and release both fall within one window frame (a touchpad tap) still buys a
    /// cannon: the host hands the press and then the release to the engine.
    /// </summary>
    [Theory]
    [InlineData(true, false)]   // pressed and released within the frame
    [InlineData(true, true)]    // pressed, still down at the frame's end; released in the next
    public void ATapOnTheSpawnButtonBuysACannon(bool pressed, bool downAtEnd)
    {
        Boot();
        var at = ScreenPoint(BattlePanelControl.Instance!.btnSpawn);
        PointerFeed.Feed(Engine.Input, at, pressed, downAtEnd);
        Frames(1);
        PointerFeed.Feed(Engine.Input, at, false, false);
        Frames(2);
        Assert.Equal(1, Data.CannonSpawn.SpawnCounter);
        Assert.Single(Data.CannonSpawn.CannonSpawn);
    }
}
