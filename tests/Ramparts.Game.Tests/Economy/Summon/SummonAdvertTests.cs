/*
 * Plays the advert summon through the booted game: launch on prepared records, open the Shop tab,
 * press a family's advert button, watch the advert and collect the cards. The helpers
 * OpenAdvertPopup and WatchAndCollect carry that path, and the tests then compare the shop record
 * with what the block shows. Three values move together on a summon: the cards counted towards the
 * level, the summons left today and the size of the next one.
 */
using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Economy.Summon;

/// <summary>The advert summons: their popup, the daily allowance, the growing size and the cooldown between two.</summary>
[LongRun(18)]
public sealed class SummonAdvertTests : ShopGameTest
{
    static SummonBlockView Cannon => Block(SummonFamily.Cannon);

    /// <summary>
    /// Presses the parent of the lit look, so the press lands on the button whether or not the look
    /// is on. The two frames let the popup become active before it is looked up.
    /// </summary>
    PopupSummonCannonAdsControl OpenAdvertPopup()
    {
        Tap(ButtonOf(Cannon.btnSummonAdsActive));
        Game.Frames(2);
        var popup = Popup<PopupSummonCannonAdsControl>();
        Assert.NotNull(popup);
        return popup!;
    }

    /// <summary>Watches the advert of the open advert popup, then lets its cards be dealt and shown and closes them.</summary>
    void WatchAndCollect(PopupSummonCannonAdsControl popup)
    {
        Tap(popup.Transform.Find("Panel/BtnWatch")!.GameObject);
        Game.WatchTheAdvert();
        var cards = RevealAll<PopupSummonCannonControl>();
        Tap(cards.GameObject);
        Game.Seconds(0.5);
        // The half second covers the closing; the card popup and the advert popup beneath it must
        // both be gone, or the next press would meet a popup still open.
        Assert.Null(Popup<PopupSummonCannonControl>());
        Assert.Null(Popup<PopupSummonCannonAdsControl>());
    }

    [Fact]
    public void TheFirstAdvertSummonDealsElevenGrowsTheNextAndCoolsTheButtonUntilItIsFreeAgain()
    {
        LaunchWith();
        OpenShop();
        var popup = OpenAdvertPopup();
        Assert.Equal(("x11", "Next summon: x12"), (popup.txtSummonAdsCounter!.Value, popup.txtDescription!.Value));
        WatchAndCollect(popup);
        // From a fresh record, 11 cards count towards level 1, the allowance drops from 3 to 2 and
        // the next size grows from 11 to 12.
        Assert.Equal((11, 2, 12), (Shop.SummonCannonCounter, Shop.SummonCannonAdsRemaining, Shop.SummonCannonAdsCounter));
        // The event's id tells the kinds of summon apart: 0 for an advert, while the gem summons
        // log 1 for 11 cards and 2 for 35.
        Assert.Equal(0, (int)Events("summon_cannon")[0]["params"]!["id"]!);
        Assert.Equal(0, Data.Currency.Gem);

        // The placement cools for five minutes: the button shows the time left and does nothing.
        Assert.False(Cannon.btnSummonAdsActive!.ActiveSelf);
        Assert.False(Cannon.notifySummonAds!.ActiveSelf);
        Assert.False(Tab.notify!.ActiveSelf);
        // The reveal has already used some seconds of the five minutes, so any time from 04:00 to
        // 04:59 passes.
        Assert.Matches("^04:[0-5][0-9]$", Cannon.txtSummonAdsRemaining!.Value);
        Assert.Equal("Summon x12", Cannon.txtSummonAdsCounter!.Value);
        Tap(ButtonOf(Cannon.btnSummonAdsActive));
        Game.Frames(2);
        Assert.Null(Popup<PopupSummonCannonAdsControl>());

        // Two seconds past the configured cooldown keep the check clear of the exact moment it
        // ends.
        Game.Seconds(GameConfig.Instance!.adConfig.timerCappingAd + 2);
        Assert.Equal("Free (2)", Cannon.txtSummonAdsRemaining.Value);
        Assert.True(Cannon.btnSummonAdsActive.ActiveSelf);
        Assert.True(Tab.notify.ActiveSelf);

        Game.Relaunch();
        Assert.Equal((11, 2, 12), (Shop.SummonCannonCounter, Shop.SummonCannonAdsRemaining, Shop.SummonCannonAdsCounter));
    }

    [Fact]
    public void AtThirtyFiveTheAdvertSummonStaysAtThirtyFiveAndTheLastOfTheDayLeavesTheButtonOffUntilTheNextDay()
    {
        LaunchWith(shop: s =>
        {
            s.SummonCannonAdsCounter = 35;
            s.SummonCannonAdsRemaining = 1;
        });
        OpenShop();
        var popup = OpenAdvertPopup();
        Assert.Equal(("x35", "Next summon: x35"), (popup.txtSummonAdsCounter!.Value, popup.txtDescription!.Value));
        WatchAndCollect(popup);
        // 35 cards from 0 meet level 1's need of 35 exactly, so the level becomes 2 with nothing
        // carried over. The size stays at 35.
        Assert.Equal((2, 0, 0, 35), (Shop.SummonCannonLevel, Shop.SummonCannonCounter, Shop.SummonCannonAdsRemaining, Shop.SummonCannonAdsCounter));

        // Waiting out the cooldown first shows that the spent allowance, not the timer, keeps the
        // button off.
        Game.Seconds(GameConfig.Instance!.adConfig.timerCappingAd + 2);
        Assert.Equal("Free (0)", Cannon.txtSummonAdsRemaining!.Value);
        Assert.False(Cannon.btnSummonAdsActive!.ActiveSelf);

        // The next calendar day refills the allowance at the next start.
        Game.Close();
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Launch();
        // Only the allowance starts over with the day; the size already reached is kept.
        Assert.Equal((3, 35), (Shop.SummonCannonAdsRemaining, Shop.SummonCannonAdsCounter));
        OpenShop();
        Assert.Equal("Free (3)", Cannon.txtSummonAdsRemaining!.Value);
        Assert.True(Cannon.btnSummonAdsActive!.ActiveSelf);
    }

    /// <summary>The one loaded advert pays for the cannon summon; none loads after it, so the tech-part summon is refused.</summary>
    [Fact]
    public void AnAdvertThatIsNotReadyDealsNothingAndKeepsThePopupOpen()
    {
        LaunchWith(stageHighest: 25, tutorial: t => t.TutSummonTechPart = true);
        OpenShop();
        // Set after the launch, so the advert already loaded can still be watched and only later
        // loads come back empty.
        AdvertService.Current.Fill = AdvertFill.NoFill;
        WatchAndCollect(OpenAdvertPopup());

        Tap(ButtonOf(Block(SummonFamily.TechPart).btnSummonAdsActive));
        Game.Frames(2);
        var popup = Popup<PopupSummonTechPartAdsControl>()!;
        Tap(popup.Transform.Find("Panel/BtnWatch")!.GameObject);
        Assert.Null(AdvertService.Current.Overlay);
        Assert.Equal(AdsManager.NotReadyToast, Toast);
        Game.Seconds(1);
        Assert.NotNull(Popup<PopupSummonTechPartAdsControl>());
        Assert.Null(Popup<PopupSummonTechPartControl>());
        // The refused summon leaves the starting values: no cards counted, three summons left,
        // size 11.
        Assert.Equal((0, 3, 11), (Shop.SummonTechPartCounter, Shop.SummonTechPartAdsRemaining, Shop.SummonTechPartAdsCounter));
    }
}
