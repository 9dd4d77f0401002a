/*
 * Exercises the wall pack and craft pack popups from tap to payout. Both sell the same store
 * product, so the game has to remember which popup began a purchase, even across a kill, and pay
 * that pack exactly once. The advert offers each draw on their own saved allowance. Tests open a
 * popup with OpenPack, go through the store or the advert, collect the reward cards and compare
 * the amounts held.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Scenario;
using Utils;

namespace Ramparts.Game.Tests.Armoury.Craft;

/// <summary>The two pack popups: the "craftpack1" purchase they share, and their advert offers with the daily allowance.</summary>
public sealed class CraftPackTests : CraftGameTest
{
    /// <summary>
    /// Read through the running engine at each use, so that it follows a relaunch.
    /// </summary>
    CraftPackSettings Packs => ContentRegistry.Of(Game.Engine).Get(ContentFiles.CraftPacks);

    static GameObject BuyButton(GameObject popup) => popup.Transform.Find("Panel/BtnBuy")!.GameObject;

    GameObject OpenPack(bool wall)
    {
        Game.Tap(wall ? "BtnWallPack" : "BtnEnergyPack");
        Game.Frames(2);
        return wall ? Game.Engine.Find.FirstActive<PopupWallPackControl>()!.GameObject : Game.Engine.Find.FirstActive<PopupCraftPackControl>()!.GameObject;
    }

    void TapStoreBuy() => Game.TapStoreBuy();

    (double gems, int energy, int research, int wall) Held() =>
        (BootedGame.Data.Currency.Gem, Board.energy, Wallet.numbResearchPoint, Wallet.numbWallPoint);

    /// <summary>
    /// Starts the wall pack's purchase and presses the craft pack's buy while it waits. The second
    /// press must not replace the remembered pack, or the store's answer would pay the wrong
    /// contents.
    /// </summary>
    [Fact]
    public void APurchasePaysThePackWhosePurchaseStartedNotTheOneARefusedPressAskedFor()
    {
        OpenCraftTab();
        Game.Seconds(1.5);
        var pack = Packs.wallPack;
        // Gems and points start at zero and energy starts at the cap, so the pack's energy is
        // expected in full on top of it.
        var expected = ((double)pack.numGemIap, Cap + pack.numEnergyIap, pack.numResearchPointIap, pack.numWallPointIap);
        Game.Tap(BuyButton(OpenPack(wall: true)));
        Assert.NotNull(StoreService.Current.Overlay);

        // While the wall pack's purchase waits for the store, the craft pack's is refused and changes nothing.
        // (The local store's confirmation covers the screen; a device's store lets the game take that press.)
        CraftPanelControl.Instance!.ShowPopupCraftPack();
        Game.Frames(2);
        Game.Engine.Find.FirstActive<PopupCraftPackControl>()!.BuyPack();
        Assert.Equal(PurchaseIAPManager.ProcessingToast, ToastManager.Instance!.toastMessage!.Value);

        TapStoreBuy();
        Game.Frames(2);
        CollectRewards();
        Assert.Equal(expected, Held());
        Assert.Empty(StoreService.Current.Pending);

        // A purchase that was paid but not settled would be granted again at this launch, so the
        // amounts must stay the same and no reward popup may appear.
        Relaunch();
        Assert.Equal(expected, Held());
        Assert.Null(Game.Engine.Find.FirstActive<PopupRewardItemControl>());
    }

    [Fact]
    public void APurchaseChargedBeforeTheGameStoppedPaysTheCraftPackOnceAtTheNextStart()
    {
        OpenCraftTab();
        Game.Tap(BuyButton(OpenPack(wall: false)));
        TapStoreBuy();
        // The store has taken the charge but the pack is not settled yet. The kill comes at this
        // point, so the next launch has to pay from the pending entry.
        Assert.Single(StoreService.Current.Pending);

        KillAndRelaunch();
        CollectRewards();
        var pack = Packs.craftPack;
        Assert.Equal(((double)pack.numGemIap, Cap + pack.numEnergyIap, pack.numResearchPointIap, pack.numWallPointIap), Held());
        // Settling the entry is what stops a second payout, which the further launch below
        // confirms.
        Assert.Empty(StoreService.Current.Pending);
        Relaunch();
        Game.Frames(10);
        Assert.Null(Game.Engine.Find.FirstActive<PopupRewardItemControl>());
        Assert.Equal((double)pack.numGemIap, BootedGame.Data.Currency.Gem);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastAdvertOfTheDayPaysThenTheOfferIsHiddenAndRefused(bool wall)
    {
        var shop = BootedGame.Data.Shop;
        // Both allowances are set to 1 so that either case of the theory starts with exactly one
        // advert left.
        shop.CraftAdEnergyRemaining = 1;
        shop.CraftAdWallExpRemaining = 1;
        LaunchWith(shop);
        OpenCraftTab();
        Game.Seconds(1.5);
        var popup = OpenPack(wall);
        var ad = popup.Transform.Find("Panel/ObjAd")!.GameObject;
        Assert.True(ad.ActiveSelf);
        Game.Tap(ad.Transform.Find("BtnAd")!.GameObject);
        WatchTheAdvert();
        CollectRewards();
        // The wall pack's advert adds wall points and leaves energy at the cap, while the craft
        // pack's adds energy and no wall points.
        var offer = wall ? Packs.wallPack : Packs.craftPack;
        // The energy of the craft pack's advert comes as a reward card, above the cap.
        Assert.Equal(wall ? (Cap, offer.numAd) : (Cap + offer.numAd, 0), (Board.energy, Wallet.numbWallPoint));
        Assert.False(ad.ActiveSelf);

        // At 0 the offer is refused, with no advert shown and nothing granted.
        if (wall) popup.GetComponent<PopupWallPackControl>()!.WatchAdReward();
        else popup.GetComponent<PopupCraftPackControl>()!.WatchAdReward();
        // With the button hidden the method is called directly, and it must refuse by itself
        // before an advert opens.
        Assert.Null(AdvertService.Current.Overlay);
        Assert.Equal("No more offers today!", ToastManager.Instance!.toastMessage!.Value);
        Game.Seconds(1);
        Assert.Null(Game.Engine.Find.FirstActive<PopupRewardItemControl>());

        // The used allowance has to survive a launch on the same day, otherwise restarting would
        // bring the offer back.
        Relaunch();
        Assert.Equal(0, wall ? BootedGame.Data.Shop.CraftAdWallExpRemaining : BootedGame.Data.Shop.CraftAdEnergyRemaining);
        OpenCraftTab();
        Assert.False(OpenPack(wall).Transform.Find("Panel/ObjAd")!.GameObject.ActiveSelf);
    }
}
