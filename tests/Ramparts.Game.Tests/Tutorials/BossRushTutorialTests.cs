using BaseGame;
using GameBase;
using Ramparts.Engine;
using static GameBase.GamePlayController;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The boss-rush tutorial at its stage: the dungeon tab's lock goes, the tab and the popup open, Play ends the tutorial and starts the run.</summary>
public sealed class BossRushTutorialTests : BootedTutorialTest
{
    static MenuBarControl Bar => MenuBarControl.Instance!;

    /// <summary>At <paramref name="stage"/> with every chained tutorial before boss rush begun.</summary>
    void BootAtBossRush(int stage)
    {
        SaveProgress(stage, mergeLevel: 3);
        AlsoSave(() => TutorialsBegun.UpTo(40).Save());
        Boot();
    }

    [Fact]
    public void TheTabOpensThePopupOpensAndPlayEndsTheTutorialBeforeTheRunStarts()
    {
        BootAtBossRush(41);
        var tutorial = Running<TutorialPlayBossRushControl>();
        Assert.True(Data.Tutorial.TutPlayBossRush);

        StepShown(tutorial, 1);
        Assert.Equal(0f, Engine.Time.TimeScale);
        Near(Bar.btnCloseTabDungeon!.RectTransform!.WorldRect.Center, tutorial.Step(1).button!.WorldRect.Center);
        PressStep(tutorial, 1);
        Assert.True(DungeonPanelControl.Instance!.panel!.ActiveSelf);
        Assert.False(Bar.lockTabDungeon is { ActiveSelf: true });

        PressStep(tutorial, 2);
        var popup = Engine.Find.FirstActive<PopupBossRushControl>()!;
        Assert.NotNull(popup);
        StepShown(tutorial, 3);
        Near(popup.btnPlay!.RectTransform!.WorldRect.Center, tutorial.Step(3).button!.WorldRect.Center);
        PressStep(tutorial, 3);
        Assert.False(Manager.HasTutorialActive());
        Assert.Equal(["41"], EventValues("tutorial_play_dungeon", "level").Where(v => v != "-").ToArray());
        Assert.Equal(["complete"], EventValues("af_tutorial_play_dungeon", "status"));
        PlayUntil(() => GamePlayController.Instance!.modeRunning == ModeRunning.BossRush ? "running" : null, 5);
        Assert.NotEqual(0f, Engine.Time.TimeScale);
    }

    /// <summary>
    /// Past the craft tutorial's stage too, the craft tutorial does not start over the boss-rush popup or the run
    /// that Play starts: it waits, and starts at the first stage start of the campaign after the run.
    /// </summary>
    [Fact]
    public void PastTheCraftStageTheCraftTutorialWaitsForTheCampaignAfterTheRun()
    {
        SaveProgress(51, mergeLevel: 16);
        AlsoSave(() => TutorialsBegun.UpTo(40).Save());
        BootWithTheGiftTaken();
        var tutorial = Running<TutorialPlayBossRushControl>();
        foreach (var step in new[] { 1, 2, 3 }) PressStep(tutorial, step);
        Assert.Null(Engine.Find.FirstActive<TutorialCraftControl>());
        PlayUntil(() => GamePlayController.Instance!.modeRunning == ModeRunning.BossRush ? "running" : null, 5);
        Seconds(3);
        Assert.Null(Engine.Find.FirstActive<TutorialCraftControl>());
        Assert.False(Data.Tutorial.TutPlayCraft);

        // The player gives the run up, closes the boss-rush popup and the tab, and plays on.
        Tap(Engine.Find.FirstActive<PopupGameplayMaskBossRushControl>()!.Transform.Find("BtnCancel")!.GameObject);
        PlayUntil(() => Engine.Find.FirstActive<PopupBossRushControl>(), 5);
        Seconds(0.5);
        Engine.Find.FirstActive<PopupBossRushControl>()!.GetComponent<TolmarPlugins.PopupController>()!.ClosePopup();
        Bar.CloseAllTab();
        var craft = Running<TutorialCraftControl>(60);
        Assert.Equal(GamePlayController.ModeRunning.Campaign, GamePlayController.Instance!.modeRunning);
        Assert.Single(Events("tutorial_play_craft"));
        StepShown(craft, 1);
    }
}
