/*
 * Runs the fortress-mastery tutorial from its trigger to its end in one booted game. A wall-point
 * drop starts it, its steps are pressed in order, and the wallet is read before each spending step
 * so that the change can be checked afterwards. A second drop and a relaunch then show that the
 * saved flag keeps it from starting again.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The fortress-mastery tutorial, started when wall points first arrive from the craft board.</summary>
public sealed class FortressMasteryTutorialTests : BootedTutorialTest
{
    static GamePointDBModel Wallet => CraftManager.Instance!.GamePointDBModel;

    [Fact]
    public void TheWallPointDropStartsItOnceAndItEnhancesTheWallAndUpgradesAMasteryNode()
    {
        // Marking the chained tutorials up to 45 as begun leaves none due, so whatever runs after
        // the drop was started by the drop.
        SaveProgress(stage: 45, mergeLevel: 3);
        AlsoSave(() => TutorialsBegun.UpTo(45).Save());
        BootWithTheGiftTaken();
        Seconds(1);
        Assert.False(Manager.HasTutorialActive());
        // Step 6 spends a mastery point, so the wallet needs some before the tutorial gets there.
        CraftManager.Instance!.AddMasteryPoint(5);
        DropItemUIControl.Instance!.DropCraftWallPoint(3, Vector2.Zero);
        var tutorial = Running<TutorialFortressMasteryControl>(0.1);
        Assert.True(Data.Tutorial.TutFortressMastery);

        PressStep(tutorial, 1);
        Assert.True(FortressPanelControl.Instance!.IsActive());
        // Read before step 3 is pressed: the message shows points held over the cost of 1, and the
        // press takes that one point.
        var wallPoints = Wallet.numbWallPoint;
        var step3 = StepShown(tutorial, 3);
        Assert.Equal(0f, Engine.Time.TimeScale);
        Assert.EndsWith($" {wallPoints}/1", step3.message!.Value);
        PressStep(tutorial, 3);
        Assert.Equal(wallPoints - 1, Wallet.numbWallPoint);

        PressStep(tutorial, 5);
        var popup = PopupMasteryUI.InScene!;
        Assert.NotNull(popup);
        var masteryPoints = Wallet.numbMasteryPoint;
        var step6 = StepShown(tutorial, 6);
        Assert.EndsWith($" {masteryPoints}/1", step6.message!.Value);
        Near(popup.masteryDetailUI!.btnUpgrade!.RectTransform.WorldRect.Center, step6.button!.WorldRect.Center);
        PressStep(tutorial, 6);
        PlayUntilNoTutorial();
        Assert.True(Wallet.numbMasteryPoint < masteryPoints);
        Assert.Equal(["45", "-"], EventValues("tutorial_fortress_mastery", "trigger"));
        Assert.Equal(["complete"], EventValues("af_tutorial_fortress_mastery", "status"));

        // Later wall points start nothing; the mastery tree stays open to the player after a relaunch.
        DropItemUIControl.Instance.DropCraftWallPoint(1, Vector2.Zero);
        // A start would show within these frames, as the first drop's did within 0.1 seconds.
        Frames(2);
        Assert.False(Manager.HasTutorialActive());
        Relaunch();
        Seconds(1);
        MenuBarControl.Instance!.OpenTabFortress();
        Frames(5);
        FortressPanelControl.Instance!.ShowPopupMastery();
        Frames(10);
        Assert.NotNull(PopupMasteryUI.InScene);
        Assert.False(Manager.HasTutorialActive());
    }
}
