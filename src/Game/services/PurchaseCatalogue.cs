using Utils;

namespace GameBase;

/// <summary>
/// The products the game sells, read from "content/services/store.json": each product's id, store type and
/// price, and the store's currency. The purchase wrapper registers the products; the local store charges
/// the prices. A missing or refused file leaves an empty catalogue.
/// </summary>
public sealed class PurchaseCatalogue
{
    public string isoCurrencyCode = "USD";
    /// <summary>The store's file of purchases that completed but were not yet confirmed, in the data folder.</summary>
    public string pendingFile = "store_pending.json";
    public List<PurchaseCatalogueEntry> products = new();

    /// <summary>The catalogue of the engine's content.</summary>
    public static PurchaseCatalogue Of(GameEngine engine) => ContentRegistry.Of(engine).Get(ContentFiles.Store);

    /// <summary>Each product once, with a known type and a price not below 0; the pending file is a plain file name.</summary>
    public static void Check(PurchaseCatalogue c, ContentChecker k)
    {
        k.Text(c.isoCurrencyCode, nameof(isoCurrencyCode));
        k.FileName(c.pendingFile, nameof(pendingFile));
        var skus = new HashSet<string>();
        for (var i = 0; i < c.products.Count; i++)
        {
            var p = c.products[i];
            k.Text(p.sku, $"products[{i}].sku");
            k.Unique(skus, p.sku, $"products[{i}].sku");
            k.That(p.price >= 0, $"products[{i}].price", "must not be below 0");
        }
    }

    /// <summary>The entry of the product id, or none.</summary>
    public PurchaseCatalogueEntry? Find(string sku)
    {
        foreach (var p in products)
            if (p.sku == sku) return p;
        return null;
    }
}
