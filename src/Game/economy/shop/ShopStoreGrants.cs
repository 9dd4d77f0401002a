using GameBase;

namespace BaseGame;

/// <summary>
/// The shop's products and their grants: each pack's product is granted by the card that sells it, whether
/// the purchase completes while the player waits or is delivered again at a later start.
/// </summary>
public static class ShopStoreGrants
{
    public static void Register(PurchaseIAPManager purchases, ShopSettings shop)
    {
        Register(purchases, shop.gemPacks);
        Register(purchases, shop.starterPacks);
        Register(purchases, shop.chapterPacks);
        Register(purchases, shop.removeAdPacks);
    }

    static void Register(PurchaseIAPManager purchases, IReadOnlyList<StorePackOffer> packs)
    {
        foreach (var pack in packs)
        {
            var sku = pack.sku;
            purchases.RegisterGrant(sku, () => CardOf(sku).PurchaseCallBack());
        }
    }

    static StorePackItemControl CardOf(string sku) =>
        ShopPackageControl.Instance!.Card(sku) ?? (StorePackItemControl?)ShopResourceControl.Instance!.GemPack(sku)
        ?? throw new InvalidOperationException($"No card of the shop sells {sku}.");
}
