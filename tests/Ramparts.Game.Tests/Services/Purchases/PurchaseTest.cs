using GameBase;

namespace Ramparts.Game.Tests.Services.Purchases;

/// <summary>Loaded player data and a started purchase wrapper over the local store.</summary>
public abstract class PurchaseTest : ServicesTest
{
    protected readonly UserData Data;

    protected PurchaseTest()
    {
        Data = LoadPlayerData();
        ToastLayout.Build();
    }

    /// <summary>The toast on screen, or none.</summary>
    protected static string? ShownToast()
    {
        var text = ToastManager.Instance!.toastMessage!;
        return text.GameObject.ActiveInHierarchy ? text.Value : null;
    }

    protected PurchaseIAPManager Iap { get; private set; } = null!;
    protected static StoreService Store => StoreService.Current;

    /// <summary>Creates the wrapper and lets the store answer its initialisation.</summary>
    protected void StartStore()
    {
        Iap = PurchaseIAPManager.Instance!;
        Frames(3);
    }

    /// <summary>Asks for the product and answers the store's confirmation; answers how many grants ran.</summary>
    protected int Buy(string sku, Action<StoreConfirmOverlay> answer)
    {
        var grants = 0;
        Iap.BuyPackage(sku, () => grants++);
        answer(Store.Overlay!);
        Frames(2);
        return grants;
    }

    protected List<string> Params(string evName, string param)
    {
        var found = new List<string>();
        foreach (var l in Logged())
            if ((string?)l["service"] == "analytics" && (string?)l["name"] == evName) found.Add((string)l["params"]![param]!);
        return found;
    }
}
