using BaseGame;
using Utils;

namespace Ramparts.Game.Tests.UI;

public sealed class CheatSpotTests : GameTest
{
    ToolCheatControl Tool => Singleton<ToolCheatControl>.Instance!;

    [Fact]
    public void WithoutDeveloperModeHoldingOpensNothing()
    {
        Tool.PointerDownMenu();
        Seconds(10);
        Assert.False(Tool.MenuShown);
        Assert.False(Engine.LogConsole.Visible);
        Assert.False(Engine.LogConsole.CommandsEnabled);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void HoldingForTheCountdownOpensTheMenuInDeveloperMode(bool hostFlag, bool storedSetting)
    {
        Engine.Platform.DeveloperMode = hostFlag;
        if (storedSetting) Engine.Settings.SetInt(DeveloperAccess.StoredKey, 1);
        Engine.Time.TimeScale = 0f;
        Tool.PointerDownMenu();
        Seconds(2.95);
        Assert.False(Tool.MenuShown);
        Seconds(0.1);
        Assert.True(Tool.MenuShown);
        Assert.True(Engine.LogConsole.Visible);
        Assert.True(Engine.LogConsole.CommandsEnabled);
    }

    [Fact]
    public void ReleasingEarlyStopsTheCountdown()
    {
        Engine.Platform.DeveloperMode = true;
        Tool.PointerDownMenu();
        Seconds(1.5);
        Tool.PointerUpMenu();
        Seconds(5);
        Assert.False(Tool.MenuShown);
        Tool.PointerDownMenu();
        Seconds(3.1);
        Assert.True(Tool.MenuShown);
    }
}
