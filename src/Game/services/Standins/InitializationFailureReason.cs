namespace GameBase;

/// <summary>Why the store could not be initialised.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}
