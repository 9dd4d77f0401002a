using System.Globalization;
using BaseGame;

namespace GameBase;

/// <summary>
/// Reports a granted purchase to analytics and install attribution: the first purchase with the stage it
/// was made at, every purchase by product id, and the revenue the attribution service counts.
/// </summary>
public static class PurchaseReport
{
    const decimal RevenueShare = 0.63m;

    /// <summary>The player's first purchase, with the highest stage reached when it was made.</summary>
    public static void FirstPurchase(FireBaseManager firebase, string sku, int stageHighest)
    {
        firebase.LogEvent("first_iap", "sku", sku);
        firebase.LogEvent("first_iap_level", "level", stageHighest.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Any granted purchase: the analytics event and the attribution report.</summary>
    public static void Purchase(FireBaseManager firebase, Product product)
    {
        firebase.LogEvent("af_purchase", "sku", product.Id);
        Attribution(product);
    }

    /// <summary>The attribution report of a completed purchase.</summary>
    public static void Attribution(Product product) =>
        AttributionService.Current.SendEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_revenue"] = Revenue(product.LocalizedPrice),
            ["af_content_id"] = product.Id,
            ["af_currency"] = product.IsoCurrencyCode,
        });

    /// <summary>
    /// The reported revenue, 63 percent of the price, exact, with the price's decimals plus two. Written in
    /// the invariant culture so the report reads the same on every device.
    /// </summary>
    public static string Revenue(decimal amount) => (amount * RevenueShare).ToString(CultureInfo.InvariantCulture);
}
