namespace GameBase;

/// <summary>What the store tells the game; every call comes on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(StoreController controller);
    void OnInitializeFailed(InitializationFailureReason reason);
    void OnInitializeFailed(InitializationFailureReason reason, string? message);
    /// <summary>A purchase completed; the answer says whether the store may finish it.</summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchaseEvent);
    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}
