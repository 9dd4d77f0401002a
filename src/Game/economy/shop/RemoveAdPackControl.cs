using GameBase;

namespace BaseGame;

/// <summary>A remove-ads pack: days without adverts added to those left, or, with no days, no adverts for good (the block then goes).</summary>
public sealed class RemoveAdPackControl : StorePackItemControl
{
    /// <summary>Days of the entitlement; 0 or less is permanent.</summary>
    public int dayRemaining;

    protected override FirebaseEvent PurchaseEvent => FirebaseEvent.remove_ad_pack;

    public override void PurchaseCallBack()
    {
        GrantContents(() =>
        {
            RemoveAdsEntitlement.Grant(DataManager.Instance!.UserData.Shop, dayRemaining);
            DataManager.Instance.SaveShop();
        });
        ShopPackageControl.Instance!.ReloadDataRemoveAdPack();
        LogPurchase();
    }
}
