using GameBase;
using Ramparts.Engine.Platform;
using Utils;

namespace BaseGame;

/// <summary>
/// The wall-core catalogue (content/fortress/wall-cores.json): the price of each core level, the core kinds
/// (one per wall kind), each rarity's highest level and base bonus by level, the core skills, and for each
/// rarity the chance in percent that a newly made core carries a bonus skill bound to it.
/// </summary>
public sealed class WallCoreAssetData
{
    public readonly IReadOnlyList<WallCoreEXPModel> listWallCoreExpModel = Array.Empty<WallCoreEXPModel>();
    public readonly IReadOnlyList<WallCoreItemModel> listWallCoreItemModel = Array.Empty<WallCoreItemModel>();
    public readonly IReadOnlyList<WallCoreBaseRarityModel> listWallCoreBaseRarityModel = Array.Empty<WallCoreBaseRarityModel>();
    public readonly IReadOnlyList<WallCoreRaritySkill> listWallCoreRaritySkill = Array.Empty<WallCoreRaritySkill>();
    public readonly IReadOnlyList<WallCoreBonusSkill> listRandomRaritySkill = Array.Empty<WallCoreBonusSkill>();

    /// <summary>The first skill with that id, or none.</summary>
    public WallCoreRaritySkill? GetWallCoreSkill(int id)
    {
        for (var i = 0; i < listWallCoreRaritySkill.Count; i++)
            if (listWallCoreRaritySkill[i].id == id) return listWallCoreRaritySkill[i];
        return null;
    }

    /// <summary>The first core kind with that id, or none.</summary>
    public WallCoreItemModel? GetWallCoreItem(int id)
    {
        for (var i = 0; i < listWallCoreItemModel.Count; i++)
            if (listWallCoreItemModel[i].id == id) return listWallCoreItemModel[i];
        return null;
    }

    /// <summary>The first rarity row of <paramref name="rarity"/>, or none.</summary>
    public WallCoreBaseRarityModel? GetRarity(ItemRarity rarity)
    {
        for (var i = 0; i < listWallCoreBaseRarityModel.Count; i++)
            if (listWallCoreBaseRarityModel[i].itemRarity == rarity) return listWallCoreBaseRarityModel[i];
        return null;
    }

    /// <summary>The first price row of <paramref name="level"/>, or none.</summary>
    public WallCoreEXPModel? GetLevelPrice(int level)
    {
        for (var i = 0; i < listWallCoreExpModel.Count; i++)
            if (listWallCoreExpModel[i].level == level) return listWallCoreExpModel[i];
        return null;
    }

    /// <summary>The skill at a whole number drawn from 0 to 99, modulo the number of skills.</summary>
    public WallCoreRaritySkill GetRandomWallCoreSkill(GameRandom random) =>
        listWallCoreRaritySkill[random.Range(0, 100) % listWallCoreRaritySkill.Count];

    /// <summary>
    /// The bonus skills of a newly made core: for each chance entry in order, kept when its chance is at least
    /// a number drawn between 0 and 1 times 100, a copy of a random skill bound to the entry's rarity.
    /// </summary>
    public List<WallCoreRaritySkill> GetRandomListRaritySkill(GameRandom random)
    {
        var skills = new List<WallCoreRaritySkill>();
        for (var i = 0; i < listRandomRaritySkill.Count; i++)
        {
            var chance = listRandomRaritySkill[i];
            if (chance.bonusSkillValue < random.Range(0f, 1f) * 100f) continue;
            var copy = new WallCoreRaritySkill();
            copy.CopyFromOther(GetRandomWallCoreSkill(random));
            copy.itemRarity = chance.itemRarity;
            skills.Add(copy);
        }
        return skills;
    }

