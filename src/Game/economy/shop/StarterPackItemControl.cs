using GameBase;

namespace BaseGame;

/// <summary>A starter pack: sold once; once bought it leaves its carousel for good.</summary>
public sealed class StarterPackItemControl : OncePackItemControl
{
    protected override FirebaseEvent PurchaseEvent => FirebaseEvent.starter_pack;
    protected override Dictionary<int, bool> Bought(UserShop shop) => shop.StarterPack;
    protected override void ReloadCarousel() => ShopPackageControl.Instance!.ReloadDataStarterPack();
}
