/*
 * Lays out the package tab one carousel at a time: Build has Block make the frame and hand the
 * carousel its block, next button and slide positions, then turns each authored offer into a card
 * through Card and appends it to that carousel's list. Cards leave here hidden and the
 * remaining-days label empty; what shows is left to the reload methods of ShopPackageControl. The
 * lists matter beyond display, since ShopStoreGrants finds a product's card in them when a
 * purchase is granted.
 */
using System.Globalization;
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Builds the package tab: a block per carousel (starter packs, chapter packs, remove-ads packs), each with
/// its name, its next button and its cards, one shown at a time, with their contents and store price.
/// </summary>
public static class ShopPackageLayout
{
    const float BlockHeight = 430f, BlockGap = 20f;
    static readonly Vector2 BlockSize = new(1010, BlockHeight), CardSize = new(960, 330);
    static readonly Vector2 TileSize = new(132, 172);
    /// <summary>Where a card starts its slide in, to the side of its resting place.</summary>
    const float SlideFrom = 700f;
    const float CardY = -40f;

    /// <summary>
    /// Appends to the carousels' lists without clearing them, so a second call on the same control
    /// would add each card twice. The next buttons look up ShopPackageControl.Instance when
    /// pressed, not while building.
    /// </summary>
    public static void Build(RectTransform content, ShopPackageControl control, ShopSettings shop)
    {
        var starter = Block(content, "StarterPack", "Starter Packs", 0, control.starterPack, () => ShopPackageControl.Instance!.NextStarterPack());
        foreach (var offer in shop.starterPacks) control.starterPack.cards.Add(Card<StarterPackItemControl>(starter, offer, control.starterPack));
        var chapter = Block(content, "ChapterPack", "Chapter Packs", 1, control.chapterPack, () => ShopPackageControl.Instance!.NextChapterPack());
        foreach (var offer in shop.chapterPacks) control.chapterPack.cards.Add(Card<ChapterPackItemControl>(chapter, offer, control.chapterPack));
        var removeAds = Block(content, "RemoveAdPack", "Remove Ads", 2, control.removeAdPack, () => ShopPackageControl.Instance!.NextRemoveAdPack());
        control.txtRemoveAdRemaining = HomeUiKit.Label(ShopCardKit.At(removeAds, "TxtRemoveAdRemaining", 120, 175, new Vector2(420, 50)), "", 32,
            PopupStyle.Muted, TextAlign.MiddleRight);
        foreach (var offer in shop.removeAdPacks)
        {
            var card = Card<RemoveAdPackControl>(removeAds, offer, control.removeAdPack);
            // SetOffer takes only the index, product and contents, so the days are carried over
            // here.
            card.dayRemaining = offer.dayRemaining;
            control.removeAdPack.cards.Add(card);
        }
    }

    static RectTransform Block(RectTransform content, string name, string title, int row, PackCarousel carousel, Action next)
    {
        // Rows hang from the top of the content, 430 + 20 = 450 apart: row 0 at 0, row 1 at -450,
        // row 2 at -900.
        var block = HomeUiKit.Rect(name, content, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -row * (BlockHeight + BlockGap)), BlockSize);
        HomeUiKit.Box(block, new Color(0.16f, 0.18f, 0.26f), Shape.RoundedRectangle, 28).RaycastTarget = false;
        HomeUiKit.Label(ShopCardKit.At(block, "Title", -250, 175, new Vector2(460, 60)), title, 44, HomeUiKit.AccentColor, TextAlign.MiddleLeft, true);
        var btnNext = ShopCardKit.At(block, "BtnNext", 420, 175, new Vector2(140, 62));
        HomeUiKit.Button(btnNext, HomeUiKit.TabColor, "Next >", 32, next);
        carousel.block = block.GameObject;
        carousel.btnNext = btnNext.GameObject;
        // Both anchors share CardY with the cards themselves, so the slide between x 700 and x 0
        // stays level.
        carousel.activePos = PopupLayout.Anchor(block, "ActivePos", new Vector2(0, CardY)).Transform;
        carousel.inactivePos = PopupLayout.Anchor(block, "InactivePos", new Vector2(SlideFrom, CardY)).Transform;
        return block;
    }

    static T Card<T>(RectTransform block, StorePackOffer offer, PackCarousel carousel) where T : StorePackItemControl, new()
    {
        var card = ShopCardKit.At(block, "Card" + offer.index.ToString(CultureInfo.InvariantCulture), 0, CardY, CardSize);
        HomeUiKit.Box(card, ShopCardKit.CardColor, Shape.RoundedRectangle, 26).RaycastTarget = false;
        var control = new T();
        // Has to come before the tiles: it fills packItems, which is empty until then and would
        // give no tiles.
        control.SetOffer(offer);
        HomeUiKit.Label(ShopCardKit.At(card, "Title", -180, 130, new Vector2(560, 56)), offer.title, 38, HomeUiKit.TextColor, TextAlign.MiddleLeft, true);
        var tiles = ShopCardKit.At(card, "Contents", -120, -20, new Vector2(680, TileSize.Y));
        var count = control.packItems.Count;
        for (var i = 0; i < count; i++)
        {
            var tile = RewardCardTemplate.Build();
            tile.Transform.SetParent(tiles, false);
            // Centres the row on its parent with a step of 132 + 10 = 142: three tiles stand at
            // -142, 0 and 142, two at -71 and 71. Dividing by 2f keeps the half step for even
            // counts.
            tile.RectTransform!.AnchoredPosition = new Vector2((i - (count - 1) / 2f) * (TileSize.X + 10), 0);
            tile.GetComponent<RewardItemControl>()!.SetDataRewardInfo(control.packItems[i], 0f);
        }
        ShopCardKit.PriceButton(card, "BtnBuy", 350, -20, new Vector2(220, 110), control.BuyPack, ShopCardKit.StorePrice(offer.sku));
        card.GameObject.AddComponent(control);
        // All cards of a block rest on the same spot and would cover one another if left active.
        card.GameObject.SetActive(false);
        return control;
    }
}
