namespace GameBase;

/// <summary>A store product: its id and type, and the store's localised price in its currency.</summary>
public sealed class Product
{
    public Product(string id, ProductType type, decimal localizedPrice, string isoCurrencyCode, string localizedPriceString)
    {
        Id = id;
        Type = type;
        LocalizedPrice = localizedPrice;
        IsoCurrencyCode = isoCurrencyCode;
        LocalizedPriceString = localizedPriceString;
    }

    public string Id { get; }
    public ProductType Type { get; }
    public decimal LocalizedPrice { get; }
    public string IsoCurrencyCode { get; }
    public string LocalizedPriceString { get; }
    /// <summary>The transaction of the purchase this product was delivered with; empty outside a purchase.</summary>
    public string TransactionId { get; init; } = "";
}
