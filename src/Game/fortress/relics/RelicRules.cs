using GameBase;

namespace BaseGame;

/// <summary>
/// The rule maths of relics: bag weights, the request check and name over one numbering (a request value
/// counts from 1: a cannon kind + 1, a wall id, a tech-part index + 1, a gear index + 1), and a relic's share of
/// the bonus record.
/// </summary>
public static class RelicRules
{
    /// <summary>The gear items of one type.</summary>
    public const int GearCount = 30;

    /// <summary>How many times a relic stands in its type's bag: its drop rate rounded to the nearest whole number, halves to the even one.</summary>
    public static int Weight(float dropRate) => (int)Math.Round(dropRate, MidpointRounding.ToEven);

    /// <summary>Whether <paramref name="request"/> is met by what <paramref name="user"/> has equipped, in the wall <paramref name="equippedWall"/>.</summary>
    public static bool IsMet(RelicRequestDataModel request, UserData user, int equippedWall)
    {
        var v = request.requestValue1;
        switch (request.relicRequestType)
        {
            case RelicRequestType.None:
                return true;
            case RelicRequestType.Cannon:
                foreach (var (_, cannon) in user.CannonData.CannonSelected)
                    if (cannon >= 0 && cannon / CannonCollection.Rarities == v - 1) return true;
                return false;
            case RelicRequestType.Wall:
                return equippedWall == v;
            case RelicRequestType.Techpart:
                foreach (var (_, part) in user.TechPartData.TechPartEquipped)
                    if (part >= 0 && part == v - 1) return true;
                return false;
            case RelicRequestType.ItemArmor:
                return user.GearData.GearHp.TryGetValue(v - 1, out var hp) && hp.Selected;
            case RelicRequestType.ItemAttack:
                return user.GearData.GearAtk.TryGetValue(v - 1, out var atk) && atk.Selected;
            default:
                return false;
        }
    }

    /// <summary>The name of the item <paramref name="request"/> asks for, "" when it asks for none.</summary>
    public static string ItemName(RelicRequestDataModel request, ItemConfig items, WallAssetData walls)
    {
        var v = request.requestValue1;
        return request.relicRequestType switch
        {
            RelicRequestType.Cannon => v >= 1 && v <= items.cannonDescription.Count ? items.cannonDescription[v - 1].name ?? "" : "",
            RelicRequestType.Wall => walls.GetWallWithID(v)?.name ?? "",
            RelicRequestType.Techpart => v >= 1 ? ItemLevels.At(items.techName, (v - 1) % 10, "") : "",
            RelicRequestType.ItemArmor => ItemLevels.At(items.gearHpName, v - 1, ""),
            RelicRequestType.ItemAttack => ItemLevels.At(items.gearAtkName, v - 1, ""),
            _ => "",
        };
    }

    /// <summary>Adds one equipped relic's share at its level: its owned attack and wall hit points, and its skill value when <paramref name="requestsMet"/>.</summary>
    public static void AddShare(ResearchBuffModel buff, RelicDataModel relic, int level, bool requestsMet)
    {
        var row = relic.GetLevel(level);
        if (row == null) return;
        buff.baseDmg += row.baseAtk;
        buff.wallHP += row.baseHP;
        if (requestsMet) buff.AddResearchData(relic.researchType, row.levelValue);
    }
}
