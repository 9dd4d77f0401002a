using GameBase;

namespace BaseGame;

/// <summary>A chapter pack: sold once; once bought it leaves its carousel for good.</summary>
public sealed class ChapterPackItemControl : OncePackItemControl
{
    protected override FirebaseEvent PurchaseEvent => FirebaseEvent.chapter_pack;
    protected override Dictionary<int, bool> Bought(UserShop shop) => shop.ChapterPack;
    protected override void ReloadCarousel() => ShopPackageControl.Instance!.ReloadDataChapterPack();
}
