using BaseGame;
using GameBase;
using TolmarPlugins;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>
/// The game killed while a step of a tutorial of the chain is on screen, then launched again: whatever
/// tutorial follows runs to its end or ends at once, nothing is left covering the screen or frozen, nothing of
/// the chain is left waiting, and the current quest's feature can be reached. One table per group of stages,
/// so the groups can run side by side.
/// </summary>
public abstract class TutorialKillTests : TutorialPlaythrough
{
    /// <summary>
    /// Boots at <paramref name="stage"/> (a new player's first launch for stage 1) with the tutorials of the
    /// stages before begun and gems for the unlocks, follows the tutorials until step <paramref name="step"/> of
    /// <paramref name="tutorial"/> shows, kills the game there and checks the next launch.
    /// </summary>
    protected void KillAt(int stage, string tutorial, int step)
    {
        if (stage > 1)
        {
            // Cannons strong enough that no battle is lost while the tutorials run.
            SaveProgress(stage, mergeLevel: 12);
            AlsoSave(() => new UserCurrency { Gem = 5000, Gold = 1000 }.Save());
        }
        BootWithTheGiftTaken();
        var killedAt = new StepSeen(tutorial, step);
        Follow(seen => seen == killedAt);
        Assert.Equal(killedAt, StepOnScreen()?.seen);

        KillAndRelaunch();
        var after = Follow();

        var state = "after " + killedAt + " came " + string.Join(", ", after);
        Assert.Null(RunningTutorial());
        Assert.Equal(BlessingManager.Instance!.CurrentTimeScale(), Engine.Time.TimeScale);
        Assert.NotEqual(0f, Engine.Time.TimeScale);
        Assert.False(PopupManager.Instance.HasPopupStaying(), state + "; up: " + string.Join(", ", Engine.Find.AllActive<PopupController>().Where(p => !p.IsHidePending).Select(p => p.GameObject.Name)));
        // Only the craft tutorial leaves its panel open: the player merges on its board.
        Assert.True(!HomeUIController.Instance!.HasPanelActive() || CraftPanelControl.Instance!.panel is { ActiveSelf: true }, state);
        Assert.Null(TutorialChain.FirstDue(TutorialChain.Entries, Data.Tutorial, Data.Campaign.StageHighest, GameConfig.Instance!.tutorialConfig));
        AssertTheQuestCanBeReached(state);
    }

    /// <summary>The feature the current quest of the quest line asks for opens to the player.</summary>
    static void AssertTheQuestCanBeReached(string state)
    {
        var quest = QuestTutorialControl.Instance!;
        if (quest.CanClaim) return;
        var bar = MenuBarControl.Instance!;
        var tab = QuestHint.For(quest.questCurrentType) switch
        {
            QuestHintTarget.CannonTab => bar.CannonTab,
            QuestHintTarget.ShopTab => bar.ShopTab,
            QuestHintTarget.FortressTab => bar.FortressTab,
            QuestHintTarget.DungeonTab => bar.DungeonTab,
            _ => null,
        };
        if (tab != null) Assert.True(MenuBarControl.IsTabOpen(tab), quest.questCurrentType + " " + state);
    }
}

/// <summary>The board's tutorials and the cannon slot, equip and board position.</summary>
public sealed class TutorialKillOnTheBoardTests : TutorialKillTests
{
    [Theory]
    [InlineData(1, nameof(TutorialSpawnCannonControl), 1)]
    [InlineData(1, nameof(TutorialClaimQuestControl), 1)]
    [InlineData(1, nameof(TutorialMergeCannonControl), 1)]
    [InlineData(4, nameof(TutorialUpgradeWallControl), 1)]
    [InlineData(11, nameof(TutorialUnlockSlotEquipCannonControl), 1)]
    [InlineData(11, nameof(TutorialUnlockSlotEquipCannonControl), 3)]
    [InlineData(11, nameof(TutorialUnlockSlotEquipCannonControl), 4)]
    [InlineData(11, nameof(TutorialEquipCannonControl), 3)]
    [InlineData(11, nameof(TutorialEquipCannonControl), 4)]
    [InlineData(11, nameof(TutorialEquipCannonControl), 5)]
    [InlineData(13, nameof(TutorialUnlockPosSpawnCannonControl), 1)]
    [InlineData(13, nameof(TutorialUnlockPosSpawnCannonControl), 2)]
    public void AKillAtThisStepLeavesTheNextLaunchClean(int stage, string tutorial, int step) => KillAt(stage, tutorial, step);
}

