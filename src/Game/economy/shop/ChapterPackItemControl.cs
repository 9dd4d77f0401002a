using GameBase;

namespace BaseGame;

/// <summary>A chapter pack: sold once; once bought it leaves its carousel for good.</summary>
public sealed class ChapterPackItemControl : StorePackItemControl
{
    protected override FirebaseEvent PurchaseEvent => FirebaseEvent.chapter_pack;

    public override void PurchaseCallBack()
    {
        ShowContents();
        DataManager.Instance!.UserData.Shop.ChapterPack[index] = true;
        DataManager.Instance.SaveShop();
        ShopPackageControl.Instance!.ReloadDataChapterPack();
        LogPurchase();
    }
}
