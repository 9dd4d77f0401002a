using VarnLib;

namespace GameBase;

/// <summary>The battle quest line: the current quest and the best value reached per quest kind 9 to 25.</summary>
public sealed class UserQuestRepeat : ICheckedRecord<UserQuestRepeat>
{
    public int Index;
    public int Counter;
    public bool Claimed;
    public int WaveCounter;
    public int UnlockPosSpawnCannonCounter;
    public int UnlockSlotEquipCannonCounter;
    public int UnlockSlotEquipTechPartCounter;
    public int SummonCannonCounter;
    public int UpgradeCannonCounter;
    public int SummonTechPartCounter;
    public int UpgradeTechPartCounter;
    public int SummonGearCounter;
    public int UpgradeGearCounter;
    public int ReachCannonMergeLevelCounter;
    public int ReachWallUpgradeLevelCounter;
    public int ReachCannonUpgradeLevelCounter;
    public int ReachTechPartUpgradeLevelCounter;
    public int ReachGearUpgradeLevelCounter;
    public int ClearStageCounter;
    public int ClearBossRushCounter;
    public int ClearGoldRushCounter;

    /// <summary>Every counter is a count or a best value reached, never below 0.</summary>
    public void CheckAfterRead(UserQuestRepeat fresh, RecordCheck check)
    {
        Index = check.Clamp(Index, 0, int.MaxValue, nameof(Index));
        Counter = check.Clamp(Counter, 0, int.MaxValue, nameof(Counter));
        WaveCounter = check.Clamp(WaveCounter, 0, int.MaxValue, nameof(WaveCounter));
        UnlockPosSpawnCannonCounter = check.Clamp(UnlockPosSpawnCannonCounter, 0, int.MaxValue, nameof(UnlockPosSpawnCannonCounter));
        UnlockSlotEquipCannonCounter = check.Clamp(UnlockSlotEquipCannonCounter, 0, int.MaxValue, nameof(UnlockSlotEquipCannonCounter));
        UnlockSlotEquipTechPartCounter = check.Clamp(UnlockSlotEquipTechPartCounter, 0, int.MaxValue, nameof(UnlockSlotEquipTechPartCounter));
        SummonCannonCounter = check.Clamp(SummonCannonCounter, 0, int.MaxValue, nameof(SummonCannonCounter));
        UpgradeCannonCounter = check.Clamp(UpgradeCannonCounter, 0, int.MaxValue, nameof(UpgradeCannonCounter));
        SummonTechPartCounter = check.Clamp(SummonTechPartCounter, 0, int.MaxValue, nameof(SummonTechPartCounter));
        UpgradeTechPartCounter = check.Clamp(UpgradeTechPartCounter, 0, int.MaxValue, nameof(UpgradeTechPartCounter));
        SummonGearCounter = check.Clamp(SummonGearCounter, 0, int.MaxValue, nameof(SummonGearCounter));
        UpgradeGearCounter = check.Clamp(UpgradeGearCounter, 0, int.MaxValue, nameof(UpgradeGearCounter));
        ReachCannonMergeLevelCounter = check.Clamp(ReachCannonMergeLevelCounter, 0, int.MaxValue, nameof(ReachCannonMergeLevelCounter));
        ReachWallUpgradeLevelCounter = check.Clamp(ReachWallUpgradeLevelCounter, 0, int.MaxValue, nameof(ReachWallUpgradeLevelCounter));
        ReachCannonUpgradeLevelCounter = check.Clamp(ReachCannonUpgradeLevelCounter, 0, int.MaxValue, nameof(ReachCannonUpgradeLevelCounter));
        ReachTechPartUpgradeLevelCounter = check.Clamp(ReachTechPartUpgradeLevelCounter, 0, int.MaxValue, nameof(ReachTechPartUpgradeLevelCounter));
        ReachGearUpgradeLevelCounter = check.Clamp(ReachGearUpgradeLevelCounter, 0, int.MaxValue, nameof(ReachGearUpgradeLevelCounter));
        ClearStageCounter = check.Clamp(ClearStageCounter, 0, int.MaxValue, nameof(ClearStageCounter));
        ClearBossRushCounter = check.Clamp(ClearBossRushCounter, 0, int.MaxValue, nameof(ClearBossRushCounter));
        ClearGoldRushCounter = check.Clamp(ClearGoldRushCounter, 0, int.MaxValue, nameof(ClearGoldRushCounter));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
