using System.Globalization;
using GameBase;
using TolmarPlugins;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>Small builders the shop's cards share: a card box, a section header, a reward's icon with its name, and a store price.</summary>
public static class ShopCardKit
{
    public static readonly Color CardColor = new(0.09f, 0.1f, 0.15f, 0.9f);
    public static readonly Color GemColor = new(0.35f, 0.85f, 0.98f);
    public static readonly Color PriceColor = PopupStyle.Confirm;
    public static readonly Color AdMark = Color.FromBytes(0xFF, 0xD1, 0x66);

    public static RectTransform At(Transform parent, string name, float x, float y, Vector2 size) =>
        HomeUiKit.Rect(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, y), size);

    /// <summary>A rounded card box hanging from its parent's top at (<paramref name="x"/>, <paramref name="top"/>).</summary>
    public static RectTransform Card(Transform parent, string name, float x, float top, Vector2 size)
    {
        var rt = HomeUiKit.Rect(name, parent, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(x, top), size);
        HomeUiKit.Box(rt, CardColor, Shape.RoundedRectangle, 26);
        return rt;
    }

    /// <summary>A section's name across its parent's top at <paramref name="top"/>.</summary>
    public static void Header(Transform parent, string text, float top) =>
        HomeUiKit.Label(HomeUiKit.Rect("Header" + text.Replace(" ", ""), parent, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, top),
            new Vector2(1000, 60)), text, 44, HomeUiKit.AccentColor, TextAlign.MiddleLeft, true);

    /// <summary>The reward's icon in its frame, captioned with its name; the record may be rolled (a random booster), so it is the card's own copy.</summary>
    public static void RewardIcon(RectTransform card, RewardItem item, float y, float size)
    {
        var frame = At(card, "Frame", 0, y, new Vector2(size, size));
        var frameImage = HomeUiKit.Box(frame, Color.White);
        frameImage.RaycastTarget = false;
        var icon = HomeUiKit.Box(At(frame, "Icon", 0, 0, new Vector2(size * 0.7f, size * 0.7f)), Color.White);
        icon.RaycastTarget = false;
        var caption = HomeUiKit.Label(At(card, "Caption", 0, y - size / 2f - 26, new Vector2(card.SizeDelta.X - 20, 44)), "", 30, PopupStyle.Muted);
        if (RewardPreview.LookOf(item) is not { } look) return;
        SpriteLooks.Shared.Apply(frameImage, null, look.Frame);
        SpriteLooks.Shared.Apply(icon, caption, look.Icon);
    }

    /// <summary>The product's price in the store's currency, as its catalogue has it ("$0.99").</summary>
    public static string StorePrice(string sku)
    {
        var catalogue = PurchaseCatalogue.Of(GameEngine.Current);
        var price = catalogue.Find(sku)?.price ?? 0m;
        var amount = price.ToString("0.00", CultureInfo.InvariantCulture);
        return catalogue.isoCurrencyCode == "USD" ? "$" + amount : amount + " " + catalogue.isoCurrencyCode;
    }

    /// <summary>A green price button on a card.</summary>
    public static RectTransform PriceButton(RectTransform card, string name, float x, float y, Vector2 size, Action onClick, string text)
    {
        var rt = At(card, name, x, y, size);
        HomeUiKit.Button(rt, PriceColor, text, 40, onClick);
        return rt;
    }

    /// <summary>A small gem diamond.</summary>
    public static GameObject Gem(RectTransform parent, float x, float y, float size)
    {
        var rt = At(parent, "Gem", x, y, new Vector2(size, size));
        HomeUiKit.Box(rt, GemColor, Shape.Diamond).RaycastTarget = false;
        return rt.GameObject;
    }

    /// <summary>The yellow "AD" mark.</summary>
    public static GameObject AdvertMark(RectTransform parent, float x, float y)
    {
        var rt = At(parent, "IconAd", x, y, new Vector2(78, 44));
        HomeUiKit.Box(rt, AdMark, Shape.RoundedRectangle, 14).RaycastTarget = false;
        HomeUiKit.FillLabel("Label", rt, "AD", 28, PopupStyle.PanelFill, bold: true);
        return rt.GameObject;
    }
}
