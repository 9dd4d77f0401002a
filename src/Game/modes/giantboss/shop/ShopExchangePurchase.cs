using GameBase;

namespace BaseGame;

/// <summary>
/// Paying for an exchange offer: what the player owns of its price currency (gold, gems or the event's points),
/// whether it can be bought, and the payment, which also marks the offer sold out and saves the shop.
/// </summary>
public static class ShopExchangePurchase
{
    /// <summary>What the player owns of the offer's price currency.</summary>
    public static double Owned(ShopExchangeModel offer) => offer.exchangePriceType switch
    {
        ExchangePriceType.Gold => DataManager.Instance!.UserData.Currency.Gold,
        ExchangePriceType.Gem => DataManager.Instance!.UserData.Currency.Gem,
        _ => BossGiantEventManager.Instance!.playerbossEventDBmodel.eventPoint,
    };

    /// <summary>An offer on sale, of goods the game holds and grants (never a Wall offer), whose price the player can pay.</summary>
    public static bool CanBuy(ShopExchangeModel offer) =>
        !offer.soldOut && offer.exchangeItemType != ExchangeItemType.Wall && offer.IsKnown() && Owned(offer) >= offer.priceExchange;

    /// <summary>Marks the offer sold out, takes its price and saves the shop; false, taking nothing, when it cannot be bought.</summary>
    public static bool Pay(ShopExchangeModel offer)
    {
        if (!CanBuy(offer)) return false;
        offer.soldOut = true;
        var manager = BossGiantEventManager.Instance!;
        switch (offer.exchangePriceType)
        {
            case ExchangePriceType.EventGiantBossPoint:
                manager.playerbossEventDBmodel.eventPoint -= offer.priceExchange;
                manager.SaveData(false);
                break;
            case ExchangePriceType.Gem:
                DataManager.Instance!.ChangeGem(-offer.priceExchange);
                HomeCounters.Gem();
                break;
            default:
                DataManager.Instance!.ChangeGold(-offer.priceExchange);
                HomeCounters.Gold();
                break;
        }
        manager.SaveShopData();
        return true;
    }
}
