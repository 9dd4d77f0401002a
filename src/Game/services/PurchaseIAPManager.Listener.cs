using System.Globalization;
using BaseGame;

namespace GameBase;

public sealed partial class PurchaseIAPManager
{
    const decimal RevenueShare = 0.63m;

    public void OnInitialized(StoreController controller)
    {
        Engine.Log.Info("In-App Purchasing successfully initialized");
        m_StoreController = controller;
    }

    public void OnInitializeFailed(InitializationFailureReason reason) =>
        Engine.Log.Info($"Purchasing failed to initialize. Reason: {reason}.");

    public void OnInitializeFailed(InitializationFailureReason reason, string? message)
    {
        var text = $"Purchasing failed to initialize. Reason: {reason}.";
        if (message != null) text += " More details: " + message;
        Engine.Log.Info(text);
    }

    /// <summary>
    /// Grants the completed product through its own handler, then marks the first purchase, counts it for
    /// the quests and reports it; only then is the store told it is complete. A product with no waiting
    /// handler, or whose grant fails, stays pending with the store.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchaseEvent)
    {
        var product = purchaseEvent.PurchasedProduct;
        var sku = product.Id;
        if (!_callBack.Remove(sku, out var callback))
        {
            Engine.Log.Error($"IAP_Callback is null! No request of this launch is waiting for {sku}; the purchase stays pending.");
            return PurchaseProcessingResult.Pending;
        }
        _purchaseProcessing = _callBack.Count > 0;
        try { callback(); }
        catch (Exception e)
        {
            Engine.Log.Exception(e);
            Engine.Log.Error($"The grant of {sku} failed; the purchase stays pending.");
            return PurchaseProcessingResult.Pending;
        }

        var data = DataManager.Instance!;
        var shop = data.UserData.Shop;
        var firebase = FireBaseManager.Instance!;
        if (!shop.FirstIap)
        {
            shop.FirstIap = true;
            data.SaveShop();
            FirstIAPManager.Instance!.UpdateNotify();
            firebase.LogEvent("first_iap", "sku", sku);
            firebase.LogEvent("first_iap_level", "level", data.UserData.Campaign.StageHighest.ToString(CultureInfo.InvariantCulture));
        }
        QuestManager.Instance!.ChangeQuestCounter(Const.QuestType.PurchaseIAP, 1);
        firebase.LogEvent("af_purchase", "sku", sku);
        AppsFlyerPurchaseEvent(product);
        Engine.Log.Info("Purchase Complete - Product: " + sku);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        _callBack.Remove(product.Id);
        _purchaseProcessing = _callBack.Count > 0;
        Engine.Log.Info($"Purchase failed - Product: '{product.Id}', PurchaseFailureReason: {reason}");
    }

    /// <summary>The attribution report of a completed purchase.</summary>
    public void AppsFlyerPurchaseEvent(Product product) =>
        AttributionService.Current.SendEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_revenue"] = GetAppsflyerRevenue(product.LocalizedPrice),
            ["af_content_id"] = product.Id,
            ["af_currency"] = product.IsoCurrencyCode,
        });

    /// <summary>
    /// The reported revenue, 63 percent of the price, exact, with the price's decimals plus two. Written in
    /// the invariant culture so the report reads the same on every device.
    /// </summary>
    public static string GetAppsflyerRevenue(decimal amount) => (amount * RevenueShare).ToString(CultureInfo.InvariantCulture);
}
