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
    /// A completed purchase: granted at once through its product's grant, or, before the player data and the
    /// home scene are ready or while nothing grants the product yet, kept waiting and left pending with the
    /// store. Only a granted purchase is answered complete.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchaseEvent)
    {
        var product = purchaseEvent.PurchasedProduct;
        var sku = product.Id;
        if (_grants.Has(sku) && CanGrant()) return Grant(product) ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
        if (!_grants.Has(sku))
            Engine.Log.Error($"IAP_Callback is null! Nothing grants {sku} yet; the purchase stays pending.");
        if (!IsWaiting(product)) _waiting.Add(product);
        return PurchaseProcessingResult.Pending;
    }

    bool IsWaiting(Product product)
    {
        foreach (var p in _waiting)
            if (p.TransactionId == product.TransactionId) return true;
        return false;
    }

    /// <summary>
    /// Runs the product's grant, then marks the first purchase, counts it for the quests and reports it; a
    /// purchase the player asked for ends its pending state and calls back the screen that asked. False when
    /// the grant failed: nothing more happens and the purchase stays pending with the store.
    /// </summary>
    bool Grant(Product product)
    {
        var sku = product.Id;
        var callback = sku == _requestSku ? EndRequest() : null;
        if (!_grants.TryGrant(sku, Engine.Log)) return false;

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
        // The screen that asked is told last; its failure changes nothing of the granted purchase.
        try { callback?.Invoke(); }
        catch (Exception e) { Engine.Log.Exception(e); }
        return true;
    }

    /// <summary>Ends the pending request and hands back the callback of the screen that made it.</summary>
    Action? EndRequest()
    {
        var callback = _callBack;
        _requestSku = null;
        _callBack = null;
        _purchaseProcessing = false;
        return callback;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        if (product.Id == _requestSku) EndRequest();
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
