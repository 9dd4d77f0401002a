using Utils;
namespace GameBase;

/// <summary>The remove-ads entitlement in the shop record: a permanent pack, or days of it left.</summary>
public static class RemoveAdsEntitlement
{
    /// <summary>Whether the player skips adverts and is rewarded at once.</summary>
    public static bool IsOwned(UserShop shop) => shop.RemoveAdPack || shop.RemoveAdRemaining >= 1;

    /// <summary>Records a bought remove-ads pack: <paramref name="days"/> of 0 or less is permanent, else that many days more.</summary>
    public static void Grant(UserShop shop, int days)
    {
        if (days <= 0) shop.RemoveAdPack = true;
        else shop.RemoveAdRemaining = SavedCount.Add(shop.RemoveAdRemaining, days);
    }
}
