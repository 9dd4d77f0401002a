namespace GameBase;

/// <summary>Why a purchase did not complete.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
}
