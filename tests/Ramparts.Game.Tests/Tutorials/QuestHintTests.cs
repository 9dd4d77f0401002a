/*
 * Checks the mapping from quest type to hint target through the static QuestHint.For, which needs
 * no booted game or save.
 */
using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The quest hint's target by the kind of the current quest.</summary>
public sealed class QuestHintTests
{
    /// <summary>
    /// Several types share a target, and similar names can part ways: ReachCannonUpgradeLevel leads
    /// to the cannon tab, while ReachCannonMergeLevel leads to a merge on the board, as KillEnemy
    /// and ClearStage do. A changed mapping fails only its own row.
    /// </summary>
    [Theory]
    [InlineData(Const.QuestType.SpawnCannon, QuestHintTarget.SpawnButton)]
    [InlineData(Const.QuestType.UpgradeWall, QuestHintTarget.UpWallButton)]
    [InlineData(Const.QuestType.ReachWallUpgradeLevel, QuestHintTarget.UpWallButton)]
    [InlineData(Const.QuestType.UnlockPosSpawnCannon, QuestHintTarget.UnlockablePosition)]
    [InlineData(Const.QuestType.UnlockSlotEquipTechPart, QuestHintTarget.CannonTab)]
    [InlineData(Const.QuestType.ReachCannonUpgradeLevel, QuestHintTarget.CannonTab)]
    [InlineData(Const.QuestType.SummonGear, QuestHintTarget.ShopTab)]
    [InlineData(Const.QuestType.ReachGearUpgradeLevel, QuestHintTarget.FortressTab)]
    [InlineData(Const.QuestType.ClearGoldRushLevel, QuestHintTarget.DungeonTab)]
    [InlineData(Const.QuestType.KillEnemy, QuestHintTarget.Merge)]
    [InlineData(Const.QuestType.ReachCannonMergeLevel, QuestHintTarget.Merge)]
    [InlineData(Const.QuestType.ClearStage, QuestHintTarget.Merge)]
    public void EachKindOfQuestHasItsTarget(Const.QuestType type, QuestHintTarget expected) =>
        Assert.Equal(expected, QuestHint.For(type));
}
