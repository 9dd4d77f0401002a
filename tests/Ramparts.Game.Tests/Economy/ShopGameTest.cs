using BaseGame;
using GameBase;
using Newtonsoft.Json.Linq;
using Ramparts.Engine;
using Ramparts.Game.Tests.Scenario;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Economy;

/// <summary>
/// The booted game for the shop: a returning player's campaign, gems, shop and tutorial records
/// written into the data folder and the game launched on them, then played through the Shop tab.
/// </summary>
public abstract class ShopGameTest : IDisposable
{
    protected readonly BootedGame Game = new();

    protected static UserData Data => BootedGame.Data;
    protected static UserShop Shop => Data.Shop;
    protected static ShopSummonControl Tab => ShopSummonControl.Instance!;
    protected static string Toast => ToastManager.Instance!.toastMessage!.Value;

    /// <summary>Writes the records over the first launch's and launches again on them.</summary>
    protected void LaunchWith(int stageHighest = 15, double gems = 0, Action<UserShop>? shop = null, Action<UserTutorial>? tutorial = null)
    {
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = Math.Clamp(stageHighest, 1, 50), StageHighest = stageHighest });
        BootedGame.ClaimTodaysGift();
        VarnFile.SaveLocal(new UserCurrency { Gem = gems });
        var s = Data.Shop;
        shop?.Invoke(s);
        VarnFile.SaveLocal(s);
        var t = TutorialsBegun.UpTo(stageHighest, Data.Tutorial);
        tutorial?.Invoke(t);
        VarnFile.SaveLocal(t);
        Game.KillAndRelaunch();
        Game.Seconds(1);
    }

    /// <summary>Opens the Shop tab through the menu bar and lets the tab's slide end.</summary>
    protected void OpenShop()
    {
        Game.Tap("TabShop");
        Game.Seconds(0.5);
        Assert.True(ShopPanelControl.Instance!.panel!.ActiveSelf);
    }

    protected static SummonBlockView Block(SummonFamily f) => Tab.Block(f);

    /// <summary>The button under an enabled look of the block.</summary>
    protected static GameObject ButtonOf(GameObject? activeLook) => activeLook!.Transform.Parent!.GameObject;

    protected void Tap(GameObject widget) => Game.Tap(widget);

    protected void TapSummon(SummonFamily f, int cards) =>
        Tap(ButtonOf(cards == 11 ? Block(f).btnSummon11Active : Block(f).btnSummon35Active));

    protected T? Popup<T>() where T : Component => Game.Engine.Find.FirstActive<T>();

    /// <summary>Runs frames until the card popup of type T shows its tap-to-close hint; answers the popup.</summary>
    protected T RevealAll<T>() where T : PopupSummonControl<T>, new()
    {
        var popup = Popup<T>();
        Assert.NotNull(popup);
        for (var i = 0; i < 600 && !popup!.txtTapClose!.ActiveSelf; i++) Game.Frames(1);
        Assert.True(popup!.txtTapClose!.ActiveSelf);
        return popup;
    }

    /// <summary>Pieces held of each rarity, Common to Exotic, in the family's record.</summary>
    protected static int[] PiecesByRarity(SummonFamily f)
    {
        var counts = new int[6];
        switch (f)
        {
            case SummonFamily.Cannon:
                foreach (var (key, c) in Data.CannonData.CannonData) counts[key % 6] += c.Piece;
                break;
            case SummonFamily.Gear:
                foreach (var (id, g) in Data.GearData.GearAtk) counts[Math.Min(id / 5, 5)] += g.Piece;
                foreach (var (id, g) in Data.GearData.GearHp) counts[Math.Min(id / 5, 5)] += g.Piece;
                break;
            default:
                foreach (var (key, t) in Data.TechPartData.TechPartData) counts[key / 10] += t.Piece;
                break;
        }
        return counts;
    }

    protected static int[] Minus(int[] a, int[] b)
    {
        var d = new int[a.Length];
        for (var i = 0; i < a.Length; i++) d[i] = a[i] - b[i];
        return d;
    }

    /// <summary>The analytics events of a name logged so far, each with its parameters.</summary>
    protected static List<JObject> Events(string name) => LoggedEvents.Named(name, "analytics");


    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
