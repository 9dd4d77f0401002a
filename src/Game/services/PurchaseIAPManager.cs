using System.Collections;
using BaseGame;
using Ramparts.Engine.Routines;
using Utils;

namespace GameBase;

/// <summary>
/// The purchase wrapper: registers the game's products with the store, buys one product at a time, and
/// grants every completed purchase by its product id, through the grant its feature registered at boot
/// (<see cref="RegisterGrant"/>), whether it completes now or is delivered again at a later start-up. A
/// purchase waits, pending with the store, until the player data is loaded and the home scene is up. Its
/// goods, the first-purchase mark and its transaction in the ledger of granted purchases are saved as one
/// step, and only once that is on disk is it confirmed to the store; a purchase the ledger already holds
/// (delivered again after a stop between the two) is confirmed without a second grant, and one that
/// nothing grants stays pending.
/// </summary>
public sealed class PurchaseIAPManager : Singleton<PurchaseIAPManager>, IStoreListener
{
    public const string ProcessingToast = "Purchase is processing!";

    /// <summary>One product the game sells: how the store treats it and its id there.</summary>
    public sealed class PurchaseIAPPackage
    {
        public ProductType type;
        public string sku = "";
    }

    StoreController? m_StoreController;
    /// <summary>The products the game sells, from the catalogue.</summary>
    public List<PurchaseIAPPackage> packList = new();
    readonly Dictionary<string, PurchaseIAPPackage> _packList = new();
    bool _purchaseProcessing;
    /// <summary>The product of the purchase the player asked for, until the store reports it completed or failed.</summary>
    string? _requestSku;
    /// <summary>What the screen that asked does once its purchase is granted.</summary>
    Action? _callBack;
    readonly PurchaseGrants _grants = new();
    /// <summary>Completed purchases delivered before they could be granted, in the order they came.</summary>
    readonly List<Product> _waiting = new();

    public bool IsInitialized => m_StoreController != null;
    public bool PurchaseProcessing => _purchaseProcessing;

    public override void OnCreated()
    {
        base.OnCreated();
        foreach (var entry in PurchaseCatalogue.Of(Engine).products)
            packList.Add(new PurchaseIAPPackage { sku = entry.sku, type = entry.type });
    }

