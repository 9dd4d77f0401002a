/*
 * Runs purchases through PurchaseIAPManager and the local store's confirmation overlay. BuyPackage
 * opens the overlay, the test answers it, and within the next frames the manager runs the
 * product's grant, then the request's callback, reports the sale and confirms it to the store.
 * PurchaseProcessing marks a request in progress and has to be cleared on success, cancellation
 * and failure alike, or the next purchase would be refused.
 */
using System.Globalization;
using GameBase;
using Newtonsoft.Json.Linq;
using Xunit;

namespace Ramparts.Game.Tests.Services.Purchases;

public sealed class PurchaseTests : PurchaseTest
{
    /// <summary>
    /// The base constructor has already loaded the player data and the home scene, which StartStore
    /// relies on. xUnit builds a new instance per test case, so grant counts start at zero.
    /// </summary>
    public PurchaseTests() => StartStore();

    [Fact]
    public void A_bought_pack_is_granted_once_marks_the_first_purchase_and_is_reported()
    {
        Data.Campaign.StageHighest = 37;
        var badge = new Ramparts.Engine.GameObject("notifyFirstIAP");
        // Hidden beforehand, so finding it active later proves that the purchase switched it on.
        badge.SetActive(false);
        BattleFeatureControl.Instance!.notifyFirstIAP = badge;
        Assert.Equal((1, 1), Buy("gempack2", o => o.Buy()));
        Assert.Null(ShownToast());
        Assert.True(Data.Shop.FirstIap);
        Assert.True(badge.ActiveSelf);
        // Gives the save time to reach the disk; the next check reads the file, not the object in
        // memory.
        Frames(5);
        Assert.True(VarnLib.VarnFile.LoadDataLocal<UserShop>().FirstIap);
        Assert.False(Iap.PurchaseProcessing);
        Assert.Empty(Store.Pending);
        Assert.Equal(new[] { "gempack2" }, Params("first_iap", "sku"));
        Assert.Equal(new[] { "37" }, Params("first_iap_level", "level"));

        Assert.Equal((1, 1), Buy("craftpack1", o => o.Buy()));
        // The second purchase is reported as af_purchase but adds no first_iap, since FirstIap is
        // already set.
        Assert.Single(Params("first_iap", "sku"));
        Assert.Equal(new[] { "gempack2", "craftpack1" }, Params("af_purchase", "sku"));

        var report = Logged().FindLast(l => (string?)l["service"] == "attribution" && (string?)l["name"] == "af_purchase")!;
        Assert.Equal(new[] { "af_revenue", "af_content_id", "af_currency" }, ((JObject)report["values"]!).Properties().Select(p => p.Name));
        // The reported revenue is 0.63 of the price, as in the revenue cases below: 2.99 × 0.63 =
        // 1.8837.
        Assert.Equal("1.8837", (string?)report["values"]!["af_revenue"]);
        Assert.Equal("USD", (string?)report["values"]!["af_currency"]);
    }

    [Fact]
    public void A_delayed_buy_asks_the_store_at_the_end_of_the_frame_and_leaves_the_pending_request_alone()
    {
        // This route does not set PurchaseProcessing, unlike BuyPackage, yet the product's
        // registered grant still runs once the overlay is answered.
        Iap.StartRoutine(Iap.BuyPackDelay("gempack2"));
        Assert.Null(Store.Overlay);
        Frames(1);
        Assert.NotNull(Store.Overlay);
        Assert.False(Iap.PurchaseProcessing);
        Store.Overlay!.Buy();
        Frames(2);
        Assert.Equal(1, GrantsOf("gempack2"));
        Assert.False(Iap.PurchaseProcessing);
    }

    [Theory]
    [InlineData(false, "UserCancelled")]
    [InlineData(true, "PaymentDeclined")]
    public void A_cancelled_or_failed_purchase_grants_nothing_and_frees_the_next_request(bool fail, string reason)
    {
        Assert.Equal((0, 0), Buy("starterpack1", o => { if (fail) o.Fail(); else o.Cancel(); }));
        Assert.False(Iap.PurchaseProcessing);
        Assert.False(Data.Shop.FirstIap);
        Assert.Empty(Params("af_purchase", "sku"));
        Assert.Contains($"Purchase failed - Product: 'starterpack1', PurchaseFailureReason: {reason}", LogLines());

        // Buying the same product again shows that the failed attempt left neither the manager nor
        // the store blocked.
        Assert.Equal((1, 1), Buy("starterpack1", o => o.Buy()));
    }

