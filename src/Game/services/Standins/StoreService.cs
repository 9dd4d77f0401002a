/*
 * Runs a purchase from request to confirmation and keeps the unfinished ones in a JSON file.
 * Current binds the service to the running engine and loads that file; Initialize then creates the
 * controller, which purchases and deliveries need to look products up. InitiatePurchase opens the
 * overlay, whose buttons come back through Bought, Cancelled or Declined. Bought records the
 * purchase before Redeliver hands it to the listener, and Confirm drops it from the list and the
 * file. Calls to the listener are queued through Post.
 */
using System.Globalization;
using Newtonsoft.Json;
using Ramparts.Engine;
using Ramparts.Engine.Storage;

namespace GameBase;

/// <summary>
/// The local store. It sells the catalogue's products at the catalogue's prices; buying one shows a
/// confirmation overlay (buy, cancel, fail). A bought product is delivered to the listener and stays
/// pending, kept in a file of the data folder, until the listener answers it complete or confirms it;
/// pending purchases are delivered again after the next initialisation and when the product is bought
/// again, so nothing charged is lost. Every answer reaches the listener on the main thread.
/// One per engine, reached through <see cref="Current"/>.
/// </summary>
public sealed class StoreService : IEngineSystem
{
    GameEngine? engine;
    PurchaseCatalogue catalogue = new();
    IStoreListener? listener;
    StoreController? controller;
    List<PendingPurchase> pending = new();
    string? pendingPath;
    /// <summary>
    /// Tells apart two purchases made within the same millisecond: it is the number after the dash
    /// in the transaction id.
    /// </summary>
    int transactions;

    /// <summary>When false the store cannot be reached and initialisation fails; a test may clear it.</summary>
    public bool Available { get; set; } = true;
    public StoreConfirmOverlay? Overlay { get; private set; }
    public IReadOnlyList<PendingPurchase> Pending => pending;

    public static StoreService Current
    {
        get
        {
            var e = GameEngine.Current;
            var s = e.System<StoreService>();
            // Reset clears the engine, so the first use afterwards binds again and reloads the
            // catalogue and the pending file.
            if (s.engine == null) s.Bind(e);
            return s;
        }
    }

    /// <summary>
    /// The order matters: the catalogue names the pending file, and ReadPending needs both the path
    /// and the engine's log. Without a data folder the path is null and pending purchases live in
    /// memory only.
    /// </summary>
    void Bind(GameEngine e)
    {
        engine = e;
        catalogue = PurchaseCatalogue.Of(e);
        pendingPath = e.DataPath == null ? null : Path.Combine(e.DataPath, catalogue.pendingFile);
        pending = ReadPending();
    }