    /// <summary>
    /// The first manager stays for the whole process and starts the store once; one placed by a later load
    /// of the splash scene removes itself.
    /// </summary>
    protected override void Start()
    {
        if (Instance != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        GameObject.DontDestroyOnLoad(GameObject);
        foreach (var pack in packList) _packList[pack.sku] = pack;
        InitializePurchasing();
        _purchaseProcessing = false;
    }

    public void InitializePurchasing()
    {
        var builder = new ConfigurationBuilder();
        foreach (var pack in packList) builder.AddProduct(pack.sku, pack.type);
        StoreService.Current.Initialize(this, builder);
    }

    /// <summary>
    /// Registers what the game gives for <paramref name="sku"/>. The feature that sells it calls this when the
    /// game boots; a purchase of the product delivered before then waits for it.
    /// </summary>
    public void RegisterGrant(string sku, Action grant)
    {
        if (!packList.Exists(p => p.sku == sku))
            Engine.Log.Warning($"A grant was registered for {sku}, which is not in the product list.");
        _grants.Register(sku, grant);
    }

    /// <summary>
    /// Asks the store to sell <paramref name="sku"/>; once the purchase is complete its registered grant runs,
    /// then <paramref name="callback"/>, for the screen that asked. While another purchase is pending the
    /// player is told so and nothing changes; a product that nothing grants is not sold. Answers whether the
    /// purchase started.
    /// </summary>
    public bool BuyPackage(string sku, Action? callback = null)
    {
        if (_purchaseProcessing)
        {
            ToastManager.Instance!.Show(ProcessingToast);
            return false;
        }
        if (m_StoreController == null)
        {
            Engine.Log.Warning($"Purchase of {sku} refused: the store is not initialised.");
            return false;
        }
        if (!_packList.TryGetValue(sku, out var pack))
        {
            Engine.Log.Error($"Purchase of {sku} refused: it is not in the product list.");
            return false;
        }
        if (!_grants.Has(sku))
        {
            Engine.Log.Error($"Purchase of {sku} refused: nothing in the game grants it.");
            return false;
        }
        _requestSku = sku;
        _callBack = callback;
        _purchaseProcessing = true;
        m_StoreController.InitiatePurchase(pack.sku);
        return true;
    }

    /// <summary>
    /// A routine: at the end of the frame, asks the store to sell <paramref name="sku"/>, leaving the pending
    /// flag and the screen's callback as they are (the product's registered grant still runs once it is bought).
    /// </summary>
    public IEnumerator BuyPackDelay(string sku)
    {
        yield return WaitForEndOfFrame.Instance;
        if (m_StoreController == null)
        {
            Engine.Log.Warning($"Purchase of {sku} refused: the store is not initialised.");
            yield break;
        }
        m_StoreController.InitiatePurchase(sku);
    }

    /// <summary>Grants the purchases that waited, once the player data is loaded and the home scene is up, and confirms each to the store.</summary>
    protected override void Update()
    {
        if (_waiting.Count == 0 || !CanGrant()) return;
        for (var i = 0; i < _waiting.Count; i++)
        {
            var product = _waiting[i];
            if (!_grants.Has(product.Id)) continue;
            _waiting.RemoveAt(i--);
            if (Grant(product)) m_StoreController?.ConfirmPendingPurchase(product);
        }
    }

    /// <summary>A grant changes the player's data and the home screen, so it waits for both.</summary>
    static bool CanGrant() =>
        DataManager.Instance!.IsLoaded && GameEngine.Current.Scenes.ActiveScene.Name == GameBoot.HomeScene;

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
    /// In one save step runs the product's grant, records the transaction as granted, marks the first purchase
    /// and counts it for the quests; then reports it, and a purchase the player asked for ends its pending
    /// state and calls back the screen that asked. A transaction granted before is not granted again. Answers
    /// whether the purchase may be confirmed: false when the grant failed or its step could not be saved, and
    /// the purchase then stays pending with the store.
    /// </summary>
    bool Grant(Product product)
    {
        var sku = product.Id;
        var callback = sku == _requestSku ? EndRequest() : null;
        var data = DataManager.Instance!;
        var shop = data.UserData.Shop;
        if (PurchaseLedger.Holds(shop, product.TransactionId))
        {
            Engine.Log.Warning($"The purchase {product.TransactionId} of {sku} was granted before; it is confirmed without a second grant.");
            return true;
        }
        var granted = false;
        var firstPurchase = false;
        var saved = SaveStep.Run(() =>
        {
            if (!_grants.TryGrant(sku, Engine.Log)) return;
            granted = true;
            PurchaseLedger.Record(shop, product.TransactionId);
            firstPurchase = !shop.FirstIap;
            shop.FirstIap = true;
            data.SaveShop();
            QuestManager.Instance!.ChangeQuestCounter(Const.QuestType.PurchaseIAP, 1);
        });
        if (!granted) return false;

        var firebase = FireBaseManager.Instance!;
        if (firstPurchase)
        {
            FirstIAPManager.Instance!.UpdateNotify();
            PurchaseReport.FirstPurchase(firebase, sku, data.UserData.Campaign.StageHighest);
        }
        PurchaseReport.Purchase(firebase, product);
        Engine.Log.Info("Purchase Complete - Product: " + sku);
        // The screen that asked is told last; its failure changes nothing of the granted purchase.
        try { callback?.Invoke(); }
        catch (Exception e) { Engine.Log.Exception(e); }
        if (!saved) Engine.Log.Error($"The purchase {product.TransactionId} of {sku} could not be saved whole; it stays pending with the store.");
        return saved;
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
    public void AppsFlyerPurchaseEvent(Product product) => PurchaseReport.Attribution(product);

    /// <summary>The revenue the attribution report carries for a price of <paramref name="amount"/>.</summary>
    public static string GetAppsflyerRevenue(decimal amount) => PurchaseReport.Revenue(amount);
}
