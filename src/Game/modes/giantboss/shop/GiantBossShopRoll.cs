using Ramparts.Engine;

namespace BaseGame;

/// <summary>
/// The roll of the exchange shop's offers: one unique offer from its pool, kept as authored, and one daily offer of each
/// kind from cannon to research point in that order, each with its item drawn; none bought.
/// </summary>
public static class GiantBossShopRoll
{
    public static void Roll(ShopGiantBossDBData shop, BossGiantShopExchangeAssetData pools)
    {
        var unique = pools.listShopUniqueModel;
        shop.listShopUniqueModelSave.Clear();
        if (unique.Count > 0)
        {
            var offer = ShopExchangeModel.CopyFromOther(unique[GameEngine.Current.Random.Range(1, 100) % unique.Count]);
            offer.soldOut = false;
            shop.listShopUniqueModelSave.Add(offer);
        }
        shop.listShopDailySave.Clear();
        for (var kind = BossGiantShopExchangeAssetData.FirstDailyKind; kind <= BossGiantShopExchangeAssetData.LastDailyKind; kind++)
        {
            if (pools.GetRandomDailyShopWithType(kind) is not { } daily) continue;
            var offer = ShopExchangeModel.CopyFromOther(daily);
            offer.GetRandomItemID();
            offer.soldOut = false;
            shop.listShopDailySave.Add(offer);
        }
    }
}
