using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The relic catalogue (content/fortress/relics.json): every relic, the look of each type, and the relic points a summon costs.</summary>
public sealed class RelicAssetData
{
    public const int TypeCount = (int)RelicType.Effect + 1;

    public readonly IReadOnlyList<RelicDataModel> listRelicData = Array.Empty<RelicDataModel>();
    public readonly IReadOnlyList<RelicTypeData> listRelicTypeData = Array.Empty<RelicTypeData>();
    public readonly int pricesummon = 100;

    /// <summary>The relic of that type and id, or none.</summary>
    public RelicDataModel? GetRelicWithID(RelicType type, int id)
    {
        for (var i = 0; i < listRelicData.Count; i++)
            if (listRelicData[i].relicType == type && listRelicData[i].id == id) return listRelicData[i];
        return null;
    }

    /// <summary>The look of <paramref name="type"/>, or none.</summary>
    public RelicTypeData? GetRelicType(RelicType type)
    {
        for (var i = 0; i < listRelicTypeData.Count; i++)
            if (listRelicTypeData[i].relicType == type) return listRelicTypeData[i];
        return null;
    }

    /// <summary>
    /// Each relic once by type and id, with a name, a skill text holding {0}, an art icon, a stat the bonus record
    /// holds, a row for every level up to its highest and requests naming something; every type with a look and at
    /// least one relic of weight 1 or more after rounding, so no type's bag is empty; a summon price above 0.
    /// </summary>
    public static void Check(RelicAssetData c, ContentChecker k, ContentRegistry content)
    {
        var art = content.Get(ContentFiles.Sprites);
        var walls = content.Get(ContentFiles.WallCatalogue);
        k.Positive(c.pricesummon, nameof(pricesummon));
        var seen = new HashSet<(RelicType, int)>();
        var weighted = new bool[TypeCount];
        for (var i = 0; i < c.listRelicData.Count; i++)
        {
            var relic = c.listRelicData[i];
            var entry = $"{nameof(listRelicData)}[{i}]";
            k.Defined(relic.relicType, entry + ".relicType");
            k.Unique(seen, (relic.relicType, relic.id), entry + ".id");
            k.Text(relic.name, entry + ".name");
            k.That(relic.des.Contains("{0}", StringComparison.Ordinal), entry + ".des", "must hold {0} for the skill value");
            k.That(art.HasSprite(relic.iconSpr), entry + ".iconSpr", $"\"{relic.iconSpr}\" is not a sprite of {ContentFiles.Sprites.Path}");
            k.That(BuffStatMap.TryField(relic.researchType, out _), entry + ".researchType", "is a stat the bonus record does not hold");
            k.Positive(relic.maxLevel, entry + ".maxLevel");
            k.NotNegative(relic.dropRate, entry + ".dropRate");
            for (var level = 1; level <= relic.maxLevel; level++)
                k.That(relic.GetLevel(level) != null, entry + ".listLevelUpModel", $"has no row for level {level}");
            for (var r = 0; r < relic.listRelicRequestDataModel.Count; r++)
            {
                var request = relic.listRelicRequestDataModel[r];
                var at = $"{entry}.listRelicRequestDataModel[{r}]";
                k.Defined(request.relicRequestType, at + ".relicRequestType");
                var v = request.requestValue1;
                var fits = request.relicRequestType switch
                {
                    RelicRequestType.Cannon => v is >= 1 and <= CannonCollection.Count / CannonCollection.Rarities,
                    RelicRequestType.Wall => walls.GetWallWithID(v) != null,
                    RelicRequestType.Techpart => v is >= 1 and <= UserTechPartData.PartCount,
                    RelicRequestType.ItemArmor or RelicRequestType.ItemAttack => v is >= 1 and <= RelicRules.GearCount,
                    _ => true,
                };
                k.That(fits, at + ".requestValue1", $"{v} names no item of its kind");
            }
            if ((int)relic.relicType is >= 0 and < TypeCount && RelicRules.Weight(relic.dropRate) >= 1) weighted[(int)relic.relicType] = true;
        }
        for (var t = 0; t < TypeCount; t++)
        {
            k.That(weighted[t], nameof(listRelicData), $"{(RelicType)t} has no relic of weight 1 or more, so its summon bag would be empty");
            k.That(c.GetRelicType((RelicType)t) != null, nameof(listRelicTypeData), $"has no look for {(RelicType)t}");
        }
        for (var i = 0; i < c.listRelicTypeData.Count; i++)
        {
            var look = c.listRelicTypeData[i];
            k.That(art.HasSprite(look.sprRelicType), $"{nameof(listRelicTypeData)}[{i}].sprRelicType", $"\"{look.sprRelicType}\" is not a sprite");
            k.That(art.HasSprite(look.sprPlaceholder), $"{nameof(listRelicTypeData)}[{i}].sprPlaceholder", $"\"{look.sprPlaceholder}\" is not a sprite");
        }
    }
}
