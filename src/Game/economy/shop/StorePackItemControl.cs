using GameBase;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// A card sold by the store: its index, product and contents. Buying asks the purchase wrapper; the
/// card's <see cref="PurchaseCallBack"/> is the product's grant, which the wrapper runs once the store
/// reports the purchase complete (also for a purchase delivered again at a later start), never after a
/// failed or cancelled one, and saves with the purchase before it answers the store.
/// </summary>
public abstract class StorePackItemControl : Component
{
    public int index;
    public string sku = "";
    /// <summary>This card's own copy of the pack's contents.</summary>
    public List<RewardItem> packItems = new();

    protected abstract FirebaseEvent PurchaseEvent { get; }

    /// <summary>Takes the card's place, product and contents from its authored pack.</summary>
    public void SetOffer(StorePackOffer offer)
    {
        index = offer.index;
        sku = offer.sku;
        packItems = ShopRewards.Copy(offer.packItems);
    }

    public void BuyPack() => PurchaseIAPManager.Instance!.BuyPackage(sku);

    /// <summary>Grants the pack and records it as the card's kind does.</summary>
    public abstract void PurchaseCallBack();

    /// <summary>Grants the pack's contents, with what <paramref name="record"/> marks of the purchase, and shows them as reward cards.</summary>
    protected void GrantContents(Action? record = null) => Payout.GrantAndShow(ShopRewards.Copy(packItems), record);

    protected void LogPurchase() =>
        FireBaseManager.Instance!.LogEvent(PurchaseEvent, new[] { new AnalyticsParameter("id", index) });
}
