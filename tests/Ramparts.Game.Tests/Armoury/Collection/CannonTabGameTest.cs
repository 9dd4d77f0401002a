using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Scenario;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Armoury.Collection;

/// <summary>
/// The booted game for the cannon tab: a returning player's saves (highest stage, collection, gems, board)
/// written into the data folder and the game launched on them, then played through the home screen.
/// </summary>
public abstract class CannonTabGameTest : IDisposable
{
    protected readonly BootedGame Game = new();

    protected static UserData Data => BootedGame.Data;
    protected static UserCannonData Cannons => Data.CannonData;
    protected static CannonCannonControl Tab => CannonCannonControl.Instance!;
    protected static SpawnCannonControl Board => SpawnCannonControl.Instance!;

    /// <summary>
    /// Writes the saves over the first launch's and launches again: the campaign at <paramref name="stageHighest"/>,
    /// the collection and the tech parts as <paramref name="cannons"/> and <paramref name="techParts"/> leave new
    /// ones, the tutorial flags as <paramref name="tutorial"/> sets them, the gems, and the board as "position:id:level".
    /// </summary>
    protected void LaunchWith(int stageHighest, Action<UserCannonData>? cannons = null, double gems = 0, string board = "",
        Action<UserTechPartData>? techParts = null, Action<UserTutorial>? tutorial = null)
    {
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = Math.Clamp(stageHighest, 1, 50), StageHighest = stageHighest });
        VarnFile.SaveLocal(TutorialsBegun.UpTo(stageHighest));
        BootedGame.ClaimTodaysGift();
        var record = new UserCannonData();
        cannons?.Invoke(record);
        VarnFile.SaveLocal(record);
        var tech = new UserTechPartData();
        techParts?.Invoke(tech);
        VarnFile.SaveLocal(tech);
        if (tutorial != null)
        {
            var flags = VarnFile.LoadDataLocal<UserTutorial>();
            tutorial(flags);
            VarnFile.SaveLocal(flags);
        }
        VarnFile.SaveLocal(new UserCurrency { Gem = gems });
        var spawn = new UserCannonSpawn();
        foreach (var item in board.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var p = item.Split(':');
            var cs = new CannonSpawn { Slot = int.Parse(p[0]), Id = int.Parse(p[1]), MergeLevel = int.Parse(p[2]) };
            spawn.CannonSpawn[cs.Slot] = cs;
        }
        VarnFile.SaveLocal(spawn);
        Game.KillAndRelaunch();
        Game.Seconds(1);
    }

    /// <summary>Opens the Cannon tab through the menu bar and lets its slide end.</summary>
    protected void OpenTab()
    {
        Game.Tap("TabCannon");
        Game.Seconds(0.5);
        Assert.True(CannonPanelControl.Instance!.IsActive());
    }

    protected void Tap(GameObject widget) => Game.Tap(widget);

    protected void Tap(Component widget) => Game.Tap(widget.GameObject);

    /// <summary>The open popup's logic of type T, if one is up.</summary>
    protected T? Popup<T>() where T : Component => Game.Engine.Find.FirstActive<T>();

    /// <summary>Closes a popup's logic and lets it go.</summary>
    protected void WaitPopupsGone() => Game.Seconds(0.5);

    protected static string Toast => ToastManager.Instance!.toastMessage!.Value;

    protected static CannonItemControl Cell(int id) => Tab.cannonItemList[id];

    protected static string BoardLayout()
    {
        var parts = new List<string>();
        foreach (var cs in Data.CannonSpawn.CannonSpawn.Values) parts.Add($"{cs.Slot}:{cs.Id}:{cs.MergeLevel}");
        parts.Sort(StringComparer.Ordinal);
        return string.Join(",", parts);
    }

    protected List<string> LogLines()
    {
        var lines = new List<string>();
        foreach (var l in Game.Engine.LogConsole.Lines) lines.Add(l.text);
        return lines;
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
