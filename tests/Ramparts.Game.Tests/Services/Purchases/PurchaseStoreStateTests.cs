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
        Store.Available = false;
        StartStore();
        Assert.False(Iap.IsInitialized);
        Assert.Contains(LogLines(), l => l.StartsWith("Purchasing failed to initialize. Reason: PurchasingUnavailable. More details: ", StringComparison.Ordinal));
        var grants = 0;
        Iap.BuyPackage("gempack1", () => grants++);
        Frames(2);
        Assert.False(Iap.PurchaseProcessing);
        Assert.Null(Store.Overlay);
        Assert.Equal(0, grants);
    }

    [Fact]
    public void A_purchase_left_pending_last_launch_stays_pending_until_asked_for_then_is_granted_without_a_second_charge()
    {
        File.WriteAllText(Path.Combine(DataDir, "store_pending.json"), """[{"sku":"gempack3","transactionId":"T-old"}]""");
        StartStore();
        Assert.Contains(LogLines(), l => l.StartsWith("IAP_Callback is null!", StringComparison.Ordinal));
        Assert.Single(Store.Pending);
        Assert.False(Data.Shop.FirstIap);

        var grants = 0;
        Iap.BuyPackage("gempack3", () => grants++);
        Assert.Null(Store.Overlay);
        Frames(2);
        Assert.Equal(1, grants);
        Assert.Empty(Store.Pending);
        Assert.Equal("[]", File.ReadAllText(Path.Combine(DataDir, "store_pending.json")));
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
        new Ramparts.Engine.GameObject("PurchaseIAPManager").AddComponent<PurchaseIAPManager>();
        Frames(3);
        Assert.Equal(1, Engine.Find.CountActive<PurchaseIAPManager>());
        Assert.Single(LogLines(), l => l == "In-App Purchasing successfully initialized");
    }
}
