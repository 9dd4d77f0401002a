using GameBase;
using Ramparts.Desktop.Host;
using Ramparts.Game.Tests.Battle.Booted;

namespace Ramparts.Game.Tests.Desktop;

public sealed class PointerFeedTests : BootedBattleTest
{
    /// <summary>
    /// A tap whose press and release both fall within one window frame (a touchpad tap) still buys a
    /// cannon, with the window system's button events and, without them, from the frame's button state.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]    // both events reported within the frame
    [InlineData(false, true, false)]   // no events: went down during the frame, up at its end
    [InlineData(false, true, true)]    // no events: still down at the frame's end, released in the next
    public void ATapOnTheSpawnButtonBuysACannon(bool withEvents, bool pressed, bool downAtEnd)
    {
        Boot();
        var at = ScreenPoint(BattlePanelControl.Instance!.btnSpawn);
        ButtonEvents? events = null;
        if (withEvents)
        {
            events = new ButtonEvents();
            events.Add(true);
            events.Add(false);
        }
        PointerFeed.Feed(Engine.Input, at, events, pressed, downAtEnd);
        Frames(1);
        Assert.Equal(0, events?.Count ?? 0);
        PointerFeed.Feed(Engine.Input, at, events, false, false);
        Frames(2);
        Assert.Equal(1, Data.CannonSpawn.SpawnCounter);
        Assert.Single(Data.CannonSpawn.CannonSpawn);
    }
}
