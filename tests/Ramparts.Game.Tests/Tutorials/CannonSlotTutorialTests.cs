using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The cannon-slot tutorial handing over to the cannon equip, and the board-position tutorial, at their stages.</summary>
public sealed class CannonSlotTutorialTests : BootedTutorialTest
{
    /// <summary>At <paramref name="stage"/> with the tutorials before it begun; <paramref name="more"/> writes what else the save holds.</summary>
    void BootAt(int stage, Action? more = null)
    {
        SaveProgress(stage: stage, mergeLevel: 3);
        if (more != null) AlsoSave(more);
        Boot();
    }

    [Fact]
    public void TheSecondSlotOpensAndTheEquipTutorialTakesOverInTheOpenPanelAndEquipsTheTesla()
    {
        BootAt(11);
        var slot = Running<TutorialUnlockSlotEquipCannonControl>();
        Assert.True(Data.Tutorial.TutUnlockSlotEquipCannon);
        PressStep(slot, 1);
        Assert.True(CannonPanelControl.Instance!.cannonTab!.ActiveSelf);
        // The panel opens on its cannon tab, so step 2 is skipped.
        PressStep(slot, 3);
        PressStep(slot, 4);
        Assert.Equal(CannonCollection.Empty, Data.CannonData.CannonSelected[1]);

        var equip = Running<TutorialEquipCannonControl>(0.2);
        Assert.True(CannonPanelControl.Instance.IsActive());
        StepShown(equip, 3);
        Assert.False(equip.Step(1).GameObject.ActiveSelf || equip.Step(2).GameObject.ActiveSelf);
        PressStep(equip, 3);
        Assert.Equal(TutorialEquipCannonControl.CannonId, PopupCannonDetailControl.InScene!._cannonIndex);
        PressStep(equip, 4);
        Assert.Equal(TutorialEquipCannonControl.CannonId, Data.CannonData.CannonSelected[1]);
        PressStep(equip, 5);
        PlayUntilNoTutorial();
        Assert.False(CannonPanelControl.Instance.IsActive());
        Assert.Equal(["complete"], EventValues("af_tutorial_unlock_slot_equip_cannon", "status"));
        Assert.Equal(["complete"], EventValues("af_tutorial_equip_cannon", "status"));
    }

    [Fact]
    public void TheCannonTabKeepsItsLockPastItsStageUntilTheSlotTutorialsFirstStepTakesItAway()
    {
        // The player stands at stage 11 with stage 10 the highest reached: the tab is locked at launch, and
        // its stage is reached when stage 11 is cleared.
        BootAt(11, () => VarnLib.VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = 11, StageHighest = 10 }));
        Scenario.BootedGame.ClaimTodaysGift();
        var bar = MenuBarControl.Instance!;
        Assert.True(bar.lockTabCannon!.ActiveSelf);
        var slot = Running<TutorialUnlockSlotEquipCannonControl>(120);
        Assert.Equal(11, Data.Campaign.StageHighest);
        // The lock stays through the start's wait; the step then plays its unlock before it shows.
        Seconds(0.4);
        Assert.True(bar.lockTabCannon.ActiveSelf);
        Assert.Equal(1f, bar.lockTabCannon.Transform.LocalScale.X);
        StepShown(slot, 1);
        Assert.False(bar.lockTabCannon.ActiveSelf);
    }

    [Fact]
    public void KilledBeforeTheSlotOpensTheNextLaunchsEquipTutorialOpensItItselfThenEquipsTheTesla()
    {
        BootAt(11);
        Scenario.BootedGame.ClaimTodaysGift();
        var slot = Running<TutorialUnlockSlotEquipCannonControl>();
        PressStep(slot, 1);
        PressStep(slot, 3);
        StepShown(slot, 4);
        KillAndRelaunch();

        Assert.Equal(CannonCollection.Locked, Data.CannonData.CannonSelected[1]);
        var equip = Running<TutorialEquipCannonControl>();
        PressStep(equip, 1);
        // No slot is free: it leads to the locked slot and opens it first.
        PressStep(equip, 6);
        Assert.NotNull(PopupUnlockSlotEquipCannonControl.InScene);
        PressStep(equip, 7);
        Assert.Equal(CannonCollection.Empty, Data.CannonData.CannonSelected[1]);
        PressStep(equip, 3);
        PressStep(equip, 4);
        Assert.Equal(TutorialEquipCannonControl.CannonId, Data.CannonData.CannonSelected[1]);
        PressStep(equip, 5);
        PlayUntilNoTutorial();
        Assert.False(CannonPanelControl.Instance!.IsActive());
        Assert.Null(Engine.Find.FirstActive<PopupEquipCannonControl>());
        Assert.Equal(2, Data.QuestRepeat.UnlockSlotEquipCannonCounter);
    }

    [Fact]
    public void AnOpenSecondSlotEndsTheSlotTutorialAtOnce()
    {
        BootAt(11, () =>
        {
            var cannons = new UserCannonData();
            cannons.CannonSelected[1] = CannonCollection.Empty;
            cannons.Save();
        });
        // It begins and ends in the same moment, before anything shows; its successor follows: the equip
        // tutorial, from the menu bar.
        var equip = Running<TutorialEquipCannonControl>(2);
        Assert.Null(Engine.Find.FirstActive<TutorialUnlockSlotEquipCannonControl>());
        StepShown(equip, 1);
        Assert.Equal(["11", "-"], EventValues("tutorial_unlock_slot_equip_cannon", "trigger"));
        Assert.Equal(["complete"], EventValues("af_tutorial_unlock_slot_equip_cannon", "status"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBoardPositionTutorialOpensTheSeventhPositionOrEndsUnseenWhenItIsOpen(bool alreadyOpen)
    {
        BootAt(13, () =>
        {
            new UserTutorial { TutSpawnCannon = true, TutClaimQuest = true, TutMergeCannon = true, TutUpgradeWall = true, TutUnlockSlotEquipCannon = true, TutEquipCannon = true }.Save();
            var board = new UserCannonSpawn();
            board.CannonPos[TutorialUnlockPosSpawnCannonControl.Position] = alreadyOpen;
            board.Save();
        });
        if (alreadyOpen)
        {
            // Begun and ended in the same frame: only its events tell it ran.
            PlayUntil(() => Data.Tutorial.TutUnlockPosSpawnCannon ? Data : null, 10);
            Assert.False(Manager.HasTutorialActive());
            Assert.Equal(["complete"], EventValues("af_tutorial_unlock_pos_spawn_cannon", "status"));
            return;
        }
        var tutorial = Running<TutorialUnlockPosSpawnCannonControl>();
        PressStep(tutorial, 1);
        Assert.Equal(TutorialUnlockPosSpawnCannonControl.Position, PopupUnlockPosSpawnCannonControl.InScene!.PosIndex);
        PressStep(tutorial, 2);
        PlayUntilNoTutorial();
        Assert.True(Data.CannonSpawn.CannonPos[TutorialUnlockPosSpawnCannonControl.Position]);
        Assert.False(SpawnCannonControl.Instance!.spawnPosList[TutorialUnlockPosSpawnCannonControl.Position].IsLocked);
    }
}
