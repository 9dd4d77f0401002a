using GameBase;
using Utils;

namespace Ramparts.Game.Tests.Scenario;

/// <summary>
/// A purchase the store charged while the game was stopped before granting it: the next start-up grants
/// it once, by its product id, and confirms it, so no later launch grants it again; one the store delivers
/// again after it was granted is never granted twice.
/// </summary>
public sealed class PurchaseRelaunchTests : IDisposable
{
    const string Sku = "gempack1";

    readonly BootedGame game = new();

    [Fact]
    public void APurchaseChargedBeforeTheProcessStoppedIsGrantedOnceAtTheNextStart()
    {
        var gems = ContentRegistry.Of(game.Engine).Get(ContentFiles.Shop).gemPacks[0].packItems[0].value;
        var requests = 0;
        PurchaseIAPManager.Instance!.BuyPackage(Sku, () => requests++);
        game.TapStoreBuy();
        Assert.Single(StoreService.Current.Pending);
        Assert.Equal(0, BootedGame.Data.Currency.Gem);

        // The store delivers it again while the splash still loads; it waits for the data and the home scene.
        game.KillAndRelaunch();
        game.CollectRewards();
        Assert.Equal(0, requests);
        Assert.Equal(gems, BootedGame.Data.Currency.Gem);
        Assert.Empty(StoreService.Current.Pending);
        Assert.True(BootedGame.Data.Shop.FirstIap);

        game.Relaunch();
        game.Frames(10);
        Assert.Null(game.Engine.Find.FirstActive<BaseGame.PopupRewardItemControl>());
        Assert.Equal(gems, BootedGame.Data.Currency.Gem);
    }

    /// <summary>
    /// A store delivers again a purchase whose confirmation it never heard: the game finds the transaction among
    /// those it granted, confirms it and grants nothing a second time.
    /// </summary>
    [Fact]
    public void APurchaseDeliveredAgainAfterItWasGrantedIsConfirmedWithoutASecondGrant()
    {
        PurchaseIAPManager.Instance!.BuyPackage(Sku);
        game.TapStoreBuy();
        game.Frames(2);
        game.CollectRewards();
        var gems = BootedGame.Data.Currency.Gem;
        var granted = Assert.Single(BootedGame.Data.Shop.GrantedPurchases);
        var pending = Path.Combine(game.DataDir, PurchaseCatalogue.Of(game.Engine).pendingFile);
        game.Close();

        File.WriteAllText(pending, $$"""[{"sku":"{{Sku}}","transactionId":"{{granted}}"}]""");
        game.Launch();
        game.Frames(10);
        Assert.Null(game.Engine.Find.FirstActive<BaseGame.PopupRewardItemControl>());
        Assert.Equal(gems, BootedGame.Data.Currency.Gem);
        Assert.Empty(StoreService.Current.Pending);
        Assert.Equal(new[] { granted }, BootedGame.Data.Shop.GrantedPurchases);
    }

    [Fact]
    public void APendingPurchasesFileWithDamagedEntriesStillGrantsTheWholeOneOnceAndKeepsTheFileAside()
    {
        var gems = ContentRegistry.Of(game.Engine).Get(ContentFiles.Shop).gemPacks[0].packItems[0].value;
        PurchaseIAPManager.Instance!.BuyPackage(Sku);
        game.TapStoreBuy();
        var file = Path.Combine(game.DataDir, PurchaseCatalogue.Of(game.Engine).pendingFile);
        game.Kill();
        var pending = Newtonsoft.Json.Linq.JArray.Parse(File.ReadAllText(file));
        pending.Insert(0, Newtonsoft.Json.Linq.JValue.CreateNull());
        pending.Add(new Newtonsoft.Json.Linq.JObject { ["sku"] = null, ["transactionId"] = "T1" });
        var damaged = pending.ToString(Newtonsoft.Json.Formatting.None);
        File.WriteAllText(file, damaged);

        game.Launch();
        game.CollectRewards();
        Assert.DoesNotContain(game.Engine.LogConsole.Lines, l => l.level is Ramparts.Engine.Diagnostics.LogLevel.Exception or Ramparts.Engine.Diagnostics.LogLevel.Error);
        Assert.Contains(game.Engine.LogConsole.Lines, l => l.level == Ramparts.Engine.Diagnostics.LogLevel.Warning && l.text.Contains("pending purchases"));
        Assert.Equal(gems, BootedGame.Data.Currency.Gem);
        Assert.Empty(StoreService.Current.Pending);
        Assert.Equal(damaged, File.ReadAllText(file + ".corrupt"));
    }

    public void Dispose() => game.Dispose();
}
