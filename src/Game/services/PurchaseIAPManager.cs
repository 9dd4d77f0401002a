using Utils;

namespace GameBase;

/// <summary>
/// The purchase wrapper: registers the game's products with the store, buys one product at a time, and
/// grants a completed purchase through the handler of the product that completed. The store is told a
/// purchase is complete only after its grant has run; a completed product that matches no request of this
/// launch stays pending with the store, to be delivered again, rather than being finished with nothing granted.
/// </summary>
public sealed partial class PurchaseIAPManager : Singleton<PurchaseIAPManager>, IStoreListener
{
    public const string ProcessingToast = "Purchase is processing!";

    StoreController? m_StoreController;
    /// <summary>The products the game sells, from the catalogue.</summary>
    public List<PurchaseIAPPackage> packList = new();
    readonly Dictionary<string, PurchaseIAPPackage> _packList = new();
    bool _purchaseProcessing;
    /// <summary>The grant of each requested product, by product id, until its purchase completes or fails.</summary>
    readonly Dictionary<string, Action> _callBack = new();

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
    /// Asks the store to sell <paramref name="sku"/>; <paramref name="callback"/> grants the goods once the store
    /// reports the purchase complete. While another purchase is pending the player is told so and nothing changes.
    /// </summary>
    public void BuyPackage(string sku, Action callback)
    {
        if (_purchaseProcessing)
        {
            ToastManager.Instance!.Show(ProcessingToast);
            return;
        }
        if (m_StoreController == null)
        {
            Engine.Log.Warning($"Purchase of {sku} refused: the store is not initialised.");
            return;
        }
        if (!_packList.TryGetValue(sku, out var pack))
        {
            Engine.Log.Error($"Purchase of {sku} refused: it is not in the product list.");
            return;
        }
        _callBack[sku] = callback;
        _purchaseProcessing = true;
        m_StoreController.InitiatePurchase(pack.sku);
    }
}
