/*
 * Carries the tutorial and unlock settings as plain mutable fields without logic of its own;
 * TutorialConfigCheck.Check states the rules the values must meet.
 */
namespace GameBase;

/// <summary>Stages (global stage numbers) at which tutorials may start and features open, and unlock prices.</summary>
public sealed class TutorialConfig
{
    /// <summary>
    /// A stage that is never assigned stays 0, which the check refuses because stages start at 1.
    /// </summary>
    public int stageTriggerTutSpawnCannon, stageTriggerTutClaimQuest, stageTriggerTutMergeCannon, stageTriggerTutUpgradeWall,
        stageTriggerTutUnlockSlotEquipCannon, stageTriggerTutEquipCannon, stageTriggerTutUnlockPosSpawnCannon,
        stageTriggerTutSummonCannon, stageTriggerTutUpgradeCannon, stageTriggerTutBlessing, stageTriggerTutSummonTechPart,
        stageTriggerTutUpgradeTechPart, stageTriggerTutUnlockSlotEquipTechPart, stageTriggerTutEquipTechPart,
        stageTriggerTutAutoProduction, stageTriggerTutSummonGear, stageTriggerTutUpgradeGearAtk, stageTriggerTutUpgradeGearHp,
        stageTriggerTutPlayBossRush, stageTriggerTutPlayCraft, stageTriggerTutEnhanceFortress;
    /// <summary>
    /// Stage and price lists pair up by index: entry i of both describes the same position or slot.
    /// They start empty, so a usable configuration has to fill them.
    /// </summary>
    public List<int> stageUnlockPosSpawnCannon = new();
    public List<int> priceUnlockPosSpawnCannon = new();
    public List<int> stageUnlockSlotEquipCannon = new();
    public List<int> priceUnlockSlotEquipCannon = new();
    public List<int> stageUnlockSlotEquipTechPart = new();
    public List<int> priceUnlockSlotEquipTechPart = new();
    /// <summary>
    /// The first six may equal stageUnlockQuest7Days but not exceed it.
    /// </summary>
    public int stageUnlockFirstIAP, stageUnlockMailbox, stageUnlockDailyGift, stageUnlockDailyQuest, stageUnlockSpin,
        stageUnlockAfkReward, stageUnlockQuest7Days;
}
