using GameBase;

namespace BaseGame;

/// <summary>
/// Rules of gear. Each type (attack, hit points) has thirty items; an item's index gives its rarity
/// (index / 5) and its position within the rarity (index % 5). An owned item adds its owned effect to its
/// type's total; the equipped one adds its equip effect (owned effect x the position's factor) on top.
/// </summary>
public static class GearRules
{
    public const int Count = 30, PerRarity = 5;

    public static int Rarity(int index) => index / PerRarity;
    public static int Position(int index) => index % PerRarity;

    public static double OwnedEffect(ItemConfig config, int index, int level) => ItemLevels.OwnedEffect(config, Rarity(index), level);

    public static double EquipEffect(ItemConfig config, int index, int level) =>
        OwnedEffect(config, index, level) * ItemLevels.At(config.equipEffectByIndex, Position(index));

    /// <summary>
    /// Whether an owned item would be worth equipping over the equipped one (<paramref name="equippedIndex"/>
    /// -1 when none is): a higher rarity, or a higher index at a level at least the equipped one's.
    /// </summary>
    public static bool Beats(int index, int level, int equippedIndex, int equippedLevel) =>
        equippedIndex < 0 || Rarity(index) > Rarity(equippedIndex) || index > equippedIndex && level >= equippedLevel;

    /// <summary>The record of a type's items.</summary>
    public static Dictionary<int, GearData> Items(UserGearData data, Const.GearType type) =>
        type == Const.GearType.Hp ? data.GearHp : data.GearAtk;

    /// <summary>An item of the record; one the record lacks counts as a new, not owned item.</summary>
    public static GearData Item(Dictionary<int, GearData> items, int index) =>
        items.TryGetValue(index, out var item) ? item : new GearData { Index = index };

    /// <summary>The type's equipped item, the first marked in record order; none when nothing was ever equipped.</summary>
    public static GearData? Equipped(Dictionary<int, GearData> items)
    {
        foreach (var item in items.Values)
            if (item.Selected) return item;
        return null;
    }

    /// <summary>Makes an item with pieces but no level owned; answers whether it changed.</summary>
    public static bool TakeOwnership(GearData item)
    {
        if (item.Level != 0 || item.Piece <= 0) return false;
        item.Level = 1;
        return true;
    }

    public static string Icon(ItemConfig config, Const.GearType type, int index) =>
        ItemLevels.At(type == Const.GearType.Hp ? config.gearHpIcon : config.gearAtkIcon, index, config.iconEmpty);

    public static string Name(ItemConfig config, Const.GearType type, int index) =>
        ItemLevels.At(type == Const.GearType.Hp ? config.gearHpName : config.gearAtkName, index, "");

    public static string Frame(ItemConfig config, int index) => ItemLevels.At(config.rarityFrame, Rarity(index), config.rarityFrameEmpty);

    /// <summary>"ATK" or "HP", as the gear texts name the stat.</summary>
    public static string Stat(Const.GearType type) => type == Const.GearType.Hp ? "HP" : "ATK";
}
