using GameBase;

namespace BaseGame;

/// <summary>A row of the cannon upgrade-all popup: filling it levels the cannon as far as its pieces go.</summary>
public sealed class ItemUpgradeAllCannonControl : UpgradeAllRow
{
    /// <summary>Levels the cannon, saves, reports the levels gained and shows the row after <paramref name="showDelay"/> seconds.</summary>
    public void SetData(int cannonId, float showDelay)
    {
        var data = DataManager.Instance!;
        var config = GameConfig.Instance!.itemConfig;
        var cannon = data.UserData.CannonData.CannonData[cannonId];
        var old = cannon.UpgradeLevel;
        var piece = cannon.Piece;
        var level = cannon.UpgradeLevel;
        var gained = ItemLevels.UpgradeAll(ref piece, ref level);
        cannon.Piece = piece;
        cannon.UpgradeLevel = level;
        data.SaveCannonData();
        Show(ItemLevels.At(config.rarityFrame, CannonCollection.Rarity(cannonId), config.rarityFrameEmpty),
            ItemLevels.At(config.cannonIcon, cannonId, config.iconEmpty), old, level, showDelay);
        ItemQuests.Report(Const.QuestType.UpgradeCannon, gained);
        ItemQuests.LogUpgrade(FirebaseEvent.upgrade_cannon, gained);
    }
}
