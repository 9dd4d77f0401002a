using GameBase;
using Ramparts.Engine;

namespace BaseGame;

/// <summary>One offer of the giant-boss exchange shop: what it grants and how much, its price, its item, and whether it was bought since the last roll.</summary>
public sealed class ShopExchangeModel
{
    public ExchangeType exchangeType { get; set; }
    public ExchangeItemType exchangeItemType { get; set; }
    public ExchangePriceType exchangePriceType { get; set; }
    public ItemRarity itemRarity { get; set; }
    public int numbExchange { get; set; }
    public int priceExchange { get; set; }
    public string? itemName { get; set; }
    public int itemID { get; set; }
    public int itemSubType { get; set; }
    public bool soldOut { get; set; }

    /// <summary>A new offer with every field of <paramref name="other"/>.</summary>
    public static ShopExchangeModel CopyFromOther(ShopExchangeModel other) => new()
    {
        exchangeType = other.exchangeType,
        exchangeItemType = other.exchangeItemType,
        exchangePriceType = other.exchangePriceType,
        itemRarity = other.itemRarity,
        numbExchange = other.numbExchange,
        priceExchange = other.priceExchange,
        itemName = other.itemName,
        itemID = other.itemID,
        itemSubType = other.itemSubType,
        soldOut = other.soldOut,
    };

    /// <summary>Draws a daily offer's item: a cannon or tech-part kind 0 to 9; for gear, attack or hit-point gear and a gear of the offer's rarity.</summary>
    public void GetRandomItemID()
    {
        var random = GameEngine.Current.Random;
        switch (exchangeItemType)
        {
            case ExchangeItemType.Cannon:
                itemID = random.Range(0, RewardRoll.CannonKinds);
                break;
            case ExchangeItemType.TechPart:
                itemID = random.Range(0, RewardRoll.TechKinds);
                break;
            case ExchangeItemType.Gear:
                itemSubType = random.Range(0, 2);
                itemID = ItemConfig.RandomGearIdByRarity((int)itemRarity);
                break;
        }
    }

    /// <summary>
    /// Whether the offer is one the game can show and sell: its kind, price and rarity are ones the game has,
    /// and a cannon or tech-part offer names a kind of the ten, a gear offer a gear id of the thirty and one of
    /// the two gear tables. An offer read back that is not is dropped, so it is never sold.
    /// </summary>
    public bool IsKnown()
    {
        if (!Enum.IsDefined(exchangeItemType) || !Enum.IsDefined(exchangePriceType) || !Enum.IsDefined(itemRarity)) return false;
        return exchangeItemType switch
        {
            ExchangeItemType.Cannon => itemID is >= 0 and < RewardRoll.CannonKinds,
            ExchangeItemType.TechPart => itemID is >= 0 and < RewardRoll.TechKinds,
            ExchangeItemType.Gear => itemID is >= 0 and < RewardRoll.GearIds && itemSubType is 0 or 1,
            _ => true,
        };
    }

    /// <summary>The owned-cannon id of a cannon offer: its kind x 6 + its rarity.</summary>
    public int CannonId() => itemID * RewardRoll.Rarities + (int)itemRarity;

    /// <summary>The tech-part index of a tech-part offer, of the rarity the offer shows: rarity x 10 + its kind.</summary>
    public int TechPartIndex() => (int)itemRarity * RewardRoll.TechKinds + itemID;

    /// <summary>The gear table of a gear offer: attack gear for sub-type 0, hit-point gear otherwise.</summary>
    public Const.GearType GearType() => itemSubType == 0 ? Const.GearType.Atk : Const.GearType.Hp;
}
