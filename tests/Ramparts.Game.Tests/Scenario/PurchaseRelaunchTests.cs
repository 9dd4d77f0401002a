using GameBase;

namespace Ramparts.Game.Tests.Scenario;

/// <summary>
/// A purchase the store charged while the game was stopped before granting it: the next start-up grants
/// it once, by its product id, and confirms it, so no later launch grants it again.
/// </summary>
public sealed class PurchaseRelaunchTests : IDisposable
{
    const string Sku = "gempack1";
    const double Gems = 80;

    readonly BootedGame game;
    int grants;

    public PurchaseRelaunchTests() => game = new BootedGame(beforeStart: RegisterTheGemPack);

    /// <summary>The gem pack's grant, registered as the selling feature registers it at boot.</summary>
    void RegisterTheGemPack() =>
        PurchaseIAPManager.Instance!.RegisterGrant(Sku, () =>
        {
            grants++;
            DataManager.Instance!.ChangeGem(Gems);
        });

    [Fact]
    public void APurchaseChargedBeforeTheProcessStoppedIsGrantedOnceAtTheNextStart()
    {
        var requests = 0;
        PurchaseIAPManager.Instance!.BuyPackage(Sku, () => requests++);
        var overlay = StoreService.Current.Overlay!;
        game.Tap(overlay.Transform.Find("Card/Buy")!.GameObject);
        Assert.Single(StoreService.Current.Pending);
        Assert.Equal(0, grants);

        // The store delivers it again while the splash still loads; it waits for the data and the home scene.
        game.KillAndRelaunch();
        Assert.Equal(1, grants);
        Assert.Equal(0, requests);
        Assert.Equal(Gems, BootedGame.Data.Currency.Gem);
        Assert.Empty(StoreService.Current.Pending);
        Assert.True(BootedGame.Data.Shop.FirstIap);

        game.Relaunch();
        game.Frames(10);
        Assert.Equal(1, grants);
        Assert.Equal(Gems, BootedGame.Data.Currency.Gem);
    }

    public void Dispose() => game.Dispose();
}
