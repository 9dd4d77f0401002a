using GameBase;

namespace BaseGame;

/// <summary>A row of the tech-part upgrade-all popup: filling it levels the part as far as its pieces go.</summary>
public sealed class ItemUpgradeAllTechControl : UpgradeAllRow
{
    /// <summary>Levels the part, saves, reports the levels gained and shows the row after <paramref name="delay"/> seconds.</summary>
    public void SetData(int techIndex, float delay)
    {
        var data = DataManager.Instance!;
        var config = GameConfig.Instance!.itemConfig;
        var part = data.UserData.TechPartData.TechPartData[techIndex];
        var old = part.Level;
        var piece = part.Piece;
        var level = part.Level;
        var gained = ItemLevels.UpgradeAll(ref piece, ref level);
        part.Piece = piece;
        part.Level = level;
        data.SaveTechPartData();
        Show(ItemLevels.At(config.rarityFrame, TechPartCollection.Rarity(techIndex), config.rarityFrameEmpty),
            ItemLevels.At(config.techIcon, techIndex, config.iconEmpty), old, level, delay);
        ItemQuests.Report(Const.QuestType.UpgradeTechPart, gained);
        ItemQuests.LogUpgrade(FirebaseEvent.upgrade_techpart, gained);
    }
}
