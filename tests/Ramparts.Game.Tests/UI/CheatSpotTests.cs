using BaseGame;
using GameBase;
using Utils;

namespace Ramparts.Game.Tests.UI;

/// <summary>The settings popup's hidden hold as the cheat panel counts it, on the panel the home scene builds.</summary>
public sealed class CheatSpotTests : GameTest
{
    ToolCheatControl Build(int holdSeconds = 3)
    {
        Engine.Platform.DeveloperMode = true;
        var tool = CheatPanelLayout.Build(Engine)!;
        tool.cdActiveMenu = holdSeconds;
        Frames(1);
        return tool;
    }

    [Fact]
    public void WithoutDeveloperModeNothingIsBuiltAndNothingOpens()
    {
        // A data folder a player can edit is no access right.
        Engine.Settings.SetInt("developer_mode", 1);
        Assert.Null(CheatPanelLayout.Build(Engine));
        Assert.Null(ToolCheatControl.InScene);
        Seconds(10);
        Assert.False(DataManager.ShowCheat);
        Assert.False(Engine.LogConsole.Visible);
        Assert.False(Engine.LogConsole.CommandsEnabled);
    }

    [Fact]
    public void HoldingForTheCountdownShowsTheTools()
    {
        var tool = Build();
        Assert.False(tool.ToolsShown);
        // The hold counts real seconds, so a paused game still opens it.
        Engine.Time.TimeScale = 0f;
        tool.PointerDownMenu();
        Seconds(2.95);
        Assert.False(tool.ToolsShown);
        Seconds(0.1);
        Assert.True(tool.ToolsShown);
        Assert.True(tool.btnHide!.ActiveSelf);
        Assert.True(tool.fpsCounter!.ActiveSelf);
        Assert.False(tool.menuToolCheat!.ActiveSelf);
        Assert.True(DataManager.ShowCheat);
        Assert.True(Engine.LogConsole.Visible);
        Assert.True(Engine.LogConsole.CommandsEnabled);
    }

    [Theory]
    [InlineData(1.5, false)] // let go before the last second: the next check stops the count
    [InlineData(2.5, true)] // let go during the last second: the count still reaches 0 at the next check
    public void ReleasingStopsTheCountdownUnlessInTheLastSecond(double heldFor, bool shown)
    {
        var tool = Build();
        tool.PointerDownMenu();
        Seconds(heldFor);
        tool.PointerUpMenu();
        Seconds(5);
        Assert.Equal(shown, tool.ToolsShown);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void AZeroHoldShowsAtThePressAndANegativeOneNever(int holdSeconds, bool shown)
    {
        var tool = Build(holdSeconds);
        tool.PointerDownMenu();
        Frames(1);
        Assert.Equal(shown, tool.ToolsShown);
        Seconds(5);
        Assert.Equal(shown, tool.ToolsShown);
    }

    [Fact]
    public void WithTheToolsShownTheSpotDoesNothingAndHidingClearsAll()
    {
        var tool = Build();
        tool.ShowCheat();
        tool.OpenCloseMenuCheat();
        tool.PointerDownMenu();
        tool.HideCheat();
        // The hold did not start, so nothing shows the tools again.
        Seconds(5);
        Assert.False(tool.ToolsShown);
        Assert.False(tool.menuToolCheat!.ActiveSelf);
        Assert.False(tool.fpsCounter!.ActiveSelf);
        Assert.False(DataManager.ShowCheat);
        Assert.False(Engine.LogConsole.Visible);
        Assert.False(Engine.LogConsole.CommandsEnabled);
    }
}
