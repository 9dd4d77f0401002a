using GameBase;

namespace Ramparts.Game.Tests.Services.Purchases;

/// <summary>
/// Loaded player data on the home scene and a started purchase wrapper over the local store, with a grant
/// registered for every product (as the selling features register theirs at boot) that counts its runs.
/// </summary>
public abstract class PurchaseTest : ServicesTest
{
    protected readonly UserData Data;
    /// <summary>How many times each product's grant ran.</summary>
    protected readonly Dictionary<string, int> Granted = new();

    protected PurchaseTest()
    {
        Data = LoadPlayerData();
        DataManager.SplashInit = true;
        GameBoot.Register(Engine);
        Engine.Scenes.LoadSceneNow(GameBoot.HomeScene);
        Frames(1);
    }

    /// <summary>The toast on screen, or none.</summary>
    protected static string? ShownToast()
    {
        var text = ToastManager.Instance!.toastMessage!;
        return text.GameObject.ActiveInHierarchy ? text.Value : null;
    }

    protected PurchaseIAPManager Iap { get; private set; } = null!;
    protected static StoreService Store => StoreService.Current;

    protected int GrantsOf(string sku) => Granted.GetValueOrDefault(sku);

    /// <summary>Creates the wrapper, registers the counting grants and lets the store answer its initialisation.</summary>
    protected void StartStore()
    {
        Iap = PurchaseIAPManager.Instance!;
        foreach (var pack in Iap.packList)
        {
            var sku = pack.sku;
            Iap.RegisterGrant(sku, () => Granted[sku] = GrantsOf(sku) + 1);
        }
        Frames(3);
    }

    /// <summary>Asks for the product and answers the store's confirmation; answers how many times its grant and the request's callback ran.</summary>
    protected (int grants, int callbacks) Buy(string sku, Action<StoreConfirmOverlay> answer)
    {
        var before = GrantsOf(sku);
        var callbacks = 0;
        Iap.BuyPackage(sku, () => callbacks++);
        answer(Store.Overlay!);
        Frames(2);
        return (GrantsOf(sku) - before, callbacks);
    }

    protected List<string> Params(string evName, string param)
    {
        var found = new List<string>();
        foreach (var l in Logged())
            if ((string?)l["service"] == "analytics" && (string?)l["name"] == evName) found.Add((string)l["params"]![param]!);
        return found;
    }
}
