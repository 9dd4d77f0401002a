using GameBase;

namespace BaseGame;

/// <summary>A starter pack: sold once; once bought it leaves its carousel for good.</summary>
public sealed class StarterPackItemControl : StorePackItemControl
{
    protected override FirebaseEvent PurchaseEvent => FirebaseEvent.starter_pack;

    public override void PurchaseCallBack()
    {
        ShowContents();
        DataManager.Instance!.UserData.Shop.StarterPack[index] = true;
        DataManager.Instance.SaveShop();
        ShopPackageControl.Instance!.ReloadDataStarterPack();
        LogPurchase();
    }
}
