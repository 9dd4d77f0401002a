/*
 * Maps each tutorial flag to the property of the same name on the tutorial record, through two
 * switches that mirror each other: one reads, the other writes. The class holds no state and saves
 * nothing itself; it works only on the record the caller passes in. The properties are named in
 * code rather than looked up by text, so renaming one without its arms fails to compile. A new
 * enum member, though, compiles without an arm here and throws when first used, so add it to both
 * switches.
 */
using GameBase;

namespace BaseGame;

/// <summary>Reads and sets a tutorial's flag of the tutorial record by its <see cref="TutorialFlag"/>.</summary>
public static class TutorialFlags
{
    /// <summary>
    /// Picks the property by the enum member, not by its number, so reordering the enum leaves this
    /// lookup correct. The members run from 0 to 22, so a cast such as (TutorialFlag)23 matches no
    /// arm and throws instead of passing for a tutorial not yet done.
    /// </summary>
    public static bool Get(UserTutorial t, TutorialFlag flag) => flag switch
    {
        TutorialFlag.TutSpawnCannon => t.TutSpawnCannon,
        TutorialFlag.TutClaimQuest => t.TutClaimQuest,
        TutorialFlag.TutMergeCannon => t.TutMergeCannon,
        TutorialFlag.TutUpgradeWall => t.TutUpgradeWall,
        TutorialFlag.TutUnlockSlotEquipCannon => t.TutUnlockSlotEquipCannon,
        TutorialFlag.TutEquipCannon => t.TutEquipCannon,
        TutorialFlag.TutUnlockPosSpawnCannon => t.TutUnlockPosSpawnCannon,
        TutorialFlag.TutSummonCannon => t.TutSummonCannon,
        TutorialFlag.TutUpgradeCannon => t.TutUpgradeCannon,
        TutorialFlag.TutAutoProduction => t.TutAutoProduction,
        TutorialFlag.TutSummonTechPart => t.TutSummonTechPart,
        TutorialFlag.TutUpgradeTechPart => t.TutUpgradeTechPart,
        TutorialFlag.TutUnlockSlotEquipTechPart => t.TutUnlockSlotEquipTechPart,
        TutorialFlag.TutEquipTechPart => t.TutEquipTechPart,
        TutorialFlag.TutBlessing => t.TutBlessing,
        TutorialFlag.TutSummonGear => t.TutSummonGear,
        TutorialFlag.TutUpgradeGearAtk => t.TutUpgradeGearAtk,
        TutorialFlag.TutUpgradeGearHp => t.TutUpgradeGearHp,
        TutorialFlag.TutPlayBossRush => t.TutPlayBossRush,
        TutorialFlag.TutPlayCraft => t.TutPlayCraft,
        TutorialFlag.TutUpgradeResearch => t.TutUpgradeResearch,
        TutorialFlag.TutFortressMastery => t.TutFortressMastery,
        TutorialFlag.TutRollTrail => t.TutRollTrail,
        _ => throw new ArgumentOutOfRangeException(nameof(flag), flag, "No such tutorial flag."),
    };

    /// <summary>
    /// Writes the one property that Get reads for the same flag: after TutPlayCraft is set, Get
    /// with TutPlayCraft reads t.TutPlayCraft. The old value is not checked, and false clears a
    /// flag again.
    /// </summary>
    public static void Set(UserTutorial t, TutorialFlag flag, bool value)
    {
        switch (flag)
        {
            case TutorialFlag.TutSpawnCannon: t.TutSpawnCannon = value; break;
            case TutorialFlag.TutClaimQuest: t.TutClaimQuest = value; break;
            case TutorialFlag.TutMergeCannon: t.TutMergeCannon = value; break;
            case TutorialFlag.TutUpgradeWall: t.TutUpgradeWall = value; break;
            // Opening a slot and equipping have separate flags, for cannons here and for tech
            // parts below, so setting one does not mark the other.
            case TutorialFlag.TutUnlockSlotEquipCannon: t.TutUnlockSlotEquipCannon = value; break;
            case TutorialFlag.TutEquipCannon: t.TutEquipCannon = value; break;
            case TutorialFlag.TutUnlockPosSpawnCannon: t.TutUnlockPosSpawnCannon = value; break;
            case TutorialFlag.TutSummonCannon: t.TutSummonCannon = value; break;
            case TutorialFlag.TutUpgradeCannon: t.TutUpgradeCannon = value; break;
            case TutorialFlag.TutAutoProduction: t.TutAutoProduction = value; break;
            case TutorialFlag.TutSummonTechPart: t.TutSummonTechPart = value; break;
            case TutorialFlag.TutUpgradeTechPart: t.TutUpgradeTechPart = value; break;
            case TutorialFlag.TutUnlockSlotEquipTechPart: t.TutUnlockSlotEquipTechPart = value; break;
            case TutorialFlag.TutEquipTechPart: t.TutEquipTechPart = value; break;
            case TutorialFlag.TutBlessing: t.TutBlessing = value; break;
            case TutorialFlag.TutSummonGear: t.TutSummonGear = value; break;
            case TutorialFlag.TutUpgradeGearAtk: t.TutUpgradeGearAtk = value; break;
            case TutorialFlag.TutUpgradeGearHp: t.TutUpgradeGearHp = value; break;
            case TutorialFlag.TutPlayBossRush: t.TutPlayBossRush = value; break;
            case TutorialFlag.TutPlayCraft: t.TutPlayCraft = value; break;
            case TutorialFlag.TutUpgradeResearch: t.TutUpgradeResearch = value; break;
            case TutorialFlag.TutFortressMastery: t.TutFortressMastery = value; break;
            case TutorialFlag.TutRollTrail: t.TutRollTrail = value; break;
            // An unknown flag throws before anything is written, so a missing case shows at once
            // rather than as lost progress.
            default: throw new ArgumentOutOfRangeException(nameof(flag), flag, "No such tutorial flag.");
        }
    }
}
