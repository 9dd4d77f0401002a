/*
 * Prepares the store, its pending file or the culture before the purchase manager is created,
 * since initialisation is what reacts to them. StartStore then registers the counting grants and
 * runs the frames in which the store answers. One test takes the manager without StartStore in
 * order to have no grants at all.
 */
using System.Globalization;
using GameBase;
using Xunit;

namespace Ramparts.Game.Tests.Services.Purchases;

/// <summary>The wrapper over a store that is unreachable, holds a purchase from before, or prices in another culture.</summary>
public sealed class PurchaseStoreStateTests : PurchaseTest
{
    [Fact]
    public void An_unreachable_store_logs_the_reason_and_refuses_purchases_without_leaving_one_pending()
    {
        // Set before StartStore, because the manager asks the store during its initialisation.
        Store.Available = false;
        StartStore();
        Assert.False(Iap.IsInitialized);
        Assert.Contains(LogLines(), l => l.StartsWith("Purchasing failed to initialize. Reason: PurchasingUnavailable. More details: ", StringComparison.Ordinal));
        Iap.BuyPackage("gempack1", () => { });
        Frames(2);
        Assert.False(Iap.PurchaseProcessing);
        Assert.Null(Store.Overlay);
        Assert.Equal(0, GrantsOf("gempack1"));
    }

    [Fact]
    public void A_purchase_left_pending_last_launch_is_granted_once_at_start_and_confirmed()
    {
        var pendingFile = Path.Combine(DataDir, "store_pending.json");
        // The file stands for an earlier launch that ended before confirmation. The store hands
        // the purchase over during StartStore, by which time the grants are registered.
        File.WriteAllText(pendingFile, """[{"sku":"gempack3","transactionId":"T-old"}]""");
        StartStore();
        Assert.Equal(1, GrantsOf("gempack3"));
        Assert.Empty(Store.Pending);
        // The empty list on disk shows that the confirmation was stored, so another launch has
        // nothing to deliver again.
        Assert.Equal("[]", File.ReadAllText(pendingFile));
        Assert.True(Data.Shop.FirstIap);
        Assert.False(Iap.PurchaseProcessing);

        Frames(10);
        // The delivered purchase must not block a new one of the same product: the new purchase
        // grants once more, making 2 in total.
        Assert.Equal((1, 1), Buy("gempack3", o => o.Buy()));
        Assert.Equal(2, GrantsOf("gempack3"));
    }

    [Fact]
    public void A_product_that_nothing_grants_is_not_sold_and_its_delivered_purchase_waits_for_a_grant()
    {
        File.WriteAllText(Path.Combine(DataDir, "store_pending.json"), """[{"sku":"craftpack1","transactionId":"T-old"}]""");
        // Taken directly rather than through StartStore, so no product has a grant when the
        // pending purchase arrives.
        var iap = PurchaseIAPManager.Instance!;
        Frames(3);
        Assert.Contains(LogLines(), l => l.StartsWith("IAP_Callback is null! Nothing grants craftpack1 yet", StringComparison.Ordinal));
        iap.BuyPackage("gempack1", () => { });
        Assert.Null(Store.Overlay);
        Assert.False(iap.PurchaseProcessing);
        Assert.Contains("Purchase of gempack1 refused: nothing in the game grants it.", LogLines());
        // The purchase stays unconfirmed at the store, which is what allows a later grant to
        // receive it.
        Assert.Single(Store.Pending);

        var grants = 0;
        // Registering the missing grant is enough to have the waiting purchase delivered and
        // confirmed; no new request is made.
        iap.RegisterGrant("craftpack1", () => grants++);
        Frames(2);
        Assert.Equal(1, grants);
        Assert.Empty(Store.Pending);
    }

    [Fact]
    public void The_confirmation_shows_the_price_in_the_device_culture()
    {
        Engine.Platform.Culture = CultureInfo.GetCultureInfo("de-DE");
        StartStore();
        Iap.BuyPackage("chapterpack2", () => { });
        Assert.Equal("9,99 USD", Store.Overlay!.PriceText.Value);
    }

    [Fact]
    public void A_second_manager_from_a_reloaded_splash_scene_removes_itself_and_the_store_starts_once()
    {
        StartStore();
        // StartStore has already created a manager, so this component is the duplicate. A single
        // success line in the log shows that it did not initialise the store again.
        new Ramparts.Engine.GameObject("PurchaseIAPManager").AddComponent<PurchaseIAPManager>();
        Frames(3);
        Assert.Equal(1, Engine.Find.CountActive<PurchaseIAPManager>());
        Assert.Single(LogLines(), l => l == "In-App Purchasing successfully initialized");
    }
}
