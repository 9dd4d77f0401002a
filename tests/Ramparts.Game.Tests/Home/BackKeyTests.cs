using BaseGame;
using GameBase;
using Ramparts.Engine.Input;
using Ramparts.Game.Tests.Scenario;
using TolmarPlugins;

namespace Ramparts.Game.Tests.Home;

/// <summary>Escape is the back key: it closes what stands on top, and with nothing open asks whether to quit.</summary>
public sealed class BackKeyTests
{
    static void Back(BootedGame game)
    {
        game.Engine.Input.SetKey(Key.Escape, true);
        game.Frames(1);
        game.Engine.Input.SetKey(Key.Escape, false);
        game.Seconds(1);
    }

    static AlertController? QuitQuestion(BootedGame game) => game.Find<AlertController>();

    [Fact]
    public void EscapeStepsBackOutOfThePopupsOnTopThenTheOpenPanelAndOnlyThenAsksToQuit()
    {
        using var game = PlayerAt.Boot(1, 20, 20);
        game.Tap("TabShop");
        game.Seconds(1);
        game.Tap("BtnSetting");
        game.Seconds(1);
        Assert.NotNull(game.Find<PopupSettingControl>());
        // A question on top steps back with its "Cancel": the data stays.
        game.Tap("BtnResetData");
        game.Seconds(1);
        Assert.NotNull(game.Find<PopupResetDataControl>());
        Back(game);
        Assert.Null(game.Find<PopupResetDataControl>());
        Assert.NotNull(game.Find<PopupSettingControl>());
        Assert.Equal(20, BootedGame.Data.Campaign.StageHighest);

        Back(game);
        Assert.Null(game.Find<PopupSettingControl>());
        Assert.True(HomeUIController.Instance!.HasPanelActive());
        Assert.Null(QuitQuestion(game));

        Back(game);
        Assert.False(HomeUIController.Instance!.HasPanelActive());
        Assert.Null(QuitQuestion(game));

        Back(game);
        var question = QuitQuestion(game);
        Assert.NotNull(question);
        Assert.Equal(BackKeyControl.QuitMessage, question!.lblContent!.Value);
        // The question closes on the back key too, and the game goes on.
        Back(game);
        Assert.Null(QuitQuestion(game));
        Assert.False(game.Engine.Platform.QuitRequested);

        Back(game);
        game.Tap("BtnQuit");
        Assert.True(game.Engine.Platform.QuitRequested);
    }

    /// <summary>A popup that closes on a tap closes on the back key by its own rule: a reward list once its cards are in.</summary>
    [Fact]
    public void ARewardListClosesOnEscapeOnlyOnceItsCardsAreIn()
    {
        using var game = PlayerAt.Boot(1, 20, 20);
        HomeUIController.Instance!.ShowRewardItem(Payout.Grant(new List<RewardItemControl.RewardItem>
        {
            new() { type = RewardItemControl.ItemType.Currency, index = RewardItemControl.ItemIndex.Gem, value = 5 },
        })!);
        game.Frames(1);
        game.Engine.Input.SetKey(Key.Escape, true);
        game.Frames(1);
        game.Engine.Input.SetKey(Key.Escape, false);
        game.Frames(1);
        var popup = game.Find<PopupRewardItemControl>();
        Assert.NotNull(popup);
        Assert.Null(QuitQuestion(game));
        for (var i = 0; i < 60 && !popup!.txtTapClose!.ActiveSelf; i++) game.Frames(1);
        Back(game);
        Assert.Null(game.Find<PopupRewardItemControl>());
        Assert.Null(QuitQuestion(game));
    }

    /// <summary>The dungeons' level pickers (screens of the home canvas, not popups) close on the back key like a popup.</summary>
    [Theory]
    [InlineData("wall4", "DungeonRelicPicker")]
    [InlineData("nonwall", "DungeonNonWallPicker")]
    public void EscapeClosesADungeonPicker(string dungeon, string picker)
    {
        using var game = PlayerAt.Boot(2, 5, 55);
        game.Engine.LogConsole.CommandsEnabled = true;
        Assert.True(game.Engine.LogConsole.Execute(DungeonBattleLayout.Command + " " + dungeon));
        game.Frames(2);
        var shown = game.Engine.Find.ByName(picker);
        Assert.True(shown is { ActiveSelf: true });
        Back(game);
        Assert.False(shown!.ActiveSelf);
        Assert.Null(QuitQuestion(game));
        Assert.False(HomeUIController.Instance!.HasPopupActive());
    }
}
