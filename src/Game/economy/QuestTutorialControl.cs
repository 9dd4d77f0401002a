using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The battle quest line. It keeps, for the quest kinds from board positions unlocked to gold-rush levels
/// cleared, the best value reached, so that a new quest of that kind starts from it.
/// </summary>
public sealed class QuestTutorialControl : Singleton<QuestTutorialControl>
{
    /// <summary>
    /// Rebuilds, at the start of the home scene, the stored counter of board positions unlocked from the
    /// board record: the number of positions whose unlock flag is set.
    /// </summary>
    public void RebuildCounters()
    {
        var data = DataManager.Instance!.UserData;
        var unlocked = 0;
        foreach (var open in data.CannonSpawn.CannonPos.Values) if (open) unlocked++;
        data.QuestRepeat.UnlockPosSpawnCannonCounter = unlocked;
    }

    /// <summary>Adds <paramref name="amount"/> to the stored counter of <paramref name="type"/> and marks the record for saving.</summary>
    public void ChangeCounter(Const.QuestType type, int amount)
    {
        if (type < Const.QuestType.UnlockPosSpawnCannon || type > Const.QuestType.ClearGoldRushLevel) return;
        var data = DataManager.Instance!;
        BestOf(data.UserData.QuestRepeat, type) += amount;
        data.SaveQuestRepeat();
    }

    /// <summary>Raises the best value kept for <paramref name="type"/> to <paramref name="value"/> and marks the record for saving.</summary>
    public void SetCounter(Const.QuestType type, int value)
    {
        if (type < Const.QuestType.UnlockPosSpawnCannon || type > Const.QuestType.ClearGoldRushLevel) return;
        var data = DataManager.Instance!;
        ref var best = ref BestOf(data.UserData.QuestRepeat, type);
        if (value <= best) return;
        best = value;
        data.SaveQuestRepeat();
    }

    static ref int BestOf(UserQuestRepeat r, Const.QuestType type)
    {
        switch (type)
        {
            case Const.QuestType.UnlockPosSpawnCannon: return ref r.UnlockPosSpawnCannonCounter;
            case Const.QuestType.UnlockSlotEquipCannon: return ref r.UnlockSlotEquipCannonCounter;
            case Const.QuestType.UnlockSlotEquipTechPart: return ref r.UnlockSlotEquipTechPartCounter;
            case Const.QuestType.SummonCannon: return ref r.SummonCannonCounter;
            case Const.QuestType.UpgradeCannon: return ref r.UpgradeCannonCounter;
            case Const.QuestType.SummonTechPart: return ref r.SummonTechPartCounter;
            case Const.QuestType.UpgradeTechPart: return ref r.UpgradeTechPartCounter;
            case Const.QuestType.SummonGear: return ref r.SummonGearCounter;
            case Const.QuestType.UpgradeGear: return ref r.UpgradeGearCounter;
            case Const.QuestType.ReachCannonMergeLevel: return ref r.ReachCannonMergeLevelCounter;
            case Const.QuestType.ReachWallUpgradeLevel: return ref r.ReachWallUpgradeLevelCounter;
            case Const.QuestType.ReachCannonUpgradeLevel: return ref r.ReachCannonUpgradeLevelCounter;
            case Const.QuestType.ReachTechPartUpgradeLevel: return ref r.ReachTechPartUpgradeLevelCounter;
            case Const.QuestType.ReachGearUpgradeLevel: return ref r.ReachGearUpgradeLevelCounter;
            case Const.QuestType.ClearStage: return ref r.ClearStageCounter;
            case Const.QuestType.ClearBossRushLevel: return ref r.ClearBossRushCounter;
            case Const.QuestType.ClearGoldRushLevel: return ref r.ClearGoldRushCounter;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "No best value is kept for this quest kind.");
        }
    }
}
