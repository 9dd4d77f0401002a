/*
 * Buys packs through the local store and checks what each grants, what it records and how its
 * carousel changes. A purchase runs from the card's button to the store's buy button and on to the
 * reward popup, and it stays in the store's pending list until the grant is done. Relaunches in
 * between show that a grant is neither lost nor repeated. The last test covers gold, which is paid
 * for with gems in a popup of its own.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Economy.Shop;

/// <summary>The package tab's carousels and the gem and gold cards, bought through the local store and the gold popup.</summary>
public sealed class ShopPackTests : ShopGameTest
{
    static ShopPackageControl Packages => ShopPackageControl.Instance!;
    static ShopResourceControl Resources => ShopResourceControl.Instance!;

    void OpenTab(string button)
    {
        OpenShop();
        Tap(Game.Engine.Find.ByName(button)!);
        Game.Seconds(0.5);
    }

    /// <summary>Scrolls the resource tab's list down to its gold cards, as a drag would.</summary>
    void ScrollToGold()
    {
        var list = ShopPanelControl.Instance!.resourceTabContent!;
        list.AnchoredPosition = new Vector2(list.AnchoredPosition.X, 700);
        Game.Frames(1);
    }

    /// <summary>
    /// Stops once the store has charged and two frames have run. The caller still has to collect
    /// the rewards before comparing balances.
    /// </summary>
    void Buy(Component card)
    {
        Tap(card.Transform.Find("BtnBuy")!.GameObject);
        Game.TapStoreBuy();
        Game.Frames(2);
    }

    /// <summary>
    /// Gives the index of the active card, or -1 when none is active, and fails if two are active
    /// at once.
    /// </summary>
    static int ShownCard(PackCarousel carousel)
    {
        var shown = -1;
        for (var i = 0; i < carousel.cards.Count; i++)
            if (carousel.cards[i].GameObject.ActiveSelf)
            {
                // Here shown is still -1 unless an earlier card was active too.
                Assert.Equal(-1, shown);
                shown = i;
            }
        return shown;
    }

    [Fact]
    public void AStarterPackBoughtGrantsItsContentsOnceLeavesTheCarouselAndUnlocksTheFirstPurchaseGift()
    {
        LaunchWith();
        OpenTab("BtnTabPackage");
        var starter = Packages.starterPack;
        Assert.Equal(0, ShownCard(starter));
        Assert.True(starter.btnNext!.ActiveSelf);
        var gems = Data.Currency.Gem;
        Buy(starter.cards[0]);
        Game.CollectRewards();
        Assert.Equal(gems + 300, Data.Currency.Gem);
        Assert.True(Shop.StarterPack[0]);
        Assert.True(Shop.FirstIap);
        // The bought pack has left the carousel, so the next one moves up.
        Assert.Equal(1, ShownCard(starter));
        Assert.Equal(new[] { 0 }, Events("starter_pack").Select(e => (int)e["params"]!["id"]!));
        // An empty list means the purchase was finished with the store, so the next start has
        // nothing to grant again.
        Assert.Empty(StoreService.Current.Pending);
        Assert.True(BattleFeatureControl.Instance!.notifyFirstIAP!.ActiveSelf);

        Game.Relaunch();
        Game.Frames(10);
        Assert.Null(Popup<PopupRewardItemControl>());
        Assert.Equal((gems + 300, true), (Data.Currency.Gem, Shop.StarterPack[0]));
        OpenTab("BtnTabPackage");
        Assert.Equal(1, ShownCard(Packages.starterPack));
    }

    [Fact]
    public void APurchaseChargedBeforeTheGameStoppedIsGrantedByItsCardAtTheNextStart()
    {
        LaunchWith();
        OpenTab("BtnTabPackage");
        // The Buy helper is not used because it runs two frames after the charge. Here the game
        // has to stop while the purchase is still pending.
        Tap(Packages.chapterPack.cards[0].Transform.Find("BtnBuy")!.GameObject);
        Game.TapStoreBuy();
        Assert.Single(StoreService.Current.Pending);
        // Taken while the purchase is charged but not granted, so the 800 gems must come from the
        // next start.
        var gems = Data.Currency.Gem;

        Game.KillAndRelaunch();
        Game.CollectRewards();
        Assert.Equal((gems + 800, true), (Data.Currency.Gem, Shop.ChapterPack[0]));
        Assert.Empty(StoreService.Current.Pending);
        // A second start checks that the recovered purchase is not granted again.
        Game.Relaunch();
        Game.Frames(10);
        Assert.Null(Popup<PopupRewardItemControl>());
        Assert.Equal(gems + 800, Data.Currency.Gem);
    }

    [Fact]
    public void WithFourPacksBoughtTheLastShowsAloneAndWithAllFiveTheBlockGoes()
    {
        // Starter packs 0 to 3 are bought, which leaves index 4 alone with no next button. All
        // five chapter packs are bought, so that whole block is hidden.
        LaunchWith(shop: s =>
        {
            for (var k = 0; k < 4; k++) s.StarterPack[k] = true;
            for (var k = 0; k < 5; k++) s.ChapterPack[k] = true;
        });
        OpenTab("BtnTabPackage");
        Assert.Equal(4, ShownCard(Packages.starterPack));
        Assert.False(Packages.starterPack.btnNext!.ActiveSelf);
        Assert.False(Packages.chapterPack.block!.ActiveSelf);
        Assert.True(Packages.starterPack.block!.ActiveSelf);
    }

    [Fact]
    public void NextSlidesToTheFollowingPackWrapsAroundAndWaitsForASlideToEnd()
    {
        LaunchWith(shop: s => s.StarterPack[1] = true);
        OpenTab("BtnTabPackage");
        var starter = Packages.starterPack;
        // The list holds the card indices still on sale, and the bought pack 1 is missing from it.
        Assert.Equal(new[] { 0, 2, 3, 4 }, starter.active);
        Packages.NextStarterPack();
        // This call arrives while the first slide is running and is ignored. Otherwise the
        // carousel would end on 3 and not on 2.
        Packages.NextStarterPack();
        Game.Seconds(0.5);
        Assert.Equal(2, ShownCard(starter));
        // The card must have come to rest at the active position, not merely be visible.
        Assert.True(Vector2.Distance(starter.activePos!.Position, starter.cards[2].Transform.Position) < 0.01f);
        // Three steps, each given time to finish, go from 2 to 3, to 4, and around to 0.
        for (var i = 0; i < 3; i++)
        {
            Packages.NextStarterPack();
            Game.Seconds(0.5);
        }
        Assert.Equal(0, ShownCard(starter));
    }

    [Fact]
    public void RemoveAdsDaysAddUpCountDownADayAtATimeAndThePermanentPackHidesTheBlockForGood()
    {
        LaunchWith();
        OpenTab("BtnTabPackage");
        var removeAds = Packages.removeAdPack;
        Assert.Equal("Remaining: 0 days", Packages.txtRemoveAdRemaining!.Value);
        Buy(removeAds.cards[0]);
        Game.CollectRewards();
        // The first card gives seven days and leaves the permanent flag unset.
        Assert.Equal((7, false), (Shop.RemoveAdRemaining, Shop.RemoveAdPack));
        Assert.Equal("Remaining: 7 days", Packages.txtRemoveAdRemaining.Value);
        Buy(removeAds.cards[0]);
        Game.CollectRewards();
        // A second purchase adds to the days left: 7 + 7 = 14.
        Assert.Equal(14, Shop.RemoveAdRemaining);

        // With the entitlement an advert summon pays at once, without an advert.
        MenuBarControl.Instance!.OpenTabShop();
        Game.Seconds(0.5);
        Tap(ButtonOf(Block(SummonFamily.Cannon).btnSummonAdsActive));
        Game.Frames(2);
        Tap(Popup<PopupSummonCannonAdsControl>()!.Transform.Find("Panel/BtnWatch")!.GameObject);
        Assert.Null(AdvertService.Current.Overlay);
        RevealAll<PopupSummonCannonControl>();
        Assert.Equal(11, Shop.SummonCannonCounter);

        // One day passes while the game is closed, and the next start takes one day off, from 14
        // to 13.
        Game.Close();
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Launch();
        Assert.Equal(13, Shop.RemoveAdRemaining);
        OpenTab("BtnTabPackage");
        // The permanent pack is the second card, so the carousel has to slide to it before its
        // button can be tapped.
        Packages.NextRemoveAdPack();
        Game.Seconds(0.5);
        Buy(Packages.removeAdPack.cards[1]);
        Game.CollectRewards();
        Assert.True(Shop.RemoveAdPack);
        Assert.False(Packages.removeAdPack.block!.ActiveSelf);
        Game.Relaunch();
        OpenTab("BtnTabPackage");
        Assert.False(Packages.removeAdPack.block!.ActiveSelf);
    }

    [Fact]
    public void GemPacksStayOnSaleAndChangeNoShopRecord()
    {
        LaunchWith();
        OpenTab("BtnTabResource");
        var pack = Resources.gemPacks[0];
        // The same card is bought twice in a row, which works only if the first purchase does not
        // take it off sale.
        Buy(pack);
        Game.CollectRewards();
        Buy(pack);
        Game.CollectRewards();
        Assert.Equal(200, Data.Currency.Gem);
        Assert.Equal(new[] { 0, 0 }, Events("gem_pack").Select(e => (int)e["params"]!["id"]!));
        Assert.DoesNotContain(true, Shop.StarterPack.Values);
        Assert.DoesNotContain(true, Shop.DailySale.Values);
    }

    [Fact]
    public void GoldForGemsFollowsTheCannonPriceAndTooFewGemsLeaveTheBuyButtonIgnored()
    {
        // Thirty gems pay for one purchase of 20 and leave 10, too few for a second.
        LaunchWith(gems: 30);
        OpenTab("BtnTabResource");
        ScrollToGold();
        var card = Resources.goldPacks[0];
        var price = SpawnCannonControl.Instance!.SpawnPrice;
        // The card's reward is a multiple of the current cannon price, so the gold it gives
        // follows that price.
        Assert.Equal(price * card.reward, card._reward);
        Tap(card.Transform.Find("BtnBuy")!.GameObject);
        var popup = Popup<PopupBuyGoldControl>()!;
        Assert.True(popup.btnBuyActive!.ActiveSelf);
        // Pressing the card already reports gold_pack; gold_shop is reported only once the gold
        // has been bought.
        Assert.Single(Events("gold_pack"));
        var gold = Data.Currency.Gold;
        Tap(popup.Transform.Find("Panel/BtnBuy")!.GameObject);
        Game.CollectRewards();
        Assert.Equal((10.0, gold + card._reward), (Data.Currency.Gem, Data.Currency.Gold));
        Assert.Single(Events("gold_shop"));
        Assert.Null(Popup<PopupBuyGoldControl>());

        Tap(card.Transform.Find("BtnBuy")!.GameObject);
        popup = Popup<PopupBuyGoldControl>()!;
        Assert.False(popup.btnBuyActive!.ActiveSelf);
        // The button is tapped although its active look is off. The popup must stay open and the
        // 10 gems must stay unspent.
        Tap(popup.Transform.Find("Panel/BtnBuy")!.GameObject);
        Game.Frames(5);
        Assert.NotNull(Popup<PopupBuyGoldControl>());
        Assert.Equal(10, Data.Currency.Gem);
    }
}
