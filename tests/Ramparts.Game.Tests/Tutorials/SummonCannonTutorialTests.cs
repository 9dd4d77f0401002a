using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The cannon-summon tutorial as a player at its stage meets it, and the template it runs on.</summary>
public sealed class SummonCannonTutorialTests : BootedTutorialTest
{
    [Fact]
    public void AtItsStageTheTutorialFreezesTheBattleGivesThirtyFiveCardsHandsOverToTheUpgradeAndIsNeverOfferedAgain()
    {
        SaveProgress(stage: 15, mergeLevel: 3);
        Boot();
        var tutorial = Running<TutorialSummonCannonControl>();
        Assert.True(Data.Tutorial.TutSummonCannon);
        Assert.True(HomeUIController.Instance!.HasPopupActive());

        // Step 1 points at the shop tab: the mask's hole is the tab, the button lies over it, the game stands still.
        var step1 = StepShown(tutorial, 1);
        var tab = MenuBarControl.Instance!.btnCloseTabShop!;
        Assert.Equal(0f, Engine.Time.TimeScale);
        Assert.Equal(tab.RectTransform!.WorldRect, tutorial.popup!.GetComponent<SpotlightMask>()!.Hole);
        Near(tab.RectTransform.WorldRect.Center, step1.button!.WorldRect.Center);
        var enemiesTime = Engine.Time.TimeAsDouble;
        // The hand bobs on real time between its anchors, above the tab, while the game stands still.
        var heights = new List<float>();
        for (var i = 0; i < 150; i++)
        {
            Frames(1);
            heights.Add(Y(step1.hand!));
        }
        Assert.Equal(enemiesTime, Engine.Time.TimeAsDouble);
        Assert.True(heights.Max() - heights.Min() > 0.5f, "the hand does not bob");
        Assert.True(heights.Min() >= tab.RectTransform.WorldRect.Max.Y, "the hand covers the tab");

        // Elsewhere the mask takes the touch: the battle does not see it.
        var gold = Data.Currency.Gold;
        Tap(ScreenPoint(BattlePanelControl.Instance!.btnSpawn));
        Assert.Equal(gold, Data.Currency.Gold);
        Assert.True(step1.GameObject.ActiveSelf);

        // The shop opens on its summon tab, so step 2 is passed over.
        PressStep(tutorial, 1);
        Assert.Equal(1f, Engine.Time.TimeScale);
        Assert.True(ShopPanelControl.Instance!.panel!.ActiveSelf);
        var gems = Data.Currency.Gem;
        var summons = Data.QuestRepeat.SummonCannonCounter;
        StepShown(tutorial, 3);
        Assert.False(tutorial.Step(2).GameObject.ActiveSelf);
        Near(((RectTransform)ShopPanelControl.Instance.btnSummonCannon!).WorldRect.Center, tutorial.btnSummonTut!.RectTransform!.WorldRect.Center);
        PressStep(tutorial, 3);

        // The free summon: 35 cards dealt as a paid one would, no gems taken; step 4 waits for the last card.
        Assert.Equal(gems, Data.Currency.Gem);
        var popup = Engine.Find.FirstActive<PopupSummonCannonControl>()!;
        Assert.NotNull(popup);
        StepShown(tutorial, 4);
        Assert.True(popup.txtTapClose!.ActiveSelf);
        Assert.Equal(summons + TutorialSummonCannonControl.FreeCards, Data.QuestRepeat.SummonCannonCounter);
        PressStep(tutorial, 4);
        StepShown(tutorial, 5);
        Assert.Null(Engine.Find.FirstActive<PopupSummonCannonControl>());
        PressStep(tutorial, 5);
        Assert.False(ShopPanelControl.Instance.panel.ActiveSelf);
        Assert.Equal(1f, Engine.Time.TimeScale);

        // The upgrade tutorial follows at once and levels the cannons with the pieces just won.
        Frames(1);
        Assert.False(Ramparts.Engine.Component.Alive(tutorial));
        var upgrade = Running<TutorialUpgradeCannonControl>(0.1);
        var levels = Data.CannonData.CannonData.Values.Sum(c => c.UpgradeLevel);
        PressStep(upgrade, 1);
        Assert.True(CannonPanelControl.Instance!.IsActive());
        PressStep(upgrade, 2);
        Assert.NotNull(Engine.Find.FirstActive<PopupUpgradeAllCannonControl>());
        Assert.True(Data.CannonData.CannonData.Values.Sum(c => c.UpgradeLevel) > levels, "no cannon levelled up");
        PressStep(upgrade, 3);
        PressStep(upgrade, 9);
        PlayUntilNoTutorial();
        Assert.Null(Engine.Find.FirstActive<PopupUpgradeAllCannonControl>());
        Assert.False(CannonPanelControl.Instance.IsActive());
        Assert.Equal(["15", "-"], EventValues("tutorial_upgrade_cannon", "trigger"));
        Assert.Equal(["complete"], EventValues("af_tutorial_upgrade_cannon", "status"));

        // One start and one end, each with the highest stage, and one completion for the attribution.
        Assert.Equal(["15", "-"], EventValues("tutorial_summon_cannon", "trigger"));
        Assert.Equal(["-", "15"], EventValues("tutorial_summon_cannon", "level"));
        Assert.Equal(["complete"], EventValues("af_tutorial_summon_cannon", "status"));

        // Launched again, the next stage start offers it no more.
        Relaunch();
        Assert.True(Data.Tutorial.TutSummonCannon);
        Seconds(3);
        Assert.Null(Engine.Find.FirstActive<TutorialSummonCannonControl>());
    }

    [Fact]
    public void EachButtonGivesBackTheSpeedBlessingsPaceAndATutorialLeftHalfWayGivesWayToItsSuccessor()
    {
        SaveProgress(stage: 15, mergeLevel: 3);
        AlsoSave(() => new UserBlessing { BlessingSpeedLevel = 3, BlessingSpeedTimeLeft = 600, BlessingSpeedFirst = true }.Save());
        Boot();
        var blessing = BlessingManager.Instance!;
        Assert.True(blessing.CurrentTimeScale() > 1f);
        var tutorial = Running<TutorialSummonCannonControl>();
        StepShown(tutorial, 1);
        Assert.Equal(0f, Engine.Time.TimeScale);
        PressStep(tutorial, 1);
        Assert.Equal(blessing.CurrentTimeScale(), Engine.Time.TimeScale);
        StepShown(tutorial, 3);
        Assert.Equal(0f, Engine.Time.TimeScale);

        // Closed during step 3: the flag was saved at the start, so the next launch does not offer it again, the
        // game runs at the blessing's pace, and the stage start goes on to its successor.
        Relaunch();
        Assert.True(Data.Tutorial.TutSummonCannon);
        Assert.Equal(BlessingManager.Instance!.CurrentTimeScale(), Engine.Time.TimeScale);
        Running<TutorialUpgradeCannonControl>();
        Assert.Null(Engine.Find.FirstActive<TutorialSummonCannonControl>());
        Assert.Single(Events("tutorial_summon_cannon"));
    }
}
