using GameBase;

namespace BaseGame;

/// <summary>What the battle's quest hint points at for a kind of quest of the quest line.</summary>
public enum QuestHintTarget
{
    /// <summary>The spawn button, while the gold covers a cannon when the hint is required.</summary>
    SpawnButton,
    /// <summary>The up-wall button, while the gold covers the wall's level when the hint is required.</summary>
    UpWallButton,
    /// <summary>The first board position whose unlock notice shows.</summary>
    UnlockablePosition,
    CannonTab,
    ShopTab,
    FortressTab,
    DungeonTab,
    /// <summary>The merge hint (or, without a pair, the spawn button).</summary>
    Merge,
}

/// <summary>The quest hint's choice of target by the current quest's kind.</summary>
public static class QuestHint
{
    public static QuestHintTarget For(Const.QuestType type) => type switch
    {
        Const.QuestType.SpawnCannon => QuestHintTarget.SpawnButton,
        Const.QuestType.UpgradeWall or Const.QuestType.ReachWallUpgradeLevel => QuestHintTarget.UpWallButton,
        Const.QuestType.UnlockPosSpawnCannon => QuestHintTarget.UnlockablePosition,
        Const.QuestType.UnlockSlotEquipCannon or Const.QuestType.UnlockSlotEquipTechPart or Const.QuestType.UpgradeCannon
            or Const.QuestType.UpgradeTechPart or Const.QuestType.ReachCannonUpgradeLevel or Const.QuestType.ReachTechPartUpgradeLevel
            => QuestHintTarget.CannonTab,
        Const.QuestType.SummonCannon or Const.QuestType.SummonTechPart or Const.QuestType.SummonGear => QuestHintTarget.ShopTab,
        Const.QuestType.UpgradeGear or Const.QuestType.ReachGearUpgradeLevel => QuestHintTarget.FortressTab,
        Const.QuestType.ClearBossRushLevel or Const.QuestType.ClearGoldRushLevel => QuestHintTarget.DungeonTab,
        _ => QuestHintTarget.Merge,
    };
}
