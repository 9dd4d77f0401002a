using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The blessing tutorial, and the tech-part summon and upgrade tutorials with their hand-over to the slot tutorial.</summary>
public sealed class BlessingTechPartTutorialTests : BootedTutorialTest
{
    /// <summary>At <paramref name="stage"/> with every chained tutorial of the stages before begun, and gems to spare.</summary>
    void BootAt(int stage)
    {
        SaveProgress(stage, mergeLevel: 3);
        AlsoSave(() =>
        {
            TutorialsBegun.UpTo(stage - 1, new UserTutorial { TutClaimQuest = true }).Save();
            new UserCurrency { Gem = 5000, Gold = 100 }.Save();
        });
        Boot();
    }

    [Fact]
    public void TheBlessingTutorialStartsEachBlessingOnceForFreeAndLeavesTheGameAtBlessingSpeed()
    {
        BootAt(21);
        var tutorial = Running<TutorialBlessingControl>();
        Assert.True(Data.Tutorial.TutBlessing);
        var step1 = StepShown(tutorial, 1);
        Assert.Equal(0f, Engine.Time.TimeScale);
        Assert.Equal(TopBarControl.Instance!.btnBlessing!.RectTransform!.WorldRect, tutorial.popup!.GetComponent<SpotlightMask>()!.Hole);
        Near(TopBarControl.Instance.btnBlessing.RectTransform.WorldRect.Center, step1.button!.WorldRect.Center);
        // No room above the top bar: the hand points up at the button from below, and the message stands under the hand.
        var bless = TopBarControl.Instance.btnBlessing.RectTransform.WorldRect;
        var heights = new List<float>();
        for (var i = 0; i < 90; i++)
        {
            Frames(1);
            heights.Add(Y(step1.hand!));
        }
        Assert.True(heights.Max() <= bless.Min.Y && heights.Max() - heights.Min() > 0.3f, "the hand does not bob below the button");
        Assert.True(step1.messageBox!.WorldRect.Max.Y < heights.Min() - 1.5f, "the message covers the hand");
        PressStep(tutorial, 1);
        var popup = Engine.Find.FirstActive<PopupBlessingControl>()!;
        Assert.NotNull(popup);

        var manager = BlessingManager.Instance!;
        foreach (var (step, kind) in new[] { (21, BlessingKind.Gold), (22, BlessingKind.Atk), (23, BlessingKind.Speed) })
        {
            StepShown(tutorial, step);
            // The step's own button lies over the block's activation, which the mask leaves to be read.
            Near(popup.Block(kind).btnWatchAd!.RectTransform!.WorldRect.Center, tutorial.Step(step).button!.WorldRect.Center);
            PressStep(tutorial, step);
            Assert.True(manager.IsRunning(kind), $"{kind} does not run");
        }
        Assert.Null(AdvertService.Current.Overlay);
        var speed = manager.CurrentTimeScale();
        Assert.True(speed > 1f);
        StepShown(tutorial, 3);
        PressStep(tutorial, 3);
        PlayUntilNoTutorial();
        Seconds(1);
        Assert.Null(Engine.Find.FirstActive<PopupBlessingControl>());
        Assert.Equal(speed, Engine.Time.TimeScale);
        Assert.Equal(["21", "-"], EventValues("tutorial_blessing", "trigger"));
        Assert.Equal(["complete"], EventValues("af_tutorial_blessing", "status"));

        // Launched again the blessings go on with their time left, and the tutorial is not offered again.
        Relaunch();
        Assert.True(Data.Blessing.BlessingSpeedTimeLeft > 0 && Data.Blessing.BlessingGoldTimeLeft > 0 && Data.Blessing.BlessingAtkTimeLeft > 0);
        Seconds(3);
        Assert.Null(Engine.Find.FirstActive<TutorialBlessingControl>());
    }

    [Fact]
    public void TheFreeTechPartSummonLeadsIntoTheUpgradeWhichHandsTheOpenTabToTheSlotTutorialOnce()
    {
        BootAt(25);
        var summon = Running<TutorialSummonTechPartControl>();
        Assert.True(Data.Tutorial.TutSummonTechPart);
        PressStep(summon, 1);
        // The shop opens on its summon tab, where the tech-part gem buttons have come alive with the flag.
        Assert.True(ShopPanelControl.Instance!.panel!.ActiveSelf);
        Assert.True(ShopSummonControl.Instance!.techPart.btnSummon35Active!.ActiveSelf);
        StepShown(summon, 3);
        Assert.False(summon.Step(2).GameObject.ActiveSelf);
        NearSliding(((RectTransform)ShopPanelControl.Instance.btnSummonTechPart!).WorldRect.Center, summon.btnSummonTut!.RectTransform!.WorldRect.Center);
        var gems = Data.Currency.Gem;
        var summons = Data.QuestRepeat.SummonTechPartCounter;
        PressStep(summon, 3);
        Assert.Equal(gems, Data.Currency.Gem);
        var popup = Engine.Find.FirstActive<PopupSummonTechPartControl>()!;
        StepShown(summon, 4);
        Assert.True(popup.txtTapClose!.ActiveSelf);
        Assert.Equal(summons + 35, Data.QuestRepeat.SummonTechPartCounter);
        Assert.Empty(Events("summon_techpart"));
        PressStep(summon, 4);
        PressStep(summon, 5);
        Assert.False(ShopPanelControl.Instance.panel.ActiveSelf);

        // The upgrade follows at once; begun with the panel closed it goes through steps 1 and 2.
        Frames(1);
        var upgrade = Running<TutorialUpgradeTechPartControl>(0.1);
        Assert.True(Data.Tutorial.TutUpgradeTechPart);
        PressStep(upgrade, 1);
        Assert.True(CannonPanelControl.Instance!.IsActive());
        PressStep(upgrade, 2);
        Assert.True(CannonPanelControl.Instance.techPartTab!.ActiveSelf);
        var levels = Data.TechPartData.TechPartData.Values.Sum(p => p.Level);
        PressStep(upgrade, 3);
        Assert.NotNull(Engine.Find.FirstActive<PopupUpgradeAllTechControl>());
        Assert.True(Data.TechPartData.TechPartData.Values.Sum(p => p.Level) > levels, "no tech part levelled up");
        PressStep(upgrade, 4);

        // The upgrade ends over the open tab (no step 5) and the slot tutorial starts there, once.
        Frames(1);
        var slot = Running<TutorialUnlockSlotEquipTechPartControl>(0.1);
        Assert.False(upgrade.Step(5).GameObject.ActiveSelf);
        Assert.True(CannonPanelControl.Instance.techPartTab.ActiveSelf);
        StepShown(slot, 3);
        Assert.Null(Engine.Find.FirstActive<PopupUpgradeAllTechControl>());
        Assert.False(slot.Step(1).GameObject.ActiveSelf || slot.Step(2).GameObject.ActiveSelf);
        Assert.Equal(["25", "-"], EventValues("tutorial_summon_techpart", "trigger"));
        Assert.Equal(["25", "-"], EventValues("tutorial_upgrade_techpart", "trigger"));
        Assert.Equal(["complete"], EventValues("af_tutorial_upgrade_techpart", "status"));
        Assert.Equal(["25"], EventValues("tutorial_unlock_slot_equip_techpart", "trigger"));
    }
}