    /// <summary>Initialises the store with the products of the builder that it sells.</summary>
    public void Initialize(IStoreListener storeListener, ConfigurationBuilder builder)
    {
        listener = storeListener;
        var products = new List<Product>();
        foreach (var (id, type) in builder.Products)
        {
            var entry = catalogue.Find(id);
            if (entry == null) engine!.Log.Warning($"[store] the product {id} is not sold.");
            else products.Add(MakeProduct(id, type, entry.price));
        }
        // Availability is read when the posted action runs, not when Initialize is called.
        Post(() =>
        {
            if (!Available) storeListener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "The store cannot be reached.");
            else if (products.Count == 0) storeListener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable, "The store sells none of the products.");
            else
            {
                // Set before the deliveries below, because Redeliver looks products up through it
                // and drops out when it is null.
                controller = new StoreController(this, products);
                storeListener.OnInitialized(controller);
                // Loops over a copy, since confirming a purchase removes it from the list.
                foreach (var p in pending.ToArray()) Redeliver(p);
            }
        });
    }

    internal void InitiatePurchase(string productId)
    {
        var product = controller!.WithId(productId);
        if (product == null)
        {
            // The listener expects a product, so an unknown id is wrapped in one with a price of 0
            // just to report the failure.
            var unknown = MakeProduct(productId, ProductType.Consumable, 0);
            Post(() => listener!.OnPurchaseFailed(unknown, PurchaseFailureReason.ProductUnavailable));
            return;
        }
        // A reference to an overlay that was destroyed without an answer does not block a new
        // purchase.
        if (Overlay != null && Overlay.Exists)
        {
            Post(() => listener!.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending));
            return;
        }
        // An unfinished purchase of this product is delivered again instead of opening the dialog,
        // so it is not bought twice.
        foreach (var p in pending)
        {
            if (p.sku != productId) continue;
            Redeliver(p);
            return;
        }
        Overlay = StoreConfirmOverlay.Open(this, product);
    }

    internal void Bought(Product product)
    {
        Overlay = null;
        var purchase = new PendingPurchase
        {
            sku = product.Id,
            transactionId = "T" + engine!.Clock.GetUtcNow().ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture)
                + "-" + (++transactions).ToString(CultureInfo.InvariantCulture),
        };
        pending.Add(purchase);
        // Written before delivery, so a purchase whose delivery is cut short can be read back at
        // the next start.
        WritePending();
        Redeliver(purchase);
    }

    internal void Cancelled(Product product) => Failed(product, PurchaseFailureReason.UserCancelled);

    internal void Declined(Product product) => Failed(product, PurchaseFailureReason.PaymentDeclined);

    void Failed(Product product, PurchaseFailureReason reason)
    {
        Overlay = null;
        Post(() => listener!.OnPurchaseFailed(product, reason));
    }

    /// <summary>Delivers a pending purchase; a complete answer finishes it.</summary>
    void Redeliver(PendingPurchase purchase)
    {
        // A purchase whose product is not among the initialised ones stays pending, undelivered.
        var known = controller?.WithId(purchase.sku);
        if (known == null) return;
        // The delivered product carries the transaction id that Confirm matches on, so the
        // listener has to confirm with this one.
        var product = new Product(known.Id, known.Type, known.LocalizedPrice, known.IsoCurrencyCode, known.LocalizedPriceString)
        {
            TransactionId = purchase.transactionId,
        };
        Post(() =>
        {
            // Any answer but Complete leaves the purchase pending until the listener confirms it.
            if (listener!.ProcessPurchase(new PurchaseEventArgs(product)) == PurchaseProcessingResult.Complete) Confirm(product);
        });
    }

    internal void Confirm(Product product)
    {
        // Confirming a purchase that is already gone removes nothing and skips the write.
        if (pending.RemoveAll(p => p.transactionId == product.TransactionId) > 0) WritePending();
    }

    /// <summary>
    /// The number follows the platform's culture: 4.5 with the code EUR gives "4,50 EUR" where the
    /// decimal separator is a comma.
    /// </summary>
    Product MakeProduct(string id, ProductType type, decimal price) =>
        new(id, type, price, catalogue.isoCurrencyCode,
            price.ToString("0.00", engine!.Platform.Culture) + " " + catalogue.isoCurrencyCode);

    List<PendingPurchase> ReadPending()
    {
        if (pendingPath == null || !File.Exists(pendingPath)) return new List<PendingPurchase>();
        try
        {
            var read = JsonConvert.DeserializeObject<List<PendingPurchase?>>(File.ReadAllText(pendingPath)) ?? new List<PendingPurchase?>();
            var whole = new List<PendingPurchase>(read.Count);
            // Entries without a product or transaction id are left out: of three with one broken,
            // two are returned and the file is set aside.
            foreach (var p in read)
                if (p is { sku: not null, transactionId: not null }) whole.Add(p);
            if (whole.Count == read.Count) return whole;
            engine!.Log.Warning($"[store] {read.Count - whole.Count} pending purchases could not be read (no product or no transaction); "
                + "the others are delivered and the file is kept aside.");
            SafeFile.KeepAside(pendingPath);
            return whole;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            engine!.Log.Warning($"[store] pending purchases could not be read ({e.Message}); the file is kept aside.");
            SafeFile.KeepAside(pendingPath);
            return new List<PendingPurchase>();
        }
    }

    /// <summary>
    /// Rewrites the whole list each time. After a failed write the list in memory still holds for
    /// this session.
    /// </summary>
    void WritePending()
    {
        if (pendingPath == null) return;
        try { SafeFile.WriteAllText(pendingPath, JsonConvert.SerializeObject(pending)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            engine!.Log.Warning($"[store] pending purchases could not be written: {e.Message}");
        }
    }

    void Post(Action action) => engine!.MainThread.Post(action);

    /// <summary>
    /// The pending list and catalogue may stay, as the next Bind replaces both.
    /// </summary>
    void IEngineSystem.Reset()
    {
        engine = null;
        listener = null;
        controller = null;
        Overlay = null;
    }
}
