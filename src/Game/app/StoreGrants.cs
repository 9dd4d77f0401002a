using BaseGame;
using Utils;

namespace GameBase;

/// <summary>
/// What the game gives for each product it sells, registered with the purchase wrapper when the game boots,
/// so a purchase delivered again at a later start is granted like one completed while the player waits.
/// </summary>
public static class StoreGrants
{
    public static void Register(PurchaseIAPManager purchases)
    {
        CraftManager.RegisterGrants(purchases, ContentRegistry.Current.Get(ContentFiles.CraftPacks));
        purchases.RegisterGrant(BattlePassManager.ProductId, BattlePassManager.GrantPass);
        ChapterRewardManager.RegisterGrants(purchases);
        ShopStoreGrants.Register(purchases, ContentRegistry.Current.Get(ContentFiles.Shop));
    }
}
