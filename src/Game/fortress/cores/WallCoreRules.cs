using GameBase;

namespace BaseGame;

/// <summary>The rule maths of wall cores: the bonus of the core that counts, the upgrade price and cap, and fusion.</summary>
public static class WallCoreRules
{
    /// <summary>
    /// Adds the bonus of <paramref name="core"/>, sitting in the equipped wall <paramref name="equippedWall"/>, to
    /// <paramref name="buff"/>: the base attack and hit points of its level (a level above its rarity's highest
    /// is first brought down to it), its kind's wall-skill damage when the kind belongs to that wall, its common
    /// skill, and every bonus skill bound to a rarity it has reached.
    /// </summary>
    public static void AddCoreBonus(ResearchBuffModel buff, WallCoreItemDBModel core, int equippedWall, WallCoreAssetData catalogue)
    {
        var rarity = catalogue.GetRarity(core.itemRarity);
        if (rarity == null) return;
        if (core.level > rarity.maxLevel) core.level = rarity.maxLevel;
        var baseRow = rarity.GetBase(core.level);
        if (baseRow != null)
        {
            buff.baseDmg += baseRow.dmg;
            buff.wallHP += baseRow.hp;
        }
        var kind = catalogue.GetWallCoreItem(core.id);
        if (kind != null && kind.wallId == equippedWall) buff.wall_skill_dmg += WallBonus(kind, core.itemRarity);
        var common = catalogue.GetWallCoreSkill(core.commonSkill);
        if (common != null) buff.AddResearchData(common.researchType, common.CommonValue(core.level));
        foreach (var (bound, skillId) in core.listBonusRaritySkill)
        {
            if (bound > core.itemRarity) continue;
            var skill = catalogue.GetWallCoreSkill(skillId);
            if (skill != null) buff.AddResearchData(skill.researchType, skill.BonusValue(bound, core.level));
        }
    }

    /// <summary>The wall-skill damage bonus in percent a core of <paramref name="kind"/> and <paramref name="rarity"/> gives a wall of its kind.</summary>
    public static float WallBonus(WallCoreItemModel kind, ItemRarity rarity)
    {
        var list = kind.listBonusSkill;
        if (list == null) return 0f;
        for (var i = 0; i < list.Count; i++)
            if (list[i].itemRarity == rarity) return list[i].bonusSkillValue;
        return 0f;
    }

    /// <summary>Whether <paramref name="core"/> stands at the highest level of its rarity (or its rarity has no row).</summary>
    public static bool IsMaxLevel(WallCoreItemDBModel core, WallCoreAssetData catalogue) =>
        core.level >= (catalogue.GetRarity(core.itemRarity)?.maxLevel ?? 0);

    /// <summary>The core points that raise <paramref name="core"/> one level, or none at its highest level.</summary>
    public static int? UpgradePrice(WallCoreItemDBModel core, WallCoreAssetData catalogue) =>
        IsMaxLevel(core, catalogue) ? null : catalogue.GetLevelPrice(core.level + 1)?.exp;

    /// <summary>Whether a core of <paramref name="rarity"/> may enter a fusion: Exotic is the last rarity.</summary>
    public static bool CanFuse(ItemRarity rarity) => rarity < ItemRarity.Exotic;

    /// <summary>
    /// Fuses: <paramref name="main"/> rises one rarity and keeps all else; the two materials leave the owned
    /// list (by identity), with whatever wall they sat in.
    /// </summary>
    public static void Fuse(List<WallCoreItemDBModel> owned, WallCoreItemDBModel main, WallCoreItemDBModel material1, WallCoreItemDBModel material2)
    {
        main.itemRarity++;
        RemoveSame(owned, material1);
        RemoveSame(owned, material2);
    }

    static void RemoveSame(List<WallCoreItemDBModel> owned, WallCoreItemDBModel core)
    {
        for (var i = 0; i < owned.Count; i++)
            if (ReferenceEquals(owned[i], core))
            {
                owned.RemoveAt(i);
                return;
            }
    }
}
