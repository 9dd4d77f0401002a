using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The research tutorial, started by the research-point drop that first reaches 200 points.</summary>
public sealed class ResearchTutorialTests : BootedTutorialTest
{
    static GamePointDBModel Wallet => CraftManager.Instance!.GamePointDBModel;

    /// <summary>At stage 52, the craft tab open, with every chained tutorial it reaches begun, so none is due.</summary>
    void BootPastTheChain()
    {
        SaveProgress(stage: 52, mergeLevel: 3);
        AlsoSave(() => TutorialsBegun.UpTo(52).Save());
        BootWithTheGiftTaken();
        Seconds(1);
        Assert.False(Manager.HasTutorialActive());
    }

    /// <summary>Drops research points as a claimed craft bonus does, up to <paramref name="total"/>.</summary>
    static void DropResearchUpTo(int total) =>
        DropItemUIControl.Instance!.DropCraftResearchPoint(total - Wallet.numbResearchPoint, Vector2.Zero);

    [Fact]
    public void TheDropReaching200StartsItOnceAndItStartsTheShownResearch()
    {
        BootPastTheChain();
        DropResearchUpTo(199);
        Frames(2);
        Assert.False(Manager.HasTutorialActive());
        Assert.False(Data.Tutorial.TutUpgradeResearch);

        DropResearchUpTo(400);
        var tutorial = Running<TutorialResearchControl>(0.1);
        Assert.True(Data.Tutorial.TutUpgradeResearch);
        // Away from the craft panel, step 1 points at the Craft tab.
        Near(MenuBarControl.Instance!.btnCloseTabCraft!.RectTransform!.WorldRect.Center, StepShown(tutorial, 1).button!.WorldRect.Center);
        Assert.Equal(0f, Engine.Time.TimeScale);
        PressStep(tutorial, 1);
        var popup = Engine.Find.FirstActive<PopupResearchControl>()!;
        var step2 = StepShown(tutorial, 2);
        Near(popup.researchDetailUI!.btnUpgrade!.RectTransform.WorldRect.Center, step2.button!.WorldRect.Center);
        PressStep(tutorial, 2);
        PlayUntilNoTutorial();
        Assert.True(ResearchManager.Instance!.ListResearchDBModel.isResearch);
        Assert.True(Wallet.numbResearchPoint < 400);
        Assert.Equal(["complete"], EventValues("af_tutorial_upgrade_research", "status"));

        DropResearchUpTo(800);
        Frames(2);
        Assert.False(Manager.HasTutorialActive());
    }

    /// <summary>Quit half-way: the next launch offers it no more, and the craft panel's Tree button opens the research tree.</summary>
    [Fact]
    public void LeftHalfWayItIsNotOfferedAgainAndTheTreeOpens()
    {
        BootPastTheChain();
        DropResearchUpTo(250);
        var tutorial = Running<TutorialResearchControl>(0.1);
        PressStep(tutorial, 1);
        StepShown(tutorial, 2);

        BootedGame.ClaimTodaysGift();
        Relaunch();
        Seconds(1);
        Assert.False(Manager.HasTutorialActive());
        Assert.True(Data.Tutorial.TutUpgradeResearch);
        DropResearchUpTo(300);
        Frames(2);
        Assert.False(Manager.HasTutorialActive());
        MenuBarControl.Instance!.OpenTabCraft();
        Frames(30);
        Tap(CraftManager.Instance!.btnResearch!);
        Frames(10);
        Assert.NotNull(Engine.Find.FirstActive<PopupResearchControl>());
    }
}
