using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// The logic both pack popups share: the pack's contents and price, bought as the pack's own store product,
/// and an advert offer a few times a day. The two popups differ only in their offer: its product, its
/// placement, its allowance in the shop record and what it pays.
/// </summary>
public abstract class CraftPackPopupControl<T> : Singleton<T> where T : CraftPackPopupControl<T>, new()
{
    public const string NoOffersToast = "No more offers today!";

    /// <summary>The pack: its price, what the purchase pays from this popup and what the advert pays.</summary>
    public CraftPackOffer offer = new();
    /// <summary>The advert offer: shown while offers are left today; its button, amount and cooldown texts.</summary>
    public GameObject? objAd;
    public Button? btnAd;
    public Text? txtNumAd, txtAdCooldown;
    public Text? txtNumGemIap, txtNumEnergyIap, txtNumResearchPointIap, txtNumWallPointIap, txtPricePack;

    protected abstract AdsManager.AdsPos Placement { get; }
    /// <summary>The advert offers left today.</summary>
    protected abstract int OffersLeft { get; set; }
    /// <summary>What the advert pays.</summary>
    protected abstract ItemIndex AdReward { get; }
    /// <summary>This popup's pack in the pack settings.</summary>
    protected abstract CraftPackOffer OfferOf(CraftPackSettings packs);

    protected static UserShop Shop => DataManager.Instance!.UserData.Shop;

    public override void OnCreated()
    {
        base.OnCreated();
        offer = OfferOf(ContentRegistry.Of(Engine).Get(ContentFiles.CraftPacks));
    }

    protected override void Start()
    {
        objAd?.SetActive(OffersLeft > 0);
        if (txtNumAd != null) txtNumAd.Value = "+" + Whole(offer.numAd);
        AdsManager.Instance!.ObjectAdCooldownAction(Placement, GameObject, ShowAdCooldown);
        if (txtNumGemIap != null) txtNumGemIap.Value = Whole(offer.numGemIap);
        if (txtNumEnergyIap != null) txtNumEnergyIap.Value = "x" + Whole(offer.numEnergyIap);
        if (txtNumResearchPointIap != null) txtNumResearchPointIap.Value = "x" + Whole(offer.numResearchPointIap);
        if (txtNumWallPointIap != null) txtNumWallPointIap.Value = "x" + Whole(offer.numWallPointIap);
        if (txtPricePack != null) txtPricePack.Value = "$" + offer.pricePack.ToString("0.00", CultureInfo.InvariantCulture);
    }

    /// <summary>The advert button is usable once the placement has cooled; the time left shows as minutes and seconds.</summary>
    void ShowAdCooldown()
    {
        var left = AdsManager.Instance!.GetAdCooldown(Placement);
        if (btnAd != null) btnAd.Interactable = left <= 0;
        if (txtAdCooldown == null) return;
        txtAdCooldown.GameObject.SetActive(left > 0);
        var seconds = (int)left;
        txtAdCooldown.Value = (seconds / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the advert while offers are left today; with none left the player is told and the offer hidden.</summary>
    public void WatchAdReward()
    {
        if (OffersLeft <= 0)
        {
            objAd?.SetActive(false);
            ToastManager.Instance!.Show(NoOffersToast);
            return;
        }
        AdsManager.Instance!.ShowAdsReward(GrantAdReward, Placement);
    }

    /// <summary>The advert's reward: one offer less today and the reward granted with it, shown as a card; the fortress tab refreshed. With no offer left, nothing.</summary>
    void GrantAdReward()
    {
        if (OffersLeft <= 0) return;
        Payout.GrantAndShow(new List<RewardItem> { new() { type = ItemType.Currency, index = AdReward, value = offer.numAd } }, pay: () =>
        {
            OffersLeft--;
            DataManager.Instance!.SaveShop();
        });
        FortressPanelControl.Instance!.ReloadData();
        if (OffersLeft <= 0 && GameObject.Alive(objAd)) objAd!.SetActive(false);
    }

    /// <summary>Buys the pack as its store product and closes the popup; the product's grant pays the pack.</summary>
    public void BuyPack()
    {
        PurchaseIAPManager.Instance!.BuyPackage(offer.sku);
        ClosePopup();
    }

    public void ClosePopup() => GetComponent<PopupController>()?.ClosePopup();

    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