    [Fact]
    public void A_second_tap_while_pending_is_refused_and_keeps_the_first_request()
    {
        int first = 0, second = 0;
        Iap.BuyPackage("chapterpack1", () => first++);
        Iap.BuyPackage("gempack1", () => second++);
        Assert.Equal(PurchaseIAPManager.ProcessingToast, ShownToast());
        // The overlay still belongs to the first request, so answering it completes chapterpack1
        // and the second callback is dropped.
        Assert.Equal("chapterpack1", Store.Overlay!.Product.Id);
        Store.Overlay.Buy();
        Frames(2);
        Assert.Equal((1, 0), (first, second));
        Assert.Equal((1, 0), (GrantsOf("chapterpack1"), GrantsOf("gempack1")));
    }

    [Fact]
    public void A_completed_product_other_than_the_requested_one_is_granted_by_its_own_id()
    {
        var callbacks = 0;
        Iap.BuyPackage("mainstage1", () => callbacks++);
        var other = Store.Overlay!.Product;
        // Passed straight to ProcessPurchase without an overlay, as a purchase that arrives while
        // mainstage1 is still being asked for.
        var stray = new Product("gempack6", other.Type, 99.99m, "USD", "99.99 USD") { TransactionId = "T-stray" };

        Assert.Equal(PurchaseProcessingResult.Complete, Iap.ProcessPurchase(new PurchaseEventArgs(stray)));
        // The grant is chosen by the id of the delivered product, not by the open request. The
        // request's callback and its pending flag therefore wait for mainstage1 itself.
        Assert.Equal((1, 0, 0), (GrantsOf("gempack6"), GrantsOf("mainstage1"), callbacks));
        Assert.True(Iap.PurchaseProcessing);

        Store.Overlay.Buy();
        Frames(2);
        Assert.Equal((1, 1), (GrantsOf("mainstage1"), callbacks));
        Assert.False(Iap.PurchaseProcessing);
        Assert.Equal(new[] { "gempack6", "mainstage1" }, Params("af_purchase", "sku"));
    }

    [Fact]
    public void A_grant_that_fails_leaves_the_purchase_pending_with_the_store()
    {
        var callbacks = 0;
        // Registered after the counting grant from StartStore, so this one decides the outcome for
        // battlepass.
        Iap.RegisterGrant("battlepass", () => throw new InvalidOperationException("grant broke"));
        Iap.BuyPackage("battlepass", () => callbacks++);
        Store.Overlay!.Buy();
        Frames(2);
        // The exception does not reach the test. The purchase stays unconfirmed, so it can be
        // delivered again, while the request is freed and neither the callback nor FirstIap is
        // touched.
        Assert.Single(Store.Pending);
        Assert.False(Data.Shop.FirstIap);
        Assert.False(Iap.PurchaseProcessing);
        Assert.Equal(0, callbacks);
    }

    /// <summary>
    /// The price is multiplied by 0.63 as a decimal, which keeps trailing zeros: 100 gives 63.00
    /// and 1234.50 gives 777.7350. Rounding or using a double would change these texts.
    /// </summary>
    [Theory]
    [InlineData("4.99", "3.1437")]
    [InlineData("0.99", "0.6237")]
    [InlineData("100", "63.00")]
    [InlineData("1234.50", "777.7350")]
    public void The_revenue_text_is_written_the_same_under_a_comma_culture(string price, string revenue)
    {
        var comma = CultureInfo.GetCultureInfo("de-DE");
        var before = CultureInfo.CurrentCulture;
        // Both the engine's culture and the thread's are set, so formatting that leans on either
        // one would produce a comma.
        Engine.Platform.Culture = comma;
        CultureInfo.CurrentCulture = comma;
        try
        {
            // The input is parsed as invariant, because de-DE reads the dot as a group separator
            // and would turn 4.99 into 499.
            Assert.Equal(revenue, PurchaseIAPManager.GetAppsflyerRevenue(decimal.Parse(price, CultureInfo.InvariantCulture)));
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Theory]
    [InlineData("battlepass")]
    [InlineData("mainstage1")]
    [InlineData("mainstage10")]
    [InlineData("craftpack1")]
    public void The_products_the_game_sells_by_name_are_registered(string sku)
    {
        Assert.Contains(Iap.packList, p => p.sku == sku);
        // Being listed is not enough: the purchase also shows that the store knows the product and
        // that its grant can be reached.
        Assert.Equal((1, 1), Buy(sku, o => o.Buy()));
    }
}
