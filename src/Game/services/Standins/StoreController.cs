namespace GameBase;

/// <summary>The initialised store: its products, purchases and the confirmation of processed purchases.</summary>
public sealed class StoreController
{
    readonly StoreService store;
    readonly List<Product> products;

    internal StoreController(StoreService store, List<Product> products)
    {
        this.store = store;
        this.products = products;
    }

    public IReadOnlyList<Product> Products => products;

    /// <summary>The product of the id, or none when the store does not sell it.</summary>
    public Product? WithId(string id)
    {
        foreach (var p in products)
            if (p.Id == id) return p;
        return null;
    }

    /// <summary>Starts buying the product; the listener later hears of the purchase or of its failure.</summary>
    public void InitiatePurchase(string productId) => store.InitiatePurchase(productId);

    /// <summary>Finishes a purchase that was answered as pending.</summary>
    public void ConfirmPendingPurchase(Product product) => store.Confirm(product);
}
