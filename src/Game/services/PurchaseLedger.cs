namespace GameBase;

/// <summary>
/// The store transactions whose goods were granted, kept in the shop record and saved in the step of the
/// grant. A purchase the store delivers again (its confirmation was cut short) is found here and confirmed
/// without being granted a second time. A delivery without a transaction id cannot be told apart and is not kept.
/// </summary>
public static class PurchaseLedger
{
    public static bool Holds(UserShop shop, string transactionId) =>
        transactionId.Length > 0 && shop.GrantedPurchases.Contains(transactionId);

    public static void Record(UserShop shop, string transactionId)
    {
        if (transactionId.Length > 0) shop.GrantedPurchases.Add(transactionId);
    }
}
