using GameBase;

namespace BaseGame;

/// <summary>A pack sold once (a starter or chapter pack): a purchase grants it, records it bought and refreshes its carousel, where it no longer shows.</summary>
public abstract class OncePackItemControl : StorePackItemControl
{
    /// <summary>The shop record's "bought" flags of this kind of pack.</summary>
    protected abstract Dictionary<int, bool> Bought(UserShop shop);

    protected abstract void ReloadCarousel();

    public override void PurchaseCallBack()
    {
        GrantContents(() =>
        {
            Bought(DataManager.Instance!.UserData.Shop)[index] = true;
            DataManager.Instance.SaveShop();
        });
        ReloadCarousel();
        LogPurchase();
    }
}
