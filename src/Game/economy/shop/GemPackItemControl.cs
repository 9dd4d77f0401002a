using GameBase;

namespace BaseGame;

/// <summary>A gem card: sold any number of times; a purchase grants its gems and changes no shop record.</summary>
public sealed class GemPackItemControl : StorePackItemControl
{
    protected override FirebaseEvent PurchaseEvent => FirebaseEvent.gem_pack;

    public override void PurchaseCallBack()
    {
        GrantContents();
        LogPurchase();
    }
}
