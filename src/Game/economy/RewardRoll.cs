using GameBase;
using Ramparts.Engine.Platform;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// Resolves the random and given reward codes to the booster, cannon, gear or tech part they stand for.
/// Random boosters and the rarity-given random cannons and gear are written back into the record, so a
/// record that was shown first grants what was shown; CannonRandom, GearRandom and TechPartRandom roll
/// anew each time and keep their code. A code outside the table resolves to nothing.
/// </summary>
public static class RewardRoll
{
    public const int CannonKinds = 10, TechKinds = 10, Rarities = Const.ItemRarityMax, GearIds = 30, TechKeys = 60;

    static GameRandom Random => GameEngine.Current.Random;
    static UserShop Shop => DataManager.Instance!.UserData.Shop;
    static ItemConfig Items => GameConfig.Instance!.itemConfig;

    /// <summary>
    /// Whether the record names something its family holds, so that granting it writes what it shows: any
    /// currency code (those without a store only show their look), the random code ItemRandom in any family,
    /// and the booster, cannon, gear and tech-part codes of the table. Rolls nothing.
    /// </summary>
    public static bool IsKnown(RewardItem item)
    {
        if (item.index == ItemIndex.ItemRandom) return true;
        var code = (int)item.index;
        return item.type switch
        {
            ItemType.Currency => true,
            ItemType.Booster => code is >= (int)ItemIndex.BoosterRandom and <= (int)ItemIndex.BoosterDrill,
            ItemType.Cannon => code is (int)ItemIndex.CannonRandom or >= (int)ItemIndex.CannonRandomCommon and <= (int)ItemIndex.CannonShockwaveExotic,
            ItemType.Gear => code is >= (int)ItemIndex.GearRandom and <= (int)ItemIndex.GearRandomExotic
                || code - GearBase(code >= (int)ItemIndex.GearHp1 ? Const.GearType.Hp : Const.GearType.Atk) is >= 0 and < GearIds,
            ItemType.TechPart => code == (int)ItemIndex.TechPartRandom || code - (int)ItemIndex.TechPartIndex1 is >= 0 and < TechKeys,
            _ => false,
        };
    }

    /// <summary>Replaces BoosterRandom in the record by Tomahawk, Drone or Drill with equal chance.</summary>
    public static void Booster(RewardItem item)
    {
        if (item.index == ItemIndex.BoosterRandom) item.index = (ItemIndex)Random.Range(51, 54);
    }

    /// <summary>The owned-cannon key (kind x 6 + rarity) of a cannon code; false for a code that names no cannon.</summary>
    public static bool Cannon(RewardItem item, out int key)
    {
        var code = (int)item.index;
        switch (code)
        {
            case (int)ItemIndex.CannonRandom:
            {
                var kind = Random.Range(0, CannonKinds);
                key = kind * Rarities + Items.RandomSummonItemRarity(Shop.SummonCannonLevel);
                return true;
            }
            case >= (int)ItemIndex.CannonRandomCommon and <= (int)ItemIndex.CannonRandomExotic:
            {
                key = Random.Range(0, CannonKinds) * Rarities + (code - (int)ItemIndex.CannonRandomCommon);
                item.index = (ItemIndex)((int)ItemIndex.CannonGatlingCommon + key);
                return true;
            }
            case >= (int)ItemIndex.CannonGatlingCommon and <= (int)ItemIndex.CannonShockwaveExotic:
                key = code - (int)ItemIndex.CannonGatlingCommon;
                return true;
            default:
                key = -1;
                return false;
        }
    }

    /// <summary>The gear type and id of a gear code; false for a code that names no gear.</summary>
    public static bool Gear(RewardItem item, out Const.GearType type, out int id)
    {
        var code = (int)item.index;
        switch (code)
        {
            case (int)ItemIndex.GearRandom:
                type = RandomGearType();
                id = ItemConfig.RandomGearIdByRarity(Items.RandomSummonItemRarity(Shop.SummonGearLevel));
                return true;
            case >= (int)ItemIndex.GearRandomCommon and <= (int)ItemIndex.GearRandomExotic:
                type = RandomGearType();
                id = ItemConfig.RandomGearIdByRarity(code - (int)ItemIndex.GearRandomCommon);
                item.index = (ItemIndex)(GearBase(type) + id);
                return true;
        }
        type = code >= (int)ItemIndex.GearHp1 ? Const.GearType.Hp : Const.GearType.Atk;
        id = code - GearBase(type);
        return id is >= 0 and < GearIds;
    }

    /// <summary>The tech-part key (rarity x 10 + kind) of a tech-part code; false for a code that names no part.</summary>
    public static bool TechPart(RewardItem item, out int key)
    {
        if (item.index == ItemIndex.TechPartRandom)
        {
            var kind = Random.Range(0, TechKinds);
            key = Items.RandomSummonItemRarity(Shop.SummonTechPartLevel) * TechKinds + kind;
            return true;
        }
        key = (int)item.index - (int)ItemIndex.TechPartIndex1;
        return key is >= 0 and < TechKeys;
    }

    /// <summary>The code a gear id is added to: 210 for attack gear, 250 for hit-point gear.</summary>
    public static int GearBase(Const.GearType type) => type == Const.GearType.Hp ? (int)ItemIndex.GearHp1 : (int)ItemIndex.GearAtk1;

    static Const.GearType RandomGearType() => (Const.GearType)Random.Range(0, 2);
}
