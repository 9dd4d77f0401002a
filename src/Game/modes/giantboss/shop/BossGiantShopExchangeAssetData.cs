using Ramparts.Engine;
using Utils;

namespace BaseGame;

/// <summary>
/// The giant-boss exchange shop's offer pools (content/modes/giant-boss-shop.json): the season's unique offers and the
/// daily offers, at least one of each kind from cannon to research point. The pools are only read; a roll copies its
/// offers before it changes them.
/// </summary>
public sealed class BossGiantShopExchangeAssetData
{
    /// <summary>The daily offers, one of each kind in this range, in this order.</summary>
    public const ExchangeItemType FirstDailyKind = ExchangeItemType.Cannon, LastDailyKind = ExchangeItemType.ResearchPoint;

    public readonly IReadOnlyList<ShopExchangeModel> listShopUniqueModel = Array.Empty<ShopExchangeModel>();
    public readonly IReadOnlyList<ShopExchangeModel> listShopDaily = Array.Empty<ShopExchangeModel>();

    /// <summary>One offer of <paramref name="kind"/> drawn from the daily pool, or none when the pool holds none of that kind.</summary>
    public ShopExchangeModel? GetRandomDailyShopWithType(ExchangeItemType kind)
    {
        var count = 0;
        for (var i = 0; i < listShopDaily.Count; i++)
            if (listShopDaily[i].exchangeItemType == kind) count++;
        if (count == 0) return null;
        var pick = GameEngine.Current.Random.Range(1, 10000) % count;
        for (var i = 0; i < listShopDaily.Count; i++)
        {
            if (listShopDaily[i].exchangeItemType != kind) continue;
            if (pick-- == 0) return listShopDaily[i];
        }
        return null;
    }

    /// <summary>
    /// Offers that can be sold: no Wall offer (nothing would be granted for its price), a name, an amount and a price
    /// above 0, no sold mark; at least one unique offer and a daily offer of every kind from cannon to research point.
    /// </summary>
    public static void Check(BossGiantShopExchangeAssetData s, ContentChecker k)
    {
        k.That(s.listShopUniqueModel.Count > 0, nameof(listShopUniqueModel), "needs at least one offer");
        CheckOffers(s.listShopUniqueModel, nameof(listShopUniqueModel), k);
        CheckOffers(s.listShopDaily, nameof(listShopDaily), k);
        for (var kind = FirstDailyKind; kind <= LastDailyKind; kind++)
        {
            var found = false;
            for (var i = 0; i < s.listShopDaily.Count; i++) found |= s.listShopDaily[i].exchangeItemType == kind;
            k.That(found, nameof(listShopDaily), $"needs an offer of the kind {kind}");
        }
    }

    static void CheckOffers(IReadOnlyList<ShopExchangeModel> offers, string list, ContentChecker k)
    {
        for (var i = 0; i < offers.Count; i++)
        {
            var offer = offers[i];
            var at = $"{list}[{i}]";
            k.That(offer.exchangeItemType != ExchangeItemType.Wall, at + ".exchangeItemType", "must not be Wall: a Wall offer grants nothing");
            k.Text(offer.itemName, at + ".itemName");
            k.Positive(offer.numbExchange, at + ".numbExchange");
            k.Positive(offer.priceExchange, at + ".priceExchange");
            k.That(!offer.soldOut, at + ".soldOut", "must be false");
            var ids = offer.exchangeItemType == ExchangeItemType.Gear ? RewardRoll.GearIds : RewardRoll.CannonKinds;
            k.That(offer.itemID >= 0 && offer.itemID < ids, at + ".itemID", $"must be 0 to {ids - 1}, is {offer.itemID}");
            k.That(offer.itemSubType is 0 or 1, at + ".itemSubType", $"must be 0 or 1, is {offer.itemSubType}");
        }
    }
}