/// <summary>The cannon summon and upgrade, the blessings, and the four tech-part tutorials.</summary>
public sealed class TutorialKillInTheArmouryTests : TutorialKillTests
{
    [Theory]
    [InlineData(15, nameof(TutorialSummonCannonControl), 1)]
    [InlineData(15, nameof(TutorialSummonCannonControl), 3)]
    [InlineData(15, nameof(TutorialSummonCannonControl), 4)]
    [InlineData(15, nameof(TutorialSummonCannonControl), 5)]
    [InlineData(15, nameof(TutorialUpgradeCannonControl), 1)]
    [InlineData(15, nameof(TutorialUpgradeCannonControl), 2)]
    [InlineData(15, nameof(TutorialUpgradeCannonControl), 3)]
    [InlineData(15, nameof(TutorialUpgradeCannonControl), 9)]
    [InlineData(21, nameof(TutorialBlessingControl), 1)]
    [InlineData(21, nameof(TutorialBlessingControl), 21)]
    [InlineData(21, nameof(TutorialBlessingControl), 22)]
    [InlineData(21, nameof(TutorialBlessingControl), 23)]
    [InlineData(21, nameof(TutorialBlessingControl), 3)]
    [InlineData(25, nameof(TutorialSummonTechPartControl), 1)]
    [InlineData(25, nameof(TutorialSummonTechPartControl), 3)]
    [InlineData(25, nameof(TutorialSummonTechPartControl), 4)]
    [InlineData(25, nameof(TutorialSummonTechPartControl), 5)]
    [InlineData(25, nameof(TutorialUpgradeTechPartControl), 1)]
    [InlineData(25, nameof(TutorialUpgradeTechPartControl), 2)]
    [InlineData(25, nameof(TutorialUpgradeTechPartControl), 3)]
    [InlineData(25, nameof(TutorialUpgradeTechPartControl), 4)]
    [InlineData(25, nameof(TutorialUnlockSlotEquipTechPartControl), 3)]
    [InlineData(25, nameof(TutorialUnlockSlotEquipTechPartControl), 4)]
    [InlineData(25, nameof(TutorialEquipTechPartControl), 3)]
    [InlineData(25, nameof(TutorialEquipTechPartControl), 4)]
    [InlineData(25, nameof(TutorialEquipTechPartControl), 5)]
    public void AKillAtThisStepLeavesTheNextLaunchClean(int stage, string tutorial, int step) => KillAt(stage, tutorial, step);
}

/// <summary>Auto production, the gear summon and upgrades, boss rush and craft.</summary>
public sealed class TutorialKillLaterOnTests : TutorialKillTests
{
    [Theory]
    [InlineData(31, nameof(TutorialAutoProductionControl), 1)]
    [InlineData(31, nameof(TutorialAutoProductionControl), 2)]
    [InlineData(31, nameof(TutorialAutoProductionControl), 3)]
    [InlineData(35, nameof(TutorialSummonGearControl), 1)]
    [InlineData(35, nameof(TutorialSummonGearControl), 3)]
    [InlineData(35, nameof(TutorialSummonGearControl), 4)]
    [InlineData(35, nameof(TutorialSummonGearControl), 5)]
    [InlineData(35, nameof(TutorialUpgradeGearAtkControl), 1)]
    [InlineData(35, nameof(TutorialUpgradeGearAtkControl), 3)]
    [InlineData(35, nameof(TutorialUpgradeGearAtkControl), 4)]
    [InlineData(35, nameof(TutorialUpgradeGearAtkControl), 5)]
    [InlineData(35, nameof(TutorialUpgradeGearAtkControl), 6)]
    [InlineData(35, nameof(TutorialUpgradeGearAtkControl), 7)]
    [InlineData(35, nameof(TutorialUpgradeGearAtkControl), 8)]
    [InlineData(35, nameof(TutorialUpgradeGearHpControl), 3)]
    [InlineData(35, nameof(TutorialUpgradeGearHpControl), 4)]
    [InlineData(35, nameof(TutorialUpgradeGearHpControl), 5)]
    [InlineData(35, nameof(TutorialUpgradeGearHpControl), 6)]
    [InlineData(35, nameof(TutorialUpgradeGearHpControl), 7)]
    [InlineData(35, nameof(TutorialUpgradeGearHpControl), 8)]
    [InlineData(35, nameof(TutorialUpgradeGearHpControl), 9)]
    [InlineData(41, nameof(TutorialPlayBossRushControl), 1)]
    [InlineData(41, nameof(TutorialPlayBossRushControl), 2)]
    [InlineData(41, nameof(TutorialPlayBossRushControl), 3)]
    [InlineData(51, nameof(TutorialCraftControl), 1)]
    [InlineData(51, nameof(TutorialCraftControl), 2)]
    [InlineData(51, nameof(TutorialCraftControl), 3)]
    public void AKillAtThisStepLeavesTheNextLaunchClean(int stage, string tutorial, int step) => KillAt(stage, tutorial, step);
}
