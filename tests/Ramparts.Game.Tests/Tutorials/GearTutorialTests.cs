using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The gear summon tutorial and the two gear upgrade tutorials, with the hand-over between them and a quit half-way.</summary>
public sealed class GearTutorialTests : BootedTutorialTest
{
    /// <summary>At <paramref name="stage"/> with every chained tutorial of the stages before begun, gems to spare and the gear given.</summary>
    void BootAt(int stage, Action<UserTutorial>? flags = null, Action<UserGearData>? gear = null)
    {
        SaveProgress(stage, mergeLevel: 3);
        AlsoSave(() =>
        {
            // The gear upgrades follow the summon in the chain, so begun with it unless a test says.
            var tutorial = TutorialsBegun.UpTo(stage - 1, new UserTutorial { TutClaimQuest = true });
            tutorial.TutUpgradeGearAtk = tutorial.TutUpgradeGearHp = false;
            flags?.Invoke(tutorial);
            tutorial.Save();
            new UserCurrency { Gem = 5000, Gold = 100 }.Save();
            var record = new UserGearData();
            gear?.Invoke(record);
            record.Save();
        });
        Boot();
    }

    [Fact]
    public void TheFreeGearSummonLeadsIntoTheAttackGearWhichHandsTheOpenTabToTheHitPointGearOnce()
    {
        BootAt(35);
        var summon = Running<TutorialSummonGearControl>();
        // The gear block's gem buttons come alive with the flag, before the shop is first opened again.
        Assert.True(ShopSummonControl.Instance!.gear.btnSummon35Active!.ActiveSelf);
        PressStep(summon, 1);
        StepShown(summon, 3);
        NearSliding(((RectTransform)ShopPanelControl.Instance!.btnSummonGear!).WorldRect.Center, summon.btnSummonTut!.RectTransform!.WorldRect.Center);
        var gems = Data.Currency.Gem;
        var summons = Data.QuestRepeat.SummonGearCounter;
        PressStep(summon, 3);
        Assert.Equal(gems, Data.Currency.Gem);
        StepShown(summon, 4);
        Assert.True(Engine.Find.FirstActive<PopupSummonGearControl>()!.txtTapClose!.ActiveSelf);
        Assert.Equal(summons + 35, Data.QuestRepeat.SummonGearCounter);
        PressStep(summon, 4);
        PressStep(summon, 5);
        Assert.False(ShopPanelControl.Instance.panel!.ActiveSelf);

        // The attack gear tutorial follows at once, levels the attack gear and equips the last one owned.
        Frames(1);
        var atk = Running<TutorialUpgradeGearAtkControl>(0.1);
        PressStep(atk, 1);
        Assert.True(FortressPanelControl.Instance!.IsActive());
        PressStep(atk, 3);
        var popup = Engine.Find.FirstActive<PopupGearAtkControl>()!;
        Assert.NotNull(popup);
        var levels = Data.GearData.GearAtk.Values.Sum(g => g.Level);
        PressStep(atk, 4);
        Assert.NotNull(Engine.Find.FirstActive<PopupUpgradeAllGearControl>());
        PressStep(atk, 5);
        StepShown(atk, 6);
        var last = Data.GearData.GearAtk.Values.Where(g => g.Level >= 1).Max(g => g.Index);
        Assert.Equal(last, atk.gearIndex);
        Near(popup.view.gearItemList[last].RectTransform!.WorldRect.Center, atk.Step(6).button!.WorldRect.Center);
        PressStep(atk, 6);
        PressStep(atk, 7);
        Assert.True(Data.GearData.GearAtk[last].Selected);
        Assert.True(Data.GearData.GearAtk.Values.Sum(g => g.Level) >= levels);
        PressStep(atk, 8);

        // It ends over the open tab and the hit-point tutorial starts there, once, at its step 3.
        Frames(1);
        var hp = Running<TutorialUpgradeGearHpControl>(0.1);
        Assert.True(FortressPanelControl.Instance.IsActive());
        StepShown(hp, 3);
        Assert.False(hp.Step(1).GameObject.ActiveSelf);
        Assert.Equal(["35"], EventValues("tutorial_upgrade_gear_hp", "trigger"));
        foreach (var step in new[] { 3, 4, 5, 6, 7, 8, 9 }) PressStep(hp, step);
        PlayUntilNoTutorial();
        Assert.False(FortressPanelControl.Instance.IsActive());

        foreach (var name in new[] { "summon_gear", "upgrade_gear_atk", "upgrade_gear_hp" })
        {
            Assert.Equal(["35", "-"], EventValues("tutorial_" + name, "trigger"));
            Assert.Equal(["complete"], EventValues("af_tutorial_" + name, "status"));
        }
    }

    [Fact]
    public void WithTheHitPointGearBegunTheAttackGearClosesTheTabByItselfHalfASecondAfterStepEight()
    {
        BootAt(36, flags: t => t.TutUpgradeGearHp = true, gear: g => g.GearAtk[3].Level = 1);
        var atk = Running<TutorialUpgradeGearAtkControl>();
        foreach (var step in new[] { 1, 3, 4, 5, 6, 7, 8 }) PressStep(atk, step);
        Assert.True(FortressPanelControl.Instance!.IsActive());
        Seconds(0.55);
        Assert.False(FortressPanelControl.Instance.IsActive());
        Assert.False(atk.Step(9).GameObject.ActiveSelf);
        PlayUntilNoTutorial();
        Assert.Empty(Events("tutorial_upgrade_gear_hp"));
    }

    [Fact]
    public void QuitDuringTheAttackGearTheNextLaunchOffersTheHitPointGearFromTheClosedTab()
    {
        BootAt(36, gear: g =>
        {
            g.GearAtk[3].Level = 5;
            g.GearAtk[17].Level = 1;
            g.GearHp[2].Level = 1;
        });
        var atk = Running<TutorialUpgradeGearAtkControl>();
        PressStep(atk, 1);
        PressStep(atk, 3);
        PressStep(atk, 4);
        PressStep(atk, 5);
        // The owned gear at the highest position, not the highest level.
        StepShown(atk, 6);
        Assert.Equal(17, atk.gearIndex);

        Relaunch();
        Assert.True(Data.Tutorial.TutUpgradeGearAtk);
        Assert.False(Data.GearData.GearAtk[17].Selected);
        var hp = Running<TutorialUpgradeGearHpControl>();
        Assert.Null(Engine.Find.FirstActive<TutorialUpgradeGearAtkControl>());
        PressStep(hp, 1);
        Assert.True(FortressPanelControl.Instance!.IsActive());
        PressStep(hp, 3);
        PressStep(hp, 4);
        PressStep(hp, 5);
        StepShown(hp, 6);
        Assert.Equal(2, hp.gearIndex);
        Assert.Single(Events("tutorial_upgrade_gear_atk"));
    }
}
