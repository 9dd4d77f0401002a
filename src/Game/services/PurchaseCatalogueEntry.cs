namespace GameBase;

/// <summary>One product of the catalogue: its store id, its type and its price in the catalogue's currency.</summary>
public sealed class PurchaseCatalogueEntry
{
    public string sku = "";
    public ProductType type;
    public decimal price;
}
