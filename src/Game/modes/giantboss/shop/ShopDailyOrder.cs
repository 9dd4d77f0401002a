namespace BaseGame;

/// <summary>The order of the shop's daily cells: by rarity, then by price, offers alike keeping their rolled order.</summary>
public static class ShopDailyOrder
{
    public static List<ShopExchangeModel> Sorted(IReadOnlyList<ShopExchangeModel> offers)
    {
        var order = new List<(ShopExchangeModel offer, int at)>(offers.Count);
        for (var i = 0; i < offers.Count; i++) order.Add((offers[i], i));
        order.Sort(static (a, b) =>
        {
            var c = a.offer.itemRarity.CompareTo(b.offer.itemRarity);
            if (c == 0) c = a.offer.priceExchange.CompareTo(b.offer.priceExchange);
            return c != 0 ? c : a.at.CompareTo(b.at);
        });
        var sorted = new List<ShopExchangeModel>(order.Count);
        foreach (var (offer, _) in order) sorted.Add(offer);
        return sorted;
    }
}
