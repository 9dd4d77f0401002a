using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// One offer cell of the exchange shop: the item's name, picture, rarity frame and amount, the price (white when the
/// player can pay it, red when not), and the buy button, or the sold-out mark once bought.
/// </summary>
public sealed class ItemShopExChangeUI : Component
{
    static readonly Color Affordable = Color.White;
    static readonly Color TooDear = Color.Red;

    public CraftPointAssetData craftPointAssetData = null!;
    public Text? lblName, lblNumb, lblPrice;
    public Image? imgItem, imgBg;
    /// <summary>The price currency's icon beside the price.</summary>
    public Image? imgPriceType;
    public GameObject? btnBuy, soldOutObj;
    public ShopExchangeModel? shopExchangeModel;
    /// <summary>The shop screen the cell stands on, whose other prices a purchase may turn red.</summary>
    public PopupShopBossGiantUI? screen;

    protected override void Awake() => craftPointAssetData = ContentRegistry.Of(Engine).Get(ContentFiles.CraftPoints);

    public void SetShopExchangeData(ShopExchangeModel offer)
    {
        shopExchangeModel = offer;
        if (lblName != null) lblName.Value = offer.itemName ?? "";
        var onSale = !offer.soldOut && offer.exchangeItemType != ExchangeItemType.Wall;
        btnBuy?.SetActive(onSale);
        soldOutObj?.SetActive(!onSale);
        if (lblPrice != null)
        {
            lblPrice.Value = offer.priceExchange.ToString(CultureInfo.InvariantCulture);
            lblPrice.Color = ShopExchangePurchase.Owned(offer) >= offer.priceExchange ? Affordable : TooDear;
        }
        if (imgPriceType != null) SpriteLooks.Shared.Apply(imgPriceType, null, PriceIcon(offer.exchangePriceType));
        if (lblNumb != null) lblNumb.Value = "x" + offer.numbExchange.ToString(CultureInfo.InvariantCulture);
        var items = GameConfig.Instance!.itemConfig;
        var rarity = (int)offer.itemRarity;
        if (imgBg != null) SpriteLooks.Shared.Apply(imgBg, null, rarity >= 0 && rarity < items.rarityFrame.Count ? items.rarityFrame[rarity] : items.rarityFrameEmpty);
        if (imgItem != null)
        {
            var picture = Picture(offer);
            imgItem.Enabled = picture != null;
            if (picture != null) SpriteLooks.Shared.Apply(imgItem, null, picture);
        }
    }

    /// <summary>The item's picture: the point picture of its kind, or the cannon, tech-part or gear icon; none for a Wall offer.</summary>
    string? Picture(ShopExchangeModel offer) => offer.exchangeItemType switch
    {
        ExchangeItemType.AllKey => Point(PointType.AllKeys),
        ExchangeItemType.Cannon => RewardLooks.Cannon(offer.CannonId()).Icon,
        ExchangeItemType.TechPart => RewardLooks.TechPart(offer.TechPartIndex()).Icon,
        ExchangeItemType.Gear => RewardLooks.Gear(offer.GearType(), offer.itemID).Icon,
        ExchangeItemType.CraftEnergy => Point(PointType.ENERGY),
        ExchangeItemType.GoldRushKey => Point(PointType.GoldRushKey),
        ExchangeItemType.BossRushKey => Point(PointType.BossRushKey),
        ExchangeItemType.OfflineCoins => Point(PointType.OfflineCoins),
        ExchangeItemType.ResearchPoint => Point(PointType.RESEARCH),
        _ => null,
    };

    static string PriceIcon(ExchangePriceType type) => type switch
    {
        ExchangePriceType.Gold => "icon_gold",
        ExchangePriceType.Gem => "icon_gem",
        _ => "icon_event_point",
    };

    string? Point(PointType type) => craftPointAssetData.GetCraftPointWithType(type)?.sprPoint;

    /// <summary>The buy button: when the price can be paid the offer is sold out, paid and its goods granted, in one save step.</summary>
    public void BuyAction()
    {
        var offer = shopExchangeModel;
        if (offer == null || !ShopExchangePurchase.CanBuy(offer)) return;
        var from = imgItem?.Transform.Position ?? Transform.Position;
        SaveStep.Run(() =>
        {
            ShopExchangePurchase.Pay(offer);
            ShopExchangeGrant.Grant(offer, from);
        });
        SetShopExchangeData(offer);
        screen?.RefreshPrices();
    }
}
