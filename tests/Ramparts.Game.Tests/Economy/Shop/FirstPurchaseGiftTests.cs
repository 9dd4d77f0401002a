/*
 * Follows the first-purchase gift from locked to claimed in a single run. Before a purchase the
 * popup only leads to the shop's package tab; buying a starter pack there unlocks the gift, which
 * then pays 500 gems once. The menu icon and its badge go away with the claim, and a relaunch
 * keeps it so.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Economy.Shop;

/// <summary>The first-purchase gift: the way to the shop's packs before any purchase, and the claim, once, after one.</summary>
public sealed class FirstPurchaseGiftTests : ShopGameTest
{
    static BattleFeatureControl Menu => BattleFeatureControl.Instance!;

    PopupFirstIAPControl OpenGift()
    {
        Menu.OpenMenu();
        Game.Frames(2);
        Assert.True(Menu.iconFirstIAP!.ActiveSelf);
        Tap(Menu.iconFirstIAP);
        Game.Frames(2);
        return Popup<PopupFirstIAPControl>()!;
    }

    [Fact]
    public void BeforeAnyPurchaseThePopupLeadsToTheShopsPacksAndAfterOneItsGiftIsClaimedOnce()
    {
        LaunchWith();
        var popup = OpenGift();
        Assert.Equal((false, true), (popup.btnClaim!.ActiveSelf, popup.btnGoto!.ActiveSelf));
        // Called directly because the claim button is hidden; the claim itself must also refuse
        // while nothing has been bought.
        popup.ClaimGift();
        Assert.False(Shop.FirstIapReward);
        Tap(popup.btnGoto);
        Game.Seconds(0.5);
        Assert.Null(Popup<PopupFirstIAPControl>());
        var shop = ShopPanelControl.Instance!;
        Assert.True(shop.panel!.ActiveSelf);
        Assert.True(shop.packageTab!.ActiveSelf);

        // Any purchase unlocks the gift.
        Tap(ShopPackageControl.Instance!.starterPack.cards[0].Transform.Find("BtnBuy")!.GameObject);
        Game.TapStoreBuy();
        Game.Frames(2);
        Game.CollectRewards();
        Assert.True(Shop.FirstIap);
        Assert.True(Menu.notifyFirstIAP!.ActiveSelf);
        // Leaves the shop so that the battle menu can be opened again.
        MenuBarControl.Instance!.CloseAllTab();

        // Taken after the pack's own contents were collected, so the difference below is the gift
        // alone.
        var gems = Data.Currency.Gem;
        popup = OpenGift();
        Assert.Equal((true, false), (popup.btnClaim!.ActiveSelf, popup.btnGoto!.ActiveSelf));
        Tap(popup.btnClaim);
        Game.CollectRewards();
        Assert.Equal(gems + 500, Data.Currency.Gem);
        Assert.True(Shop.FirstIapReward);
        Assert.False(Menu.iconFirstIAP!.ActiveSelf);
        Assert.False(Menu.notifyFirstIAP.ActiveSelf);
        // A second claim through the popup already used must bring no further reward.
        popup.ClaimGift();
        Game.Frames(5);
        Assert.Null(Popup<PopupRewardItemControl>());

        Game.Relaunch();
        Menu.OpenMenu();
        Game.Frames(2);
        Assert.False(Menu.iconFirstIAP!.ActiveSelf);
        Assert.Equal(gems + 500, Data.Currency.Gem);
    }
}
