using VarnLib;

namespace GameBase;

/// <summary>One flag per scripted tutorial, set when that tutorial begins.</summary>
public sealed class UserTutorial
{
    public bool TutSpawnCannon { get; set; }
    public bool TutClaimQuest { get; set; }
    public bool TutMergeCannon { get; set; }
    public bool TutUpgradeWall { get; set; }
    public bool TutUnlockSlotEquipCannon { get; set; }
    public bool TutEquipCannon { get; set; }
    public bool TutUnlockPosSpawnCannon { get; set; }
    public bool TutSummonCannon { get; set; }
    public bool TutUpgradeCannon { get; set; }
    public bool TutAutoProduction { get; set; }
    public bool TutSummonTechPart { get; set; }
    public bool TutUpgradeTechPart { get; set; }
    public bool TutUnlockSlotEquipTechPart { get; set; }
    public bool TutEquipTechPart { get; set; }
    public bool TutBlessing { get; set; }
    public bool TutSummonGear { get; set; }
    public bool TutUpgradeGearAtk { get; set; }
    public bool TutUpgradeGearHp { get; set; }
    public bool TutPlayBossRush { get; set; }
    public bool TutPlayCraft { get; set; }
    public bool TutUpgradeResearch { get; set; }
    public bool TutFortressMastery { get; set; }
    public bool TutRollTrail { get; set; }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
