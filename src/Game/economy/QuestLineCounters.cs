using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The lifetime counters of the battle quest line, one per quest kind from board positions unlocked to
/// gold-rush levels cleared: a quest of such a kind measures the player's whole history. They are rebuilt
/// from the player's records when the quest bar starts, and raised by the reported events in between.
/// Each is a count the record's read check takes whole: never below 0 (a new player's highest stage is 0
/// until the campaign's first save, so the stages cleared count from it less one), and a sum stops at the
/// largest int.
/// </summary>
public static class QuestLineCounters
{
    /// <summary>Whether a kind keeps a lifetime counter (kinds 9 to 25).</summary>
    public static bool Kept(Const.QuestType type) =>
        type >= Const.QuestType.UnlockPosSpawnCannon && type <= Const.QuestType.ClearGoldRushLevel;

    /// <summary>Rebuilds every lifetime counter of <paramref name="data"/> from its other records.</summary>
    public static void Rebuild(UserData data, IReadOnlyList<ItemConfig.SummonLevel> summonLevels)
    {
        var q = data.QuestRepeat;
        q.UnlockPosSpawnCannonCounter = 0;
        foreach (var open in data.CannonSpawn.CannonPos.Values) if (open) q.UnlockPosSpawnCannonCounter++;
        q.UnlockSlotEquipCannonCounter = OpenSlots(data.CannonData.CannonSelected);
        q.UnlockSlotEquipTechPartCounter = OpenSlots(data.TechPartData.TechPartEquipped);
        var shop = data.Shop;
        q.SummonCannonCounter = SavedCount.Add(shop.SummonCannonCounter, PassedLevels(summonLevels, shop.SummonCannonLevel));
        q.SummonTechPartCounter = SavedCount.Add(shop.SummonTechPartCounter, PassedLevels(summonLevels, shop.SummonTechPartLevel));
        q.SummonGearCounter = SavedCount.Add(shop.SummonGearCounter, PassedLevels(summonLevels, shop.SummonGearLevel));

        q.UpgradeCannonCounter = 0;
        q.ReachCannonUpgradeLevelCounter = 0;
        foreach (var cannon in data.CannonData.CannonData.Values)
        {
            q.UpgradeCannonCounter = SavedCount.Add(q.UpgradeCannonCounter, LevelsGained(cannon.UpgradeLevel));
            q.ReachCannonUpgradeLevelCounter = Math.Max(q.ReachCannonUpgradeLevelCounter, cannon.UpgradeLevel);
        }
        q.UpgradeTechPartCounter = 0;
        q.ReachTechPartUpgradeLevelCounter = 0;
        foreach (var part in data.TechPartData.TechPartData.Values)
        {
            q.UpgradeTechPartCounter = SavedCount.Add(q.UpgradeTechPartCounter, LevelsGained(part.Level));
            q.ReachTechPartUpgradeLevelCounter = Math.Max(q.ReachTechPartUpgradeLevelCounter, part.Level);
        }
        q.UpgradeGearCounter = 0;
        q.ReachGearUpgradeLevelCounter = 0;
        foreach (var gear in data.GearData.GearAtk.Values) AddGear(q, gear.Level);
        foreach (var gear in data.GearData.GearHp.Values) AddGear(q, gear.Level);

        q.ReachCannonMergeLevelCounter = 0;
        foreach (var placed in data.CannonSpawn.CannonSpawn.Values)
            q.ReachCannonMergeLevelCounter = Math.Max(q.ReachCannonMergeLevelCounter, placed.MergeLevel);
        q.ReachWallUpgradeLevelCounter = data.WallData.MainLevel;
        q.ClearStageCounter = LevelsGained(data.Campaign.StageHighest);
        q.ClearBossRushCounter = LevelsGained(data.Dungeon.BossRushLevel);
        q.ClearGoldRushCounter = LevelsGained(data.Dungeon.GoldRushLevel);
    }

    /// <summary>The lifetime counter of <paramref name="type"/>; only for the kinds that keep one (<see cref="Kept"/>).</summary>
    public static ref int Of(UserQuestRepeat r, Const.QuestType type)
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
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "No lifetime counter is kept for this quest kind.");
        }
    }

    /// <summary>Equip slots that are open, empty (-1) or holding an item; -2 marks a locked one.</summary>
    static int OpenSlots(Dictionary<int, int> slots)
    {
        var open = 0;
        foreach (var value in slots.Values) if (value >= -1) open++;
        return open;
    }

    /// <summary>The levels passed on the way to <paramref name="level"/> from level 1 (the stages cleared below a highest stage); none below 1.</summary>
    static int LevelsGained(int level) => Math.Max(level - 1, 0);

    /// <summary>
    /// The summons that completed the levels below <paramref name="level"/>: the cards needed by each
    /// finished level of the table. A level above the table counts the whole table, never past its end.
    /// </summary>
    static int PassedLevels(IReadOnlyList<ItemConfig.SummonLevel> table, int level)
    {
        var sum = 0;
        for (var i = Math.Min(level - 1, table.Count) - 1; i >= 0; i--) sum = SavedCount.Add(sum, table[i].needPass);
        return sum;
    }

    static void AddGear(UserQuestRepeat q, int level)
    {
        q.UpgradeGearCounter = SavedCount.Add(q.UpgradeGearCounter, LevelsGained(level));
        q.ReachGearUpgradeLevelCounter = Math.Max(q.ReachGearUpgradeLevelCounter, level);
    }
}
