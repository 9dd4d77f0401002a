/*
 * Tracks the player's place in the battle quest line, together with running totals that are stored
 * apart from the current quest's own counter. The members are plain fields that all start at 0 or
 * false, so a new record needs no constructor and no configuration. CheckAfterRead treats each
 * number on its own and compares none with another, and Save writes the whole record.
 */
using VarnLib;

namespace GameBase;

/// <summary>The battle quest line: the current quest and the best value reached per quest kind 9 to 25.</summary>
public sealed class UserQuestRepeat : ICheckedRecord<UserQuestRepeat>
{
    /// <summary>
    /// These are fields where the sibling records use properties; a serializer that handles only
    /// properties would skip them, so keep that in mind when changing how records are stored.
    /// </summary>
    public int Index;
    public int Counter;
    /// <summary>
    /// Not touched by CheckAfterRead, since either value of a bool is valid.
    /// </summary>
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
        // Only the lower end matters here: 0 is a valid first quest, and the index is not compared
        // with the number of configured quests, so code that looks up a quest by it cannot rely on
        // this check for an upper bound.
        Index = check.Count(Index, nameof(Index));
        Counter = check.Count(Counter, nameof(Counter));
        // A new counter needs its own line here as well as its field, because the members are
        // listed by hand; the nameof argument must name the same member, or the check would work
        // under the wrong name.
        WaveCounter = check.Count(WaveCounter, nameof(WaveCounter));
        UnlockPosSpawnCannonCounter = check.Count(UnlockPosSpawnCannonCounter, nameof(UnlockPosSpawnCannonCounter));
        UnlockSlotEquipCannonCounter = check.Count(UnlockSlotEquipCannonCounter, nameof(UnlockSlotEquipCannonCounter));
        UnlockSlotEquipTechPartCounter = check.Count(UnlockSlotEquipTechPartCounter, nameof(UnlockSlotEquipTechPartCounter));
        SummonCannonCounter = check.Count(SummonCannonCounter, nameof(SummonCannonCounter));
        UpgradeCannonCounter = check.Count(UpgradeCannonCounter, nameof(UpgradeCannonCounter));
        SummonTechPartCounter = check.Count(SummonTechPartCounter, nameof(SummonTechPartCounter));
        UpgradeTechPartCounter = check.Count(UpgradeTechPartCounter, nameof(UpgradeTechPartCounter));
        SummonGearCounter = check.Count(SummonGearCounter, nameof(SummonGearCounter));
        UpgradeGearCounter = check.Count(UpgradeGearCounter, nameof(UpgradeGearCounter));
        ReachCannonMergeLevelCounter = check.Count(ReachCannonMergeLevelCounter, nameof(ReachCannonMergeLevelCounter));
        ReachWallUpgradeLevelCounter = check.Count(ReachWallUpgradeLevelCounter, nameof(ReachWallUpgradeLevelCounter));
        ReachCannonUpgradeLevelCounter = check.Count(ReachCannonUpgradeLevelCounter, nameof(ReachCannonUpgradeLevelCounter));
        ReachTechPartUpgradeLevelCounter = check.Count(ReachTechPartUpgradeLevelCounter, nameof(ReachTechPartUpgradeLevelCounter));
        ReachGearUpgradeLevelCounter = check.Count(ReachGearUpgradeLevelCounter, nameof(ReachGearUpgradeLevelCounter));
        ClearStageCounter = check.Count(ClearStageCounter, nameof(ClearStageCounter));
        ClearBossRushCounter = check.Count(ClearBossRushCounter, nameof(ClearBossRushCounter));
        ClearGoldRushCounter = check.Count(ClearGoldRushCounter, nameof(ClearGoldRushCounter));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
