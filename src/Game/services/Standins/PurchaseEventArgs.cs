namespace GameBase;

/// <summary>A completed purchase as the store delivers it.</summary>
public sealed class PurchaseEventArgs
{
    public PurchaseEventArgs(Product purchasedProduct) => PurchasedProduct = purchasedProduct;

    public Product PurchasedProduct { get; }
}
