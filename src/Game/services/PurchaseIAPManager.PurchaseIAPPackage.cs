namespace GameBase;

public sealed partial class PurchaseIAPManager
{
    /// <summary>One product the game sells: how the store treats it and its id there.</summary>
    public sealed class PurchaseIAPPackage
    {
        public ProductType type;
        public string sku = "";
    }
}
