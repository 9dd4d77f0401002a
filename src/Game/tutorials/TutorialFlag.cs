namespace BaseGame;

/// <summary>The tutorials' saved flags, one per tutorial, named as the properties of <see cref="GameBase.UserTutorial"/>.</summary>
public enum TutorialFlag
{
    TutSpawnCannon,
    TutClaimQuest,
    TutMergeCannon,
    TutUpgradeWall,
    TutUnlockSlotEquipCannon,
    TutEquipCannon,
    TutUnlockPosSpawnCannon,
    TutSummonCannon,
    TutUpgradeCannon,
    TutAutoProduction,
    TutSummonTechPart,
    TutUpgradeTechPart,
    TutUnlockSlotEquipTechPart,
    TutEquipTechPart,
    TutBlessing,
    TutSummonGear,
    TutUpgradeGearAtk,
    TutUpgradeGearHp,
    TutPlayBossRush,
    TutPlayCraft,
    TutUpgradeResearch,
    TutFortressMastery,
    TutRollTrail,
}
