using BaseGame;
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The craft tutorial at its stage: the craft tab opens, two equal items are spawned as a gift, and the player merges them while the game runs.</summary>
public sealed class CraftTutorialTests : BootedTutorialTest
{
    static CraftManager Craft => CraftManager.Instance!;

    /// <summary>At stage 51 with every earlier chained tutorial begun, the board's energy set to <paramref name="energy"/> once it has loaded.</summary>
    TutorialCraftControl BootAtCraft(int? energy = null)
    {
        SaveProgress(stage: 51, mergeLevel: 3);
        AlsoSave(() => TutorialsBegun.UpTo(50).Save());
        Boot();
        if (energy is { } e) Craft.CraftDBData.energy = e;
        return Running<TutorialCraftControl>();
    }

    [Fact]
    public void TwoEqualItemsAreSpawnedAndMergingThemWhileTheGameRunsEndsTheTutorial()
    {
        var tutorial = BootAtCraft();
        var energy = Craft.CraftDBData.energy;
        Assert.True(Data.Tutorial.TutPlayCraft);
        PressStep(tutorial, 1);
        Assert.True(CraftPanelControl.Instance!.panel!.ActiveSelf);
        Assert.False(MenuBarControl.Instance!.lockTabCraft is { ActiveSelf: true });
        Near(Craft.btnSpawm!.RectTransform.WorldRect.Center, StepShown(tutorial, 2).button!.WorldRect.Center);
        PressStep(tutorial, 2);
        PressStep(tutorial, 2);
        var (one, two) = (tutorial.CraftItem1!, tutorial.CraftItem2!);
        Assert.Equal((one.CannonCraftData!.id, 1), (two.CannonCraftData!.id, two.CannonCraftData.level));
        Assert.Equal(1, one.CannonCraftData.level);
        Assert.Equal(energy - 2, Craft.CraftDBData.energy);
        Assert.Equal(2, Events("tutorial_craft").Count);

        // Step 3 does not freeze the game; its hand starts on item 1 and walks towards item 2.
        var step = StepShown(tutorial, 3);
        Assert.NotEqual(0f, Engine.Time.TimeScale);
        Assert.False(step.button!.GameObject.ActiveSelf);
        var hand = step.hand!.Transform;
        Frames(10);
        var from = one.Transform.Position;
        var toward = two.Transform.Position - from;
        var along = Vector2.Dot(hand.Position - from, toward) / toward.LengthSquared();
        Assert.InRange(along, 0f, 1f);

        Drag(one.GameObject, two.RectTransform.WorldRect.Center);
        PlayUntilNoTutorial();
        Assert.Equal(2, two.CannonCraftData.level);
        Assert.Equal(["complete"], EventValues("af_tutorial_play_craft", "status"));

        Relaunch();
        Assert.False(Manager.HasTutorialActive());
        Assert.Contains(Craft.Board.Items, i => i.id == two.CannonCraftData.id && i.level == 2);
    }

    /// <summary>The two gift spawns take an energy each while there is any, and never take the energy below none.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(5, 3)]
    public void TheGiftSpawnsNeverTakeTheEnergyBelowNone(int energy, int left)
    {
        var tutorial = BootAtCraft(energy);
        PressStep(tutorial, 1);
        PressStep(tutorial, 2);
        PressStep(tutorial, 2);
        StepShown(tutorial, 3);
        Assert.NotNull(tutorial.CraftItem2);
        Assert.Equal(left, Craft.CraftDBData.energy);
    }

    /// <summary>A board with no empty slot spawns nothing, and the tutorial ends at step 2.</summary>
    [Fact]
    public void OnAFullBoardStep2EndsTheTutorial()
    {
        var tutorial = BootAtCraft();
        PressStep(tutorial, 1);
        while (Craft.SpawnCannonForTut() != null) { }
        PressStep(tutorial, 2);
        PlayUntilNoTutorial();
        Assert.Null(tutorial.CraftItem1);
        Assert.Equal(["complete"], EventValues("af_tutorial_play_craft", "status"));
    }
}
