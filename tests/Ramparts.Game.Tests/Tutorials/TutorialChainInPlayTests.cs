using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The chain walked at the stage starts of a campaign in play.</summary>
public sealed class TutorialChainInPlayTests : BootedTutorialTest
{
    [Fact]
    public void AStageStartWithATabOpenStartsNothingAndTheNextOneStartsTheDueTutorial()
    {
        // Stage 14 clears itself; the cannon tab stays open while stage 15, the summon tutorial's, begins.
        SaveProgress(stage: 14, mergeLevel: 14);
        Boot();
        // Today's gift is taken, so its popup stays shut once the tab closes.
        Ramparts.Game.Tests.Scenario.BootedGame.ClaimTodaysGift();
        Assert.False(Manager.HasTutorialActive());
        MenuBarControl.Instance!.OpenTabCannon();
        PlayUntilStage(15, seconds: 120);
        Frames(60);
        Assert.Equal(15, Data.Campaign.StageHighest);
        Assert.False(Manager.HasTutorialActive());
        Assert.False(Data.Tutorial.TutSummonCannon);

        MenuBarControl.Instance.CloseAllTab();
        PlayUntilStage(16, seconds: 120);
        var tutorial = Running<TutorialSummonCannonControl>(2);
        Assert.True(Data.Tutorial.TutSummonCannon);
        // The step's hand stops once its step is pressed.
        var step = StepShown(tutorial, 1);
        PressStep(tutorial, 1);
        var y = Y(step.hand!);
        Frames(20);
        Assert.Equal(y, Y(step.hand!));
    }
}
