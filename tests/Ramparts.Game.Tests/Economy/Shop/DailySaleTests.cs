/*
 * Plays the shop's daily sale through its cards and checks the card texts, the player's stores,
 * the saved claim flags and the badges together. The free card has three claims, the first without
 * an advert and the others with one each, and an advert is followed by a cooldown. The gem offers
 * sell once a day. Tests launch with the state they need, press a card, collect the reward popup,
 * and then compare.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Economy.Shop;

/// <summary>The resource tab's daily sale: the free card's claims and their advert, the gem offers, the badge and the day change.</summary>
[LongRun(18)]
public sealed class DailySaleTests : ShopGameTest
{
    /// <summary>
    /// Looked up at each use, because a relaunch inside a test would leave a stored control
    /// pointing at the old game.
    /// </summary>
    static ShopResourceControl Resources => ShopResourceControl.Instance!;
    static DailySaleItemControl Card(int i) => Resources.dailySales[i];

    void OpenResources()
    {
        OpenShop();
        Tap(Game.Engine.Find.ByName("BtnTabResource")!);
        Game.Seconds(0.5);
    }

    void Press(DailySaleItemControl card) => Tap(card.Transform.Find("BtnBuy")!.GameObject);

    (string value, string price, bool advert, bool bought) FreeCard() =>
        (Card(0).txtRewardValue!.Value, Card(0).txtPrice!.Value, Card(0).iconPrice!.ActiveSelf, Card(0).iconBought!.ActiveSelf);

    [Fact]
    public void TheFreeCardGivesItsFirstClaimForNothingThenOnePerAdvertAndIsRenewedTheNextDay()
    {
        LaunchWith();
        OpenResources();
        Assert.Equal(("100", "Free (3)", false, false), FreeCard());
        Assert.True(Resources.notify!.ActiveSelf);
        // The balance is taken again before each claim, so each assert measures that claim's
        // reward alone.
        var gold = Data.Currency.Gold;

        Press(Card(0));
        Assert.Null(AdvertService.Current.Overlay);
        Game.CollectRewards();
        Assert.Equal(gold + 100, Data.Currency.Gold, 1);
        // With the first claim used, the same card now shows the larger reward, two claims left
        // and the advert icon.
        Assert.Equal(("500", "Free (2)", true, false), FreeCard());

        gold = Data.Currency.Gold;
        Press(Card(0));
        Game.WatchTheAdvert();
        Game.CollectRewards();
        Assert.Equal(gold + 500, Data.Currency.Gold, 1);
        // The placement cools: the card shows the time left, presses do nothing, the badge is off.
        Assert.Matches("^ 0[45]:[0-5][0-9]$", Card(0).txtPrice!.Value);
        Assert.False(Card(0).iconPrice!.ActiveSelf);
        Assert.False(Resources.notify.ActiveSelf);
        Press(Card(0));
        Game.Frames(2);
        Assert.Null(AdvertService.Current.Overlay);

        // Two seconds more than the configured cooldown, so the check does not fall on its very
        // end.
        Game.Seconds(GameConfig.Instance!.adConfig.timerCappingAd + 2);
        Assert.Equal(("500", "Free (1)", true, false), FreeCard());
        Assert.True(Resources.notify.ActiveSelf);
        gold = Data.Currency.Gold;
        Press(Card(0));
        Game.WatchTheAdvert();
        Game.CollectRewards();
        Assert.Equal(gold + 500, Data.Currency.Gold, 1);
        Assert.True(FreeCard().bought);
        // The cooldown passes again, but with all three claims used the card stays bought and the
        // badge stays off.
        Game.Seconds(GameConfig.Instance.adConfig.timerCappingAd + 2);
        Assert.False(Resources.notify.ActiveSelf);
        Assert.True(FreeCard().bought);
        // All three claims report id 0, the index of the card and not of the claim.
        Assert.Equal(new[] { 0, 0, 0 }, Events("daily_shop").Select(e => (int)e["params"]!["id"]!));

        Game.Relaunch();
        // Keys 0 to 2 are the free card's three claims; a relaunch on the same day keeps them
        // used.
        Assert.Equal(new[] { true, true, true }, new[] { 0, 1, 2 }.Select(k => Shop.DailySale[k]));
        // The game is closed before the clock moves, so the renewal happens at the start of a new
        // day.
        Game.Close();
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Launch();
        Assert.Equal(7, Shop.DailySale.Count);
        Assert.DoesNotContain(true, Shop.DailySale.Values);
        OpenResources();
        Assert.Equal(("100", "Free (3)", false, false), FreeCard());
    }

    [Fact]
    public void AGemOfferSellsItsRealCannonPiecesOnceADayAndTooFewGemsOnlyTellThePlayer()
    {
        LaunchWith(gems: 200);
        OpenResources();
        var offer = Card(1);
        Assert.Equal(("80", "x5", true, false), (offer.txtPrice!.Value, offer.txtRewardValue!.Value, offer.iconPrice!.ActiveSelf, offer.iconBought!.ActiveSelf));
        // Works out to 13, the key under which this cannon's record is looked up.
        var rocketRare = 2 * 6 + 1;
        var pieces = Data.CannonData.CannonData[rocketRare].Piece;
        Press(offer);
        Game.CollectRewards();
        // The offer costs 80 of the 200 gems, which leaves 120, and its x5 adds exactly five
        // pieces.
        Assert.Equal((120.0, pieces + 5), (Data.Currency.Gem, Data.CannonData.CannonData[rocketRare].Piece));
        Assert.True(Shop.DailySale[DailySaleRules.FirstOfferKey]);
        Assert.True(offer.iconBought.ActiveSelf);
        Assert.False(offer.txtPrice.GameObject.ActiveSelf);
        // A second press on the same day must neither charge nor grant.
        Press(offer);
        Game.Frames(5);
        Assert.Null(Popup<PopupRewardItemControl>());
        Assert.Equal(120, Data.Currency.Gem);

        // The 120 gems left do not cover this offer, so the player gets a toast and the offer
        // stays unsold.
        Press(Card(2));
        Assert.Equal(DailySaleItemControl.NotEnoughGemToast, Toast);
        Assert.False(Shop.DailySale[DailySaleRules.SecondOfferKey]);
        Assert.Equal(120, Data.Currency.Gem);
        // Only the completed sale is reported; the repeated and the refused press add no event.
        Assert.Equal(new[] { 1 }, Events("daily_shop").Select(e => (int)e["params"]!["id"]!));

        Game.Relaunch();
        Assert.Equal((120.0, pieces + 5, true), (Data.Currency.Gem, Data.CannonData.CannonData[rocketRare].Piece, Shop.DailySale[DailySaleRules.FirstOfferKey]));
    }

    [Fact]
    public void OnceTheCannonSummonTutorialHasRunTheShopTabsBadgeFollowsTheSummonAndResourceBadges()
    {
        // Below the shop's stage the cannon-summon tutorial has not begun (at its stage it begins at once).
        LaunchWith(stageHighest: 14, shop: s => s.SummonCannonAdsRemaining = 0);
        // The resource badge is on while the shop tab's is off, so the missing tutorial is what
        // holds the tab's badge back.
        Assert.True(Resources.notify!.ActiveSelf);
        Assert.False(MenuBarControl.Instance!.notifyTabShop!.ActiveSelf);

        // No summon adverts are left, so the summon side has no advert to offer and the tab's
        // badge here follows the resource badge.
        LaunchWith(shop: s => s.SummonCannonAdsRemaining = 0, tutorial: t => t.TutSummonCannon = true);
        OpenResources();
        Assert.True(MenuBarControl.Instance!.notifyTabShop!.ActiveSelf);
        Press(Card(0));
        Game.CollectRewards();
        // The free claim is taken; an advert claim is left and no advert has cooled the placement yet.
        Assert.True(MenuBarControl.Instance.notifyTabShop.ActiveSelf);
        Press(Card(0));
        Game.WatchTheAdvert();
        Game.CollectRewards();
        // The advert just watched starts the cooldown, so the resource badge goes off and takes
        // the tab's badge with it, although one claim is left.
        Assert.False(Resources.notify!.ActiveSelf);
        Assert.False(MenuBarControl.Instance.notifyTabShop.ActiveSelf);
    }
}
