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

    /// <summary>A player at stage 1-20, past the tutorials it reaches, whose shop tab is open to them.</summary>
    static BootedGame AtStage20()
    {
        var first = true;
        var game = new BootedGame(beforeStart: () =>
        {
            if (!first) return;
            first = false;
            _ = GameConfig.Instance;
            VarnLib.VarnJobs.Create();
            new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = 20, StageHighest = 20 }.Save();
            Tutorials.TutorialsBegun.UpTo(20, new UserTutorial { TutClaimQuest = true }).Save();
            new UserQuest7Days { DayNow = "2026-01-07", EventDay = 7 }.Save();
        });
        BootedGame.ClaimTodaysGift();
        game.Relaunch();
        return game;
    }

    static AlertController? QuitQuestion(BootedGame game) => game.Find<AlertController>();

    [Fact]
    public void EscapeClosesThePopupOnTopThenTheOpenPanelAndOnlyThenAsksToQuit()
    {
        using var game = AtStage20();
        game.Tap("TabShop");
        game.Seconds(1);
        game.Tap("BtnSetting");
        game.Seconds(1);
        Assert.NotNull(game.Find<PopupSettingControl>());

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
        using var game = AtStage20();
        HomeUIController.Instance!.ShowRewardItem(new List<RewardItemControl.RewardItem>
        {
            new() { type = RewardItemControl.ItemType.Currency, index = RewardItemControl.ItemIndex.Gem, value = 5 },
        });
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
}
