namespace GameBase;

/// <summary>A purchase the store has charged but not yet finished: it is delivered again until it is confirmed.</summary>
public sealed class PendingPurchase
{
    public string sku = "";
    public string transactionId = "";
}
