/*
 * Boots the whole game and works the cheat panel through key, pointer and text input, then checks
 * the saved data, the console and the active scene. Developer mode is switched on through the
 * beforeStart hook, and a game booted without it must offer no panel. Most grants go through
 * Press, which opens the button list when needed. Tests that relaunch or start over read
 * BootedGame.Data and the panel again afterwards, to see the state the new start loaded.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.Input;
using Ramparts.Engine.UI;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.DevTools;

/// <summary>The cheat panel as a developer and a player meet it in the booted game.</summary>
public sealed class CheatPanelBootedTests
{
    /// <summary>
    /// Passed as beforeStart, so the flag is already set when the game starts and decides whether
    /// there is a panel.
    /// </summary>
    static void AsDeveloper() => GameEngine.Current.Platform.DeveloperMode = true;

    static ToolCheatControl Tool(BootedGame game) => game.Find<ToolCheatControl>() ?? throw new InvalidOperationException("No cheat panel.");

    /// <summary>
    /// The key is down for one whole frame and up for the next, so a later call counts as a new
    /// press.
    /// </summary>
    static void PressF1(BootedGame game)
    {
        game.Engine.Input.SetKey(Key.F1, true);
        game.Frames(1);
        game.Engine.Input.SetKey(Key.F1, false);
        game.Frames(1);
    }

    /// <summary>Opens the button list with the menu button and taps the button of <paramref name="action"/> (the first of them).</summary>
    static void Press(BootedGame game, CheatAction action)
    {
        var tool = Tool(game);
        // F1 is pressed only while the tools are hidden: once they are shown, another press flips
        // the console and leaves the tools as they are.
        if (!tool.ToolsShown) PressF1(game);
        // The list stays open after a cheat is tapped, so a second Press in a row goes straight to
        // its button.
        if (!tool.menuToolCheat!.ActiveSelf) game.Tap(tool.btnMenu!);
        game.Tap("Cheat " + action);
    }

    /// <summary>Holds the settings popup's hidden spot through the pointer for <paramref name="seconds"/>, then lets go.</summary>
    static void HoldSettingsSpot(BootedGame game, double seconds)
    {
        game.Tap(game.Engine.Find.ByName("BtnSetting")!);
        // Gives the popup time to open before the spot's place on the screen is read.
        game.Seconds(1);
        var spot = game.Find<PopupSettingControl>()!.Transform.Find("Panel/CheatSpot")!;
        var at = ScreenSpace.CanvasWorldToScreen(spot.GameObject.RectTransform!.WorldRect.Center);
        // The pointer is set directly because the spot answers to a long hold: 3.2 seconds are
        // enough for a developer.
        game.Engine.Input.SetPointer(at, true);
        game.Seconds(seconds);
        game.Engine.Input.SetPointer(at, false);
        game.Frames(2);
    }

    /// <summary>A press and its release both between two frames, as a quick tap of the key reaches the engine.</summary>
    static void QuickTapF1(BootedGame game)
    {
        game.Engine.Input.SetKey(Key.F1, true);
        game.Engine.Input.SetKey(Key.F1, false);
        game.Frames(3);
    }

    /// <summary>
    /// Press and release arrive before any frame runs, so the tap must not be lost even though the
    /// key is up by the next frame. The first tap shows tools and console together; later ones flip
    /// only the console.
    /// </summary>
    [Fact]
    public void QuickTapsOfF1ShowTheToolsThenHideAndShowTheConsole()
    {
        using var game = new BootedGame(beforeStart: AsDeveloper);
        var console = game.Engine.LogConsole;
        QuickTapF1(game);
        Assert.True(Tool(game).ToolsShown);
        Assert.True(console.Visible);
        QuickTapF1(game);
        Assert.False(console.Visible);
        Assert.True(Tool(game).ToolsShown);
        QuickTapF1(game);
        Assert.True(console.Visible);
    }

    [Theory]
    [InlineData(Key.F1, false, true)]
    [InlineData(Key.F1, true, false)]    // the cheat panel owns F1 for a developer
    [InlineData(Key.Backquote, false, true)]
    [InlineData(Key.Backquote, true, true)]
    [InlineData(Key.Escape, false, false)]
    public void TheHostFlipsTheConsoleOnItsKeysAndLeavesF1ToTheDeveloperTools(Key key, bool developer, bool toggles) =>
        Assert.Equal(toggles, Ramparts.Desktop.Host.ConsoleKeys.Toggles(key, developer));

    [Fact]
    public void APlayerWithoutTheFlagMeetsNoPanelWhateverTheDataFolderSays()
    {
        // The stored setting tries to turn developer mode on from the data folder; the platform's
        // flag stays off, and that alone must decide.
        using var game = new BootedGame(beforeStart: () => GameEngine.Current.Settings.SetInt("developer_mode", 1));
        PressF1(game);
        // Longer than the 3.2 seconds that open the tools for a developer, so a missing panel is
        // not due to a short hold.
        HoldSettingsSpot(game, 5);
        Assert.Null(game.Find<ToolCheatControl>());
        Assert.Null(game.Engine.Find.ByName("CheatCanvas"));
        Assert.False(DataManager.ShowCheat);
        Assert.False(game.Engine.LogConsole.CommandsEnabled);
        // Nor are the developer commands there to run.
        game.Engine.LogConsole.CommandsEnabled = true;
        // Even with commands enabled, Execute returns false and the scene stays the home scene.
        Assert.False(game.Engine.LogConsole.Execute(DeveloperCommands.Prototype));
        Assert.Equal(GameBoot.HomeScene, game.Engine.Scenes.ActiveScene.Name);
    }

    /// <summary>
    /// Feeds the text in one frame and Enter in the next, then releases Enter so that the following
    /// command gets a fresh press. The console must be showing to receive it.
    /// </summary>
    static void Type(BootedGame game, string command)
    {
        foreach (var c in command) game.Engine.Input.AddText(c);
        game.Frames(1);
        game.Engine.Input.SetKey(Key.Enter, true);
        game.Frames(1);
        game.Engine.Input.SetKey(Key.Enter, false);
        game.Frames(1);
    }

    [Fact]
    public void ADeveloperTypesTheCommandsThatOpenTheOtherTools()
    {
        using var game = new BootedGame(beforeStart: AsDeveloper);
        // Brings up the console along with the tools, ready for typing.
        PressF1(game);
        Type(game, "sample_popup info");
        Assert.NotNull(game.Find<TolmarPlugins.Samples.InfoPopup>());
        Type(game, "sample_popup nothing");
        Assert.Contains(game.Engine.LogConsole.Lines, l => l.text.StartsWith("\"nothing\" is no sample popup"));
        Type(game, DeveloperCommands.Prototype);
        game.Frames(5);
        Assert.Equal(DovraDemo.MergePrototypeScene.Name, game.Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void ADeveloperOpensThePanelAndItsGrantsOutlastARelaunch()
    {
        using var game = new BootedGame(beforeStart: AsDeveloper);
        var tool = Tool(game);
        Assert.False(tool.ToolsShown);
        Assert.False(game.Engine.LogConsole.Visible);

        HoldSettingsSpot(game, 3.2);
        Assert.True(tool.ToolsShown);
        Assert.True(game.Engine.LogConsole.CommandsEnabled);

        // The amounts are read before the grants, so the checks below test differences and hold
        // whatever a new game starts with. The drone booster may have no entry yet, which counts
        // as 0.
        var gems = BootedGame.Data.Currency.Gem;
        var spins = BootedGame.Data.RouletteSpin.Remaining;
        var keys = BootedGame.Data.Dungeon.BossRushRemaining;
        var drones = BootedGame.Data.Currency.Booster.GetValueOrDefault(Const.BoosterId.Drone);
        var research = CraftManager.Instance!.GamePointDBModel.numbResearchPoint;
        Press(game, CheatAction.AddGem);
        Press(game, CheatAction.AddSpin);
        Press(game, CheatAction.AddKeyBossRush);
        Press(game, CheatAction.AddBoosterDrone);
        Press(game, CheatAction.AddResearchPoint);
        Assert.True(tool.menuToolCheat!.ActiveSelf);
        Assert.Equal(gems + 1000, BootedGame.Data.Currency.Gem);

        game.Tap(tool.btnHide!);
        Assert.False(tool.ToolsShown);
        Assert.False(tool.menuToolCheat.ActiveSelf);
        Assert.False(game.Engine.LogConsole.Visible);

        // The grants must come back from the saved data, while the panel's shown state must not.
        game.Relaunch();
        Assert.Equal(gems + 1000, BootedGame.Data.Currency.Gem);
        Assert.Equal(spins + 10, BootedGame.Data.RouletteSpin.Remaining);
        Assert.Equal(keys + 5, BootedGame.Data.Dungeon.BossRushRemaining);
        Assert.Equal(drones + 5, BootedGame.Data.Currency.Booster[Const.BoosterId.Drone]);
        Assert.Equal(research + 500, CraftManager.Instance!.GamePointDBModel.numbResearchPoint);
        Assert.False(Tool(game).ToolsShown);
    }

    /// <summary>
    /// Each operation gets an amount below its range; for the game speed that is 0, which would
    /// otherwise freeze the game.
    /// </summary>
    [Fact]
    public void NegativeAmountsAreRefusedAndChangeNothing()
    {
        using var game = new BootedGame(beforeStart: AsDeveloper);
        var ops = Tool(game).Operations;
        var d = BootedGame.Data;
        var before = (d.Currency.Gem, d.Currency.Gold, d.RouletteSpin.Remaining, d.Dungeon.GoldRushRemaining, d.Quest7Days.Point);
        ops.AddGem(-5);
        ops.AddGold(-5);
        ops.AddSpin(-5);
        ops.AddKeyGoldRush(-5);
        ops.AddPointQuest7Days(-5);
        ops.AddWallPoint(-5);
        ops.SetTestCase(-1);
        ops.CheatGameSpeed(0);
        // Leaves time for a wrongly accepted call to act, such as a change of scene.
        game.Frames(2);
        Assert.Equal(before, (d.Currency.Gem, d.Currency.Gold, d.RouletteSpin.Remaining, d.Dungeon.GoldRushRemaining, d.Quest7Days.Point));
        Assert.Equal(GameBoot.HomeScene, game.Engine.Scenes.ActiveScene.Name);
        Assert.True(game.Engine.Time.TimeScale > 0);
    }

    [Fact]
    public void TheSpeedFactorHoldsThroughPauseAndResume()
    {
        using var game = new BootedGame(beforeStart: AsDeveloper);
        // Resuming must return to the chosen factor of 2, not to the normal speed of 1.
        game.Tap(FindButtonAfterOpening(game, "Speed x2"));
        Assert.Equal(2f, game.Engine.Time.TimeScale);
        game.Tap("Cheat " + CheatAction.PauseGame);
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        game.Tap("Cheat " + CheatAction.ResumeGame);
        Assert.Equal(2f, game.Engine.Time.TimeScale);
    }

    /// <summary>
    /// Finds a button by its visible caption, for cheats whose action alone does not tell which
    /// button is meant. Cells without a caption are passed over, and no match throws, so a renamed
    /// button fails here with its caption.
    /// </summary>
    static GameObject FindButton(BootedGame game, string caption)
    {
        var list = game.Engine.Find.ByName("Buttons")!.Transform.GetChild(0);
        for (var i = 0; i < list.ChildCount; i++)
        {
            var cell = list.GetChild(i);
            if (cell.Find("Caption")?.GameObject.GetComponent<Text>()?.Value == caption) return cell.GameObject;
        }
        throw new InvalidOperationException($"No cheat button says {caption}.");
    }

    [Fact]
    public void PassTutorialStartsOverWithTheTutorialsDoneAndTheSlotsOpen()
    {
        using var game = new BootedGame(beforeStart: AsDeveloper);
        Press(game, CheatAction.PassTutorial);
        // The cheat starts the game over, so the data is checked only once the home scene is back.
        game.RunToHome();
        AssertPassed();
        // The tools stay shown across the start over.
        Assert.True(Tool(game).ToolsShown);

        game.Relaunch();
        AssertPassed();
        Assert.False(Tool(game).ToolsShown);

        // Reads BootedGame.Data afresh on each call, so the second call checks what the relaunch
        // loaded.
        static void AssertPassed()
        {
            var d = BootedGame.Data;
            Assert.True(d.Tutorial.TutSpawnCannon && d.Tutorial.TutClaimQuest && d.Tutorial.TutFortressMastery && d.Tutorial.TutPlayCraft);
            // The one tutorial flag checked here that the cheat leaves unset.
            Assert.False(d.Tutorial.TutRollTrail);
            Assert.DoesNotContain(-2, d.CannonData.CannonSelected.Values);
            Assert.DoesNotContain(false, d.CannonSpawn.CannonPos.Values);
            Assert.DoesNotContain(-2, d.TechPartData.TechPartEquipped.Values);
        }
    }

    [Fact]
    public void NextDayRunsTheDailyResetAtEachNextStart()
    {
        using var game = new BootedGame(beforeStart: AsDeveloper);
        var day = BootedGame.Data.DailyGift.DailyCounter;
        Press(game, CheatAction.NextDay);
        game.RunToHome();
        Assert.Equal(day + 1, BootedGame.Data.DailyGift.DailyCounter);
        // A second use in the same run must move the counter by one again, not be swallowed
        // because a reset has already happened.
        Press(game, CheatAction.NextDay);
        game.RunToHome();
        Assert.Equal(day + 2, BootedGame.Data.DailyGift.DailyCounter);

        // An ordinary relaunch on the same day resets nothing more.
        game.Relaunch();
        Assert.Equal(day + 2, BootedGame.Data.DailyGift.DailyCounter);
    }

    [Fact]
    public void ATestCaseIsPinnedForTheRestOfTheRun()
    {
        using var game = new BootedGame(beforeStart: AsDeveloper);
        game.Tap(FindButtonAfterOpening(game, "Test case 2"));
        game.RunToHome();
        Assert.Equal(2, BootedGame.Data.UserProperty.test_case);
        // Pinned for the rest of this run: the remote configuration's later applies leave it alone.
        game.Seconds(30);
        Assert.Equal(2, BootedGame.Data.UserProperty.test_case);
    }

    /// <summary>
    /// Meant for a panel that is still hidden, since it presses F1 without checking. The list is
    /// opened before the search so that the button found can be tapped.
    /// </summary>
    static GameObject FindButtonAfterOpening(BootedGame game, string caption)
    {
        PressF1(game);
        game.Tap(Tool(game).btnMenu!);
        return FindButton(game, caption);
    }
}
