using BaseGame;
using GameBase;
using Ramparts.Engine;
using Newtonsoft.Json.Linq;
using Ramparts.Game.Tests.Scenario;
using Utils;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Armoury.Craft;

/// <summary>
/// The booted game for the craft board, on the shipped content with an energy interval of a few seconds
/// (so regeneration shows within a test): a returning player's board and wallet are put in the data folder
/// and the game launched on them, with the fake clock moved as the test needs.
/// </summary>
public abstract class CraftGameTest : IDisposable
{
    /// <summary>Seconds one energy takes in these tests.</summary>
    protected const int Interval = 5;
    protected const int Cap = 30;

    readonly string contentDir = Path.Combine(Path.GetTempPath(), "ramparts-craft-content-" + Guid.NewGuid().ToString("N"));
    protected readonly BootedGame Game;

    protected CraftGameTest()
    {
        var folder = TestContent.CopyTo(contentDir);
        var path = Path.Combine(folder, ContentFiles.Craft.Path);
        var craft = JObject.Parse(File.ReadAllText(path));
        craft["craftDataModel"]!["energyCooldown"] = Interval;
        File.WriteAllText(path, craft.ToString());
        Game = new BootedGame(beforeStart: () => ContentRegistry.Of(GameEngine.Current).UseFolder(folder));
        Settle();
    }

    /// <summary>Runs frames until the craft manager has loaded and built its part of the panel, and one more.</summary>
    protected void Settle()
    {
        for (var i = 0; i < 30 && !(CraftManager.HasInstance && Craft.isLoadUI); i++) Game.Frames(1);
        Assert.True(Craft.isLoadUI);
        // The countdown writes its first figure at the end of the next frame.
        Game.Frames(1);
    }

    protected void Launch()
    {
        Game.Launch();
        Settle();
    }

    protected void Relaunch()
    {
        Game.Relaunch();
        Settle();
    }

    protected void KillAndRelaunch()
    {
        Game.KillAndRelaunch();
        Settle();
    }

    protected static CraftManager Craft => CraftManager.Instance!;
    protected static CraftDBData Board => Craft.CraftDBData;
    protected static GamePointDBModel Wallet => Craft.GamePointDBModel;
    protected static string Now(int secondsFromNow = 0) => Helper.FormatDateTime(GameClock.Now.AddSeconds(secondsFromNow));

    /// <summary>A board of a player who has spawned before, holding <paramref name="energy"/>, its interval begun at <paramref name="recoverSince"/>.</summary>
    protected static CraftDBData SavedBoard(int energy, string? recoverSince)
    {
        var board = Board;
        board.energy = energy;
        board.numbSpawm = 12;
        board.timeEnergyRecover = recoverSince;
        return board;
    }

    /// <summary>Writes the records over the running game's files and launches again on them, as after a quit.</summary>
    protected void LaunchWith(params object[] records)
    {
        foreach (var r in records) Save(r);
        // The tutorials the saved stage reaches have begun, so none covers the screens under test.
        if (Array.FindLast(records, r => r is UserCampaign) is UserCampaign campaign)
            VarnFile.SaveLocal(TutorialsBegun.UpTo(campaign.StageHighest, Array.FindLast(records, r => r is UserTutorial) as UserTutorial ?? BootedGame.Data.Tutorial));
        KillAndRelaunch();
    }

    static void Save(object record)
    {
        switch (record)
        {
            case CraftDBData b: VarnFile.SaveLocal(b); break;
            case GamePointDBModel w: VarnFile.SaveLocal(w); break;
            case UserShop s: VarnFile.SaveLocal(s); break;
            case UserTutorial t: VarnFile.SaveLocal(t); break;
            case UserCampaign c: VarnFile.SaveLocal(c); break;
            case ListResearchDBModel r: VarnFile.SaveLocal(r); break;
            case UserCurrency c: VarnFile.SaveLocal(c); break;
            default: throw new ArgumentException("not a record of these tests: " + record.GetType().Name);
        }
    }

    /// <summary>Opens the craft tab (its gate, stage 51, is reached by the saved campaign).</summary>
    protected void OpenCraftTab()
    {
        if (BootedGame.Data.Campaign.StageHighest < 51)
        {
            LaunchWith(new UserCampaign { Chapter = 2, ChapterHighest = 2, Stage = 1, StageHighest = 51 });
        }
        MenuBarControl.Instance!.OpenTabCraft();
        Game.Frames(3);
    }

    protected string EnergyText => Craft.lblEnergy!.Value;
    protected bool CountdownShown => Craft.cooldownEnergy!.ActiveSelf;
    protected string CountdownText => Craft.lblCooldownEnergy!.Value;

    /// <summary>Waits out the rewarded advert on screen (its reward is earned when its countdown runs out) and closes it.</summary>
    protected void WatchTheAdvert() => Game.WatchTheAdvert();

    /// <summary>Runs frames until the reward popup has shown every card, then closes it.</summary>
    protected void CollectRewards() => Game.CollectRewards();

    public void Dispose()
    {
        Game.Dispose();
        try { Directory.Delete(contentDir, recursive: true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
