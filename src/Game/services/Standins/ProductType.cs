namespace GameBase;

/// <summary>How the store treats a product: bought again and again, once for good, or as a subscription.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
