using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Modes;
using Ramparts.Game.Tests.Scenario;
using static GameBase.GamePlayController;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The trait tutorial, started when the player closes the reward list of a first zombie-king run.</summary>
public sealed class TrailTutorialTests : DungeonTest
{
    [Fact]
    public void ClosingTheFirstZombieKingRewardsStartsItAndItRollsTheTraitsOnce()
    {
        BootAt();
        OpenDungeonTab();
        Tap(Hub.btnPlayZombieKing!);
        Tap(Open<PopupZombieKingControl>()!.btnPlayActive!);
        PlayUntilRunning(ModeRunning.ZombieKing);
        Tap(Open<PopupGameplayMaskZombieKingControl>()!, "BtnCancel");
        PlayUntil(() => Open<PopupRewardItemControl>() is { txtTapClose.ActiveSelf: true }, 5);
        Tap(Open<PopupRewardItemControl>()!.GameObject);

        PlayUntil(() => Open<TutRollTrailControl>() != null, 2);
        var tutorial = Open<TutRollTrailControl>()!;
        Assert.True(Data.Tutorial.TutRollTrail);
        Assert.Null(Open<PopupZombieKingControl>());
        // The run paid its trait points (the shortest run pays the least), enough for the tutorial's roll.
        var points = Data.TrailData.TrailPoint;
        Assert.Equal(DungeonPanelControl.Instance!.zombieKingPointRwConfig[0], points);
        Press(tutorial, 1);
        Assert.True(FortressPanelControl.Instance!.IsActive());
        Press(tutorial, 2);
        var popup = Open<PopupTrailUI>()!;
        Assert.NotNull(popup);
        Assert.True(popup.btnRoll!.Interactable);
        var rolls = Data.TrailData.RollCount;
        Press(tutorial, 3);
        Frames(2);
        Assert.False(TutorialManager.Instance!.HasTutorialActive());
        Assert.Equal(rolls + 1, Data.TrailData.RollCount);
        Assert.Equal(points - popup.RollPrice, Data.TrailData.TrailPoint);
        var events = LoggedEvents.Named("tutorial_random_trail");
        Assert.Equal(2, events.Count);
        Assert.Single(LoggedEvents.Named("af_tutorial_random_trail"));

        // Once it has run, closing the traits and asking again starts nothing; the traits open to the player.
        TutorialManager.Instance!.TriggerTutRollTrail();
        Assert.False(TutorialManager.Instance.HasTutorialActive());
        Ramparts.Game.Tests.Scenario.BootedGame.ClaimTodaysGift();
        Relaunch();
        Seconds(1);
        MenuBarControl.Instance!.OpenTabFortress();
        Frames(5);
        FortressPanelControl.Instance.ShowPopupTrait();
        Frames(10);
        Assert.NotNull(Open<PopupTrailUI>());
    }

    /// <summary>
    /// Waits for the step to show, checks the game is frozen and the step's message and hand cover nothing they
    /// must leave free, and presses its button through the pointer.
    /// </summary>
    void Press(TutRollTrailControl tutorial, int number)
    {
        var step = tutorial.Step(number);
        // The steps freeze game time, so the wait counts frames.
        for (var i = 0; i < 120 && !step.GameObject.ActiveSelf; i++) Frames(1);
        Assert.True(step.GameObject.ActiveSelf, $"step {number} did not show");
        Assert.Equal(0f, Engine.Time.TimeScale);
        Assert.Empty(TutorialLayoutTests.Faults(new TutorialPlaythrough.StepSeen(nameof(TutRollTrailControl), number), step));
        Tap(step.button!.GameObject);
    }
}
