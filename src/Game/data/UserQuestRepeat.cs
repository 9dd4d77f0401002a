using VarnLib;

namespace GameBase;

/// <summary>The battle quest line: the current quest and the best value reached per quest kind 9 to 25.</summary>
public sealed class UserQuestRepeat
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

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
