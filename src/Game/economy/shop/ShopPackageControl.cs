using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The package tab: the carousels of starter packs, chapter packs and remove-ads packs.</summary>
public sealed class ShopPackageControl : Singleton<ShopPackageControl>
{
    public PackCarousel starterPack = new(), chapterPack = new(), removeAdPack = new();
    public Text? txtRemoveAdRemaining;

    static UserShop Shop => DataManager.Instance!.UserData.Shop;

    public void ReloadDataStarterPack() => starterPack.ReloadUnbought(Shop.StarterPack);

    public void ReloadDataChapterPack() => chapterPack.ReloadUnbought(Shop.ChapterPack);

    /// <summary>Gone for good with the permanent entitlement; else the days left and every remove-ads card on offer.</summary>
    public void ReloadDataRemoveAdPack()
    {
        var shop = Shop;
        if (shop.RemoveAdPack)
        {
            removeAdPack.block?.SetActive(false);
            return;
        }
        removeAdPack.block?.SetActive(true);
        if (txtRemoveAdRemaining != null)
            txtRemoveAdRemaining.Value = string.Format(CultureInfo.InvariantCulture, "Remaining: {0} days", shop.RemoveAdRemaining);
        removeAdPack.ReloadAll();
    }

    public void NextStarterPack() => starterPack.Next();
    public void NextChapterPack() => chapterPack.Next();
    public void NextRemoveAdPack() => removeAdPack.Next();

    /// <summary>The package card selling <paramref name="sku"/>, if one does.</summary>
    public StorePackItemControl? Card(string sku) => starterPack.Card(sku) ?? chapterPack.Card(sku) ?? removeAdPack.Card(sku);
}
