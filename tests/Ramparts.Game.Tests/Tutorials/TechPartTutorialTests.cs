using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The tech-part slot tutorial and the equip tutorial it hands over to, at their stage.</summary>
public sealed class TechPartTutorialTests : BootedTutorialTest
{
    /// <summary>At stage 27 with the cannon tutorials begun, owning parts 1 (level 1), 3 and 5 (level 2), and <paramref name="best"/> at level 3 when given.</summary>
    void BootAtTechParts(bool equipBegun = false, int? best = null)
    {
        SaveProgress(stage: 27, mergeLevel: 3);
        AlsoSave(() =>
        {
            // The tutorials of the board and the cannon slots (up to stage 13) have begun too.
            var tutorial = TutorialsBegun.UpTo(13, new UserTutorial { TutClaimQuest = true, TutSummonCannon = true, TutUpgradeCannon = true, TutEquipTechPart = equipBegun });
            // So are the blessing and tech-part summon and upgrade tutorials (set after, so the slot tutorial stays to come).
            tutorial.TutBlessing = tutorial.TutSummonTechPart = tutorial.TutUpgradeTechPart = true;
            tutorial.Save();
            var parts = new UserTechPartData();
            parts.TechPartData[1].Level = 1;
            parts.TechPartData[3].Level = 2;
            parts.TechPartData[5].Level = 2;
            if (best is { } id) parts.TechPartData[id].Level = 3;
            parts.Save();
        });
        Boot();
    }

    [Fact]
    public void TheSlotOpensAndTheEquipTutorialTakesOverInTheOpenTabOnceAndEquipsTheBestPart()
    {
        BootAtTechParts();
        var slot = Running<TutorialUnlockSlotEquipTechPartControl>();
        PressStep(slot, 1);
        // The cannon panel opens on its cannon tab, so step 2 leads to the tech parts.
        PressStep(slot, 2);
        Assert.True(CannonPanelControl.Instance!.techPartTab!.ActiveSelf);
        PressStep(slot, 3);
        PressStep(slot, 4);
        Assert.Equal(-1, Data.TechPartData.TechPartEquipped[0]);

        // The slot tutorial ends over the open tab and the equip tutorial starts at once, once.
        Frames(1);
        var equip = Running<TutorialEquipTechPartControl>(0.1);
        Assert.False(slot.Step(5).GameObject.ActiveSelf);
        Assert.True(CannonPanelControl.Instance.techPartTab.ActiveSelf);
        // Opened on the tech-part tab, it goes straight to step 3, over the best part: level 2, the lower id.
        StepShown(equip, 3);
        Assert.False(equip.Step(1).GameObject.ActiveSelf || equip.Step(2).GameObject.ActiveSelf);
        Assert.Equal(3, equip.techIndex);
        Near(CannonTechPartControl.Instance!.techList[3].RectTransform.WorldRect.Center, equip.Step(3).button!.WorldRect.Center);
        PressStep(equip, 3);
        Assert.Equal(3, Engine.Find.FirstActive<PopupTechDetailControl>()!._techIndex);
        PressStep(equip, 4);
        Assert.Equal(3, Data.TechPartData.TechPartEquipped[0]);
        PressStep(equip, 5);
        PlayUntilNoTutorial();
        Assert.False(CannonPanelControl.Instance.IsActive());

        Assert.Equal(["27", "-"], EventValues("tutorial_unlock_slot_equip_techpart", "trigger"));
        Assert.Equal(["27", "-"], EventValues("tutorial_equip_techpart", "trigger"));
        Assert.Equal(["complete"], EventValues("af_tutorial_equip_techpart", "status"));
    }

    [Fact]
    public void ABestPartFurtherDownTheInventoryIsScrolledIntoViewBeforeTheStepPointsAtIt()
    {
        var last = new UserTechPartData().TechPartData.Keys.Max();
        BootAtTechParts(best: last);
        var slot = Running<TutorialUnlockSlotEquipTechPartControl>();
        for (var step = 1; step <= 4; step++) PressStep(slot, step);
        Frames(1);
        var equip = Running<TutorialEquipTechPartControl>(0.1);
        StepShown(equip, 3);
        Assert.Equal(last, equip.techIndex);
        var card = CannonTechPartControl.Instance!.techList[last].RectTransform.WorldRect;
        var view = CannonTechPartControl.Instance.techList[last].GetComponentInParent<Ramparts.Engine.UI.ScrollRect>()!.RectTransform!.WorldRect;
        Assert.True(card.Min.Y >= view.Min.Y - 1e-3f && card.Max.Y <= view.Max.Y + 1e-3f, $"the card {card} lies outside the list {view}");
        Near(card.Center, equip.Step(3).button!.WorldRect.Center);
        // Pressed where it shows, the card opens its own detail.
        PressStep(equip, 3);
        Assert.Equal(last, Engine.Find.FirstActive<PopupTechDetailControl>()!._techIndex);
    }

    [Fact]
    public void WithTheEquipTutorialBegunTheSlotTutorialClosesTheTabsItself()
    {
        BootAtTechParts(equipBegun: true);
        var slot = Running<TutorialUnlockSlotEquipTechPartControl>();
        foreach (var step in new[] { 1, 2, 3, 4, 5 }) PressStep(slot, step);
        PlayUntilNoTutorial();
        Assert.False(CannonPanelControl.Instance!.IsActive());
        Assert.Equal(-1, Data.TechPartData.TechPartEquipped[0]);
    }
}