    /// <summary>
    /// Every row a core can refer to is there: kinds with a wall of the wall catalogue, a name, an art icon and a
    /// wall bonus for each rarity; one rarity row per rarity with base rows for levels 1 to its highest; a
    /// price for every level from 2 to the highest of all; skills with unique ids, a stat the bonus record holds
    /// and a value per rarity; chances from 0 to 100, each rarity at most once.
    /// </summary>
    public static void Check(WallCoreAssetData c, ContentChecker k, ContentRegistry content)
    {
        var art = content.Get(ContentFiles.Sprites);
        var walls = content.Get(ContentFiles.WallCatalogue);
        const int rarities = (int)ItemRarity.Exotic + 1;
        k.AtLeast(c.listWallCoreItemModel, nameof(listWallCoreItemModel), 1);
        var kinds = new HashSet<int>();
        for (var i = 0; i < c.listWallCoreItemModel.Count; i++)
        {
            var kind = c.listWallCoreItemModel[i];
            var entry = $"{nameof(listWallCoreItemModel)}[{i}]";
            k.Unique(kinds, kind.id, entry + ".id");
            k.Text(kind.name, entry + ".name");
            k.Text(kind.wallName, entry + ".wallName");
            k.That(walls.GetWallWithID(kind.wallId) != null, entry + ".wallId", $"{kind.wallId} is not a wall of {ContentFiles.WallCatalogue.Path}");
            k.That(art.HasSprite(kind.iconSpr), entry + ".iconSpr", $"\"{kind.iconSpr}\" is not a sprite of {ContentFiles.Sprites.Path}");
            k.Count(kind.listBonusSkill, entry + ".listBonusSkill", rarities);
            RaritiesInOrder(kind.listBonusSkill!, entry + ".listBonusSkill", k);
        }
        k.Count(c.listWallCoreBaseRarityModel, nameof(listWallCoreBaseRarityModel), rarities);
        var highest = 1;
        for (var r = 0; r < c.listWallCoreBaseRarityModel.Count; r++)
        {
            var row = c.listWallCoreBaseRarityModel[r];
            var entry = $"{nameof(listWallCoreBaseRarityModel)}[{r}]";
            k.That((int)row.itemRarity == r, entry + ".itemRarity", $"must be {(ItemRarity)r} (rarities in order), is {row.itemRarity}");
            k.Positive(row.maxLevel, entry + ".maxLevel");
            highest = Math.Max(highest, row.maxLevel);
            for (var level = 1; level <= row.maxLevel; level++)
                k.That(row.GetBase(level) != null, entry + ".listWallCoreBaseModel", $"has no row for level {level}");
        }
        for (var level = 2; level <= highest; level++)
        {
            var price = c.GetLevelPrice(level);
            k.That(price != null, nameof(listWallCoreExpModel), $"has no price for level {level}");
            if (price != null) k.Positive(price.exp, $"{nameof(listWallCoreExpModel)} level {level}.exp");
        }
        k.AtLeast(c.listWallCoreRaritySkill, nameof(listWallCoreRaritySkill), 1);
        var skills = new HashSet<int>();
        for (var i = 0; i < c.listWallCoreRaritySkill.Count; i++)
        {
            var skill = c.listWallCoreRaritySkill[i];
            var entry = $"{nameof(listWallCoreRaritySkill)}[{i}]";
            k.Unique(skills, skill.id, entry + ".id");
            k.That(BuffStatMap.TryField(skill.researchType, out _), entry + ".researchType", "is a stat the bonus record does not hold");
            k.That(Helper.GetWallCoreSkillShortDes(skill.researchType).Length > 0, entry + ".researchType", "has no short label");
            k.Count(skill.listRarityBonusSkill, entry + ".listRarityBonusSkill", rarities);
            RaritiesInOrder(skill.listRarityBonusSkill, entry + ".listRarityBonusSkill", k);
        }
        var rolled = new HashSet<ItemRarity>();
        for (var i = 0; i < c.listRandomRaritySkill.Count; i++)
        {
            var chance = c.listRandomRaritySkill[i];
            var entry = $"{nameof(listRandomRaritySkill)}[{i}]";
            k.Unique(rolled, chance.itemRarity, entry + ".itemRarity");
            k.That(chance.bonusSkillValue is >= 0f and <= 100f, entry + ".bonusSkillValue", "must be a chance from 0 to 100");
        }
    }

    static void RaritiesInOrder(List<WallCoreBonusSkill> list, string entry, ContentChecker k)
    {
        for (var r = 0; r < list.Count; r++)
            k.That((int)list[r].itemRarity == r, $"{entry}[{r}].itemRarity", $"must be {(ItemRarity)r} (rarities in order), is {list[r].itemRarity}");
    }
}
