namespace GameBase;

/// <summary>The answer to a delivered purchase: finished, or kept pending to be delivered again.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
