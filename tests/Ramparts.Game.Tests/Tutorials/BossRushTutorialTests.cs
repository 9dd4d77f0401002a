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

    /// <summary>Past the craft tutorial's stage too, the craft tutorial starts the moment boss rush's Play ends it.</summary>
    [Fact]
    public void PastTheCraftStageTheCraftTutorialFollowsAtOnce()
    {
        BootAtBossRush(51);
        var tutorial = Running<TutorialPlayBossRushControl>();
        foreach (var step in new[] { 1, 2, 3 }) PressStep(tutorial, step);
        Assert.NotNull(Engine.Find.FirstActive<TutorialCraftControl>());
        Assert.Equal(["51"], EventValues("tutorial_play_craft", "trigger"));
    }
}
