/*
 * Builds the resource tab as one tall list inside a masked, scrolling window, with three sections
 * placed by fixed offsets from the top. Build walks the authored offers, and SaleCard, GemCard and
 * GoldCard each return a control that goes into the matching list of ShopResourceControl. Sale and
 * gold cards are left with empty amounts and prices, and that control's ReloadData then reloads
 * each of them. Gem cards are not part of that reload, so their texts are written in full here.
 * The gem list also serves ShopStoreGrants, which finds the card to grant by its product.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Builds the resource tab's scrolling list: the daily sale (the free card and two gem offers), the gem
/// cards sold by the store, and the gold cards sold for gems.
/// </summary>
public static class ShopResourceLayout
{
    /// <summary>
    /// These heights and the offsets below depend on each other: a sale card from -80 ends at -470,
    /// just above the Gems header at -500.
    /// </summary>
    static readonly Vector2 SaleSize = new(320, 390), PackSize = new(320, 340);
    static readonly float[] Columns = { -340, 0, 340 };
    /// <summary>
    /// Leaves room for two rows of gem cards, the second from -940 to -1280, above the Gold header
    /// at -1320. Gold cards end at -1390 - 340 = -1730, which ContentHeight must exceed for them to
    /// scroll fully into view.
    /// </summary>
    const float SaleTop = -80, GemHeader = -500, GemTop = -570, GoldHeader = -1320, GoldTop = -1390, ContentHeight = 1760;

    /// <summary>Fills the tab (<paramref name="view"/> is its visible window) and answers the scrolling list.</summary>
    public static RectTransform Build(RectTransform view, ShopResourceControl control, ShopSettings shop)
    {
        // Invisible, but unlike the decorative images it keeps its default RaycastTarget, so the
        // window can be dragged between cards as well.
        view.GameObject.AddComponent(new Image { Shape = Shape.Rectangle, Color = Color.Clear });
        view.GameObject.AddComponent<RectMask>();
        var content = HomeUiKit.Rect("ResourceTabContent", view, new Vector2(0.5f, 1), new Vector2(0.5f, 1), Vector2.Zero,
            new Vector2(HomeLayout.Width, ContentHeight));
        view.GameObject.AddComponent(new ScrollRect { Content = content });

        ShopCardKit.Header(content, "Daily Sale", -10);
        // Stops at the three columns, as the section has a single row; ShopSettings.Check asks for
        // exactly three sale offers.
        for (var i = 0; i < shop.dailySales.Count && i < Columns.Length; i++)
            control.dailySales.Add(SaleCard(content, shop.dailySales[i], Columns[i]));
        ShopCardKit.Header(content, "Gems", GemHeader);
        // Fills rows of three, using whole-number division for the row: i = 4 gives column 1 (x 0)
        // and row 1, at -570 - 370 = -940. A seventh card would start at -1310 and run into the
        // Gold section, so a third row needs the offsets below it and ContentHeight moved.
        for (var i = 0; i < shop.gemPacks.Count; i++)
            control.gemPacks.Add(GemCard(content, shop.gemPacks[i], Columns[i % 3], GemTop - i / 3 * (PackSize.Y + 30)));
        ShopCardKit.Header(content, "Gold", GoldHeader);
        // Offers past the third get no card, since this section too has one row.
        for (var i = 0; i < shop.goldPacks.Count && i < Columns.Length; i++)
            control.goldPacks.Add(GoldCard(content, shop.goldPacks[i], Columns[i]));
        return content;
    }

    /// <summary>
    /// Index 0 is the free card, with an advert mark and its own button colour and wording; the
    /// others show a gem price. ShopSettings.Check keeps indexes equal to list places, so the first
    /// authored offer is the free one.
    /// </summary>
    static DailySaleItemControl SaleCard(RectTransform content, DailySaleOffer offer, float x)
    {
        var card = ShopCardKit.Card(content, "DailySale" + offer.index.ToString(System.Globalization.CultureInfo.InvariantCulture), x, SaleTop, SaleSize);
        var control = new DailySaleItemControl { index = offer.index, price = offer.price, rewardItem = ShopRewards.Copy(offer.rewardItem) };
        HomeUiKit.Label(ShopCardKit.At(card, "Title", 0, 160, new Vector2(300, 50)), offer.index == 0 ? "Free" : "Offer", 34, HomeUiKit.TextColor, bold: true);
        ShopCardKit.RewardIcon(card, control.rewardItem, 50, 130);
        control.txtRewardValue = HomeUiKit.Label(ShopCardKit.At(card, "TxtRewardValue", 0, -70, new Vector2(300, 56)), "", 44, Color.White, bold: true);
        var button = ShopCardKit.At(card, "BtnBuy", 0, -145, new Vector2(280, 80));
        // The button's own caption stays empty because the icon and TxtPrice are separate children
        // that the control holds.
        HomeUiKit.Button(button, offer.index == 0 ? HomeUiKit.TabColor : ShopCardKit.PriceColor, "", 0, control.Buy);
        control.iconPrice = offer.index == 0 ? ShopCardKit.AdvertMark(button, -95, 0) : ShopCardKit.Gem(button, -70, 0, 40);
        control.txtPrice = HomeUiKit.Label(ShopCardKit.At(button, "TxtPrice", 25, 0, new Vector2(200, 70)), "", 36, Color.White, bold: true);
        // Created after the icon and price so that it covers both once shown.
        var bought = HomeUiKit.Fill("IconBought", button);
        HomeUiKit.Box(bought, PopupStyle.Off).RaycastTarget = false;
        HomeUiKit.FillLabel("Label", bought, offer.index == 0 ? "CLAIMED" : "SOLD OUT", 34, PopupStyle.Muted, bold: true);
        bought.GameObject.SetActive(false);
        control.iconBought = bought.GameObject;
        card.GameObject.AddComponent(control);
        return control;
    }

    static GemPackItemControl GemCard(RectTransform content, StorePackOffer offer, float x, float top)
    {
        var card = ShopCardKit.Card(content, "GemPack" + offer.index.ToString(System.Globalization.CultureInfo.InvariantCulture), x, top, PackSize);
        var control = new GemPackItemControl();
        // Fills packItems and the product, which the amount label and the purchase rely on.
        control.SetOffer(offer);
        HomeUiKit.Label(ShopCardKit.At(card, "Title", 0, 135, new Vector2(300, 50)), offer.title, 32, HomeUiKit.TextColor, bold: true);
        ShopCardKit.Gem(card, 0, 40, 110);
        // Shows only the first item of the pack and would throw on an empty one;
        // ShopSettings.Check requires at least one item.
        HomeUiKit.Label(ShopCardKit.At(card, "Amount", 0, -50, new Vector2(300, 60)), RewardAmountText.Of(control.packItems[0]), 46, Color.White, bold: true);
        ShopCardKit.PriceButton(card, "BtnBuy", 0, -125, new Vector2(260, 76), control.BuyPack, ShopCardKit.StorePrice(offer.sku));
        card.GameObject.AddComponent(control);
        return control;
    }

    static GoldPackItemControl GoldCard(RectTransform content, GoldPackOffer offer, float x)
    {
        var card = ShopCardKit.Card(content, "GoldPack" + offer.index.ToString(System.Globalization.CultureInfo.InvariantCulture), x, GoldTop, PackSize);
        // Paid in gems, so it has no store product: price and reward are copied in directly, and
        // the two texts below stay empty until the card is reloaded.
        var control = new GoldPackItemControl { index = offer.index, price = offer.price, reward = offer.reward };
        var coin = ShopCardKit.At(card, "Gold", 0, 60, new Vector2(120, 120));
        HomeUiKit.Box(coin, new Color(0.98f, 0.8f, 0.25f), Shape.Circle).RaycastTarget = false;
        control.txtReward = HomeUiKit.Label(ShopCardKit.At(card, "TxtReward", 0, -40, new Vector2(300, 60)), "", 46, Color.White, bold: true);
        var button = ShopCardKit.At(card, "BtnBuy", 0, -125, new Vector2(260, 76));
        HomeUiKit.Button(button, ShopCardKit.PriceColor, "", 0, control.BuyPack);
        ShopCardKit.Gem(button, -60, 0, 40);
        control.txtPrice = HomeUiKit.Label(ShopCardKit.At(button, "TxtPrice", 25, 0, new Vector2(160, 70)), "", 38, Color.White, bold: true);
        card.GameObject.AddComponent(control);
        return control;
    }
}
