namespace BaseGame;

/// <summary>
/// The scripted tutorials of the fixed chain, in the order the manager walks them (the first due entry
/// starts). Each script adds its own row at its place in <see cref="Entries"/>; positions run 1 to 20 and a
/// position without a row is a tutorial whose script the game does not hold yet. The splash scene's start-over
/// rule asks whether the claim-quest tutorial is in it: until it is, nothing can ever set that tutorial's
/// flag, and the rule would wipe every player who bought a cannon.
/// </summary>
public static class TutorialChain
{
    public const string ClaimQuest = "claim_quest";

    /// <summary>The rows in chain order: position, tutorial, trigger stage, predecessor (for the chained entries), template.</summary>
    public static readonly TutorialChainEntry[] Entries =
    [
        new(1, TutorialSpawnCannonControl.Tutorial, static c => c.stageTriggerTutSpawnCannon, null, TutorialSpawnCannonControl.Create),
        new(2, TutorialClaimQuestControl.Tutorial, static c => c.stageTriggerTutClaimQuest, TutorialFlag.TutSpawnCannon, TutorialClaimQuestControl.Create),
        new(3, TutorialMergeCannonControl.Tutorial, static c => c.stageTriggerTutMergeCannon, TutorialFlag.TutClaimQuest, TutorialMergeCannonControl.Create),
        new(4, TutorialUpgradeWallControl.Tutorial, static c => c.stageTriggerTutUpgradeWall, null, TutorialUpgradeWallControl.Create),
        new(5, TutorialUnlockSlotEquipCannonControl.Tutorial, static c => c.stageTriggerTutUnlockSlotEquipCannon, null, TutorialUnlockSlotEquipCannonControl.Create),
        new(6, TutorialEquipCannonControl.Tutorial, static c => c.stageTriggerTutEquipCannon, TutorialFlag.TutUnlockSlotEquipCannon, TutorialEquipCannonControl.Create),
        new(7, TutorialUnlockPosSpawnCannonControl.Tutorial, static c => c.stageTriggerTutUnlockPosSpawnCannon, null, TutorialUnlockPosSpawnCannonControl.Create),
        new(8, TutorialSummonCannonControl.Tutorial, static c => c.stageTriggerTutSummonCannon, null, TutorialSummonCannonControl.Create),
        new(9, TutorialUpgradeCannonControl.Tutorial, static c => c.stageTriggerTutUpgradeCannon, TutorialFlag.TutSummonCannon, TutorialUpgradeCannonControl.Create),
        new(10, TutorialBlessingControl.Tutorial, static c => c.stageTriggerTutBlessing, null, TutorialBlessingControl.Create),
        new(11, TutorialSummonTechPartControl.Tutorial, static c => c.stageTriggerTutSummonTechPart, null, TutorialSummonTechPartControl.Create),
        new(12, TutorialUpgradeTechPartControl.Tutorial, static c => c.stageTriggerTutUpgradeTechPart, TutorialFlag.TutSummonTechPart, TutorialUpgradeTechPartControl.Create),
        new(13, TutorialUnlockSlotEquipTechPartControl.Tutorial, static c => c.stageTriggerTutUnlockSlotEquipTechPart, TutorialFlag.TutUpgradeTechPart, TutorialUnlockSlotEquipTechPartControl.Create),
        new(14, TutorialEquipTechPartControl.Tutorial, static c => c.stageTriggerTutEquipTechPart, TutorialFlag.TutUnlockSlotEquipTechPart, TutorialEquipTechPartControl.Create),
        new(15, TutorialAutoProductionControl.Tutorial, static c => c.stageTriggerTutAutoProduction, null, TutorialAutoProductionControl.Create),
        new(16, TutorialSummonGearControl.Tutorial, static c => c.stageTriggerTutSummonGear, null, TutorialSummonGearControl.Create),
        new(17, TutorialUpgradeGearAtkControl.Tutorial, static c => c.stageTriggerTutUpgradeGearAtk, TutorialFlag.TutSummonGear, TutorialUpgradeGearAtkControl.Create),
        new(18, TutorialUpgradeGearHpControl.Tutorial, static c => c.stageTriggerTutUpgradeGearHp, TutorialFlag.TutUpgradeGearAtk, TutorialUpgradeGearHpControl.Create),
        new(19, TutorialPlayBossRushControl.Tutorial, static c => c.stageTriggerTutPlayBossRush, null, TutorialPlayBossRushControl.Create),
        new(20, TutorialCraftControl.Tutorial, static c => c.stageTriggerTutPlayCraft, null, TutorialCraftControl.Create),
    ];

    /// <summary>Whether the tutorial of that analytics name is part of the chain.</summary>
    public static bool Holds(string name) => Find(name) != null;

    public static TutorialChainEntry? Find(string name)
    {
        foreach (var entry in Entries)
            if (entry.Info.Name == name) return entry;
        return null;
    }

    public static TutorialChainEntry? Find(TutorialFlag flag)
    {
        foreach (var entry in Entries)
            if (entry.Info.Flag == flag) return entry;
        return null;
    }

    /// <summary>The first entry of <paramref name="entries"/> that is due, or none.</summary>
    public static TutorialChainEntry? FirstDue(IReadOnlyList<TutorialChainEntry> entries, GameBase.UserTutorial flags, int stageHighest, GameBase.TutorialConfig stages)
    {
        foreach (var entry in entries)
            if (entry.IsDue(flags, stageHighest, stages)) return entry;
        return null;
    }
}
