using Newtonsoft.Json;
using Ramparts.Engine.Diagnostics;

namespace GameBase;

/// <summary>
/// The products the game sells, read from "content/services/store.json": each product's id, store type and
/// price, and the store's currency. The purchase wrapper registers the products; the local store charges
/// the prices. A missing or unreadable file leaves an empty catalogue and says so in the log.
/// </summary>
public sealed class PurchaseCatalogue
{
    public const string ContentFile = "store.json";

    public string isoCurrencyCode = "USD";
    /// <summary>The store's file of purchases that completed but were not yet confirmed, in the data folder.</summary>
    public string pendingFile = "store_pending.json";
    public List<PurchaseCatalogueEntry> products = new();

    public static PurchaseCatalogue Load(Logger log)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "services", ContentFile);
        try
        {
            var catalogue = JsonConvert.DeserializeObject<PurchaseCatalogue>(File.ReadAllText(path)) ?? new PurchaseCatalogue();
            return catalogue;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Warning($"The store catalogue could not be read from {path}: {e.Message}");
            return new PurchaseCatalogue();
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
