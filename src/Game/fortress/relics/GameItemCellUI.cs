using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>An item that meets a relic request: its rarity frame and icon, level, pieces, a padlock while not owned and the selected mark while it is equipped.</summary>
public sealed class GameItemCellUI : Component
{
    public readonly ItemCellView view = new();
    public GameObject? statusLock, statusSelected, notifySelect, notifyUpgrade;
    public ItemGradeUI? itemGradeUI;

    static ItemConfig Config => GameConfig.Instance!.itemConfig;
    static UserData User => DataManager.Instance!.UserData;

    /// <summary>The cannon <paramref name="id"/> of the collection.</summary>
    public void SetCannonData(int id)
    {
        var config = Config;
        view.Look(ItemLevels.At(config.rarityFrame, CannonCollection.Rarity(id), config.rarityFrameEmpty), ItemLevels.At(config.cannonIcon, id, config.iconEmpty));
        var data = User.CannonData.CannonData.TryGetValue(id, out var d) ? d : null;
        var equipped = false;
        foreach (var (_, cannon) in User.CannonData.CannonSelected)
            if (cannon == id) equipped = true;
        Fill(data?.UpgradeLevel ?? 0, data?.Piece ?? 0, equipped);
    }

    /// <summary>The tech part <paramref name="index"/> (rarity x 10 + kind).</summary>
    public void SetTechPart(int index)
    {
        var config = Config;
        view.Look(ItemLevels.At(config.rarityFrame, TechPartCollection.Rarity(index), config.rarityFrameEmpty), ItemLevels.At(config.techIcon, index, config.iconEmpty));
        var part = TechPartCollection.Part(User.TechPartData, index);
        var equipped = false;
        foreach (var (_, held) in User.TechPartData.TechPartEquipped)
            if (held == index) equipped = true;
        Fill(part.Level, part.Piece, equipped);
    }

    /// <summary>The gear item <paramref name="index"/> of <paramref name="type"/>.</summary>
    public void SetItemGear(Const.GearType type, int index)
    {
        var config = Config;
        view.Look(GearRules.Frame(config, index), GearRules.Icon(config, type, index));
        var item = GearRules.Item(GearRules.Items(User.GearData, type), index);
        Fill(item.Level, item.Piece, item.Selected);
    }

    /// <summary>The wall <paramref name="wall"/> with its saved record: its look at its level, its grade, the lock while not owned, the mark while equipped.</summary>
    public void SetWallData(WallDataModel wall)
    {
        var walls = WallManager.Instance!.wallSaveModel;
        var record = walls.GetWallWithID(wall.id);
        var level = record?.level ?? 1;
        var icon = wall.GetWallIconWithLevel(level);
        if (view.icon != null && icon != null) SpriteLooks.Shared.Apply(view.icon, view.iconLabel, icon.sprWallItem);
        if (view.txtLevel != null) view.txtLevel.Value = "Lv." + level.ToString(CultureInfo.InvariantCulture);
        view.sliderPiece?.GameObject.SetActive(false);
        statusLock?.SetActive(record is not { unlock: true });
        statusSelected?.SetActive(walls.equipWallID == wall.id);
        itemGradeUI?.ShowItemGrade(wall.itemGrade);
    }

    void Fill(int level, int piece, bool equipped)
    {
        view.Level(true, "Lv.{0}", Math.Max(level, 1));
        view.sliderPiece?.GameObject.SetActive(true);
        view.Pieces(piece, ItemLevels.Need(Math.Max(level, 1)));
        statusLock?.SetActive(level <= 0);
        statusSelected?.SetActive(equipped);
    }
}
