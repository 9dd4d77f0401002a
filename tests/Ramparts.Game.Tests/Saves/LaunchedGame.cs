using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Diagnostics;
using Ramparts.Engine.Platform;
using Ramparts.Engine.UI;
using Utils;

namespace Ramparts.Game.Tests.Saves;

/// <summary>
/// One launch of the real game on a data folder: the start-up (splash, data load, home scene) played
/// through the engine loop with frames of 1/60 s and a fake clock, until it quits.
/// </summary>
public sealed class LaunchedGame : IDisposable
{
    public const int MaxStartFrames = 600;

    public GameEngine Engine { get; }
    public ManualClock Clock { get; }
    public List<(LogLevel level, string text)> Lines { get; } = new();
    /// <summary>Frames until the home scene had played its first frame, or -1 when it never came.</summary>
    public int StartFrames { get; }

    LaunchedGame(string dataDir, DateTimeOffset now)
    {
        StaticReset.ResetAll();
        Clock = new ManualClock(now);
        Engine = new GameEngine(new EngineOptions { DataPath = dataDir, Seed = 12345, Clock = Clock });
        // What the engine said while it was made (the stored settings are read then), and all after.
        Lines.AddRange(Engine.LogConsole.Lines);
        Engine.Log.AddSink((level, text) => Lines.Add((level, text)));
        GameBoot.Start(Engine);
        StartFrames = -1;
        for (var i = 0; i < MaxStartFrames; i++)
        {
            Engine.Tick(1.0 / 60);
            if (Engine.Scenes.ActiveScene.Name != GameBoot.HomeScene) continue;
            // The home scene's first frame, where its objects start.
            Engine.Tick(1.0 / 60);
            StartFrames = i + 2;
            break;
        }
    }

    /// <summary>Launches the game on <paramref name="dataDir"/> at <paramref name="now"/> and plays the home scene's first frame (or gives up).</summary>
    public static LaunchedGame Launch(string dataDir, DateTimeOffset now) => new(dataDir, now);

    public bool AtHome => StartFrames > 0 && Engine.Scenes.ActiveScene.Name == GameBoot.HomeScene;

    public void Frames(int n) => Engine.Run(n);

    /// <summary>Presses the active button of that path (an object's name, then child names, split by "/") and plays a few frames.</summary>
    public void Press(string path)
    {
        var parts = path.Split('/');
        var at = Engine.Find.ByName(parts[0]) ?? throw new InvalidOperationException($"No object {parts[0]} is up.");
        var button = (parts.Length == 1 ? at : at.Transform.Find(string.Join('/', parts[1..]))?.GameObject)?.GetComponent<Button>()
            ?? throw new InvalidOperationException($"No button at {path}.");
        button.OnClick.Invoke();
        Frames(5);
    }

    /// <summary>Buys a cannon for gold as soon as the board takes purchases (it starts once the bonuses are summed).</summary>
    public bool BuyCannon()
    {
        for (var i = 0; i < 120; i++)
        {
            if (GameBase.SpawnCannonControl.Instance!.SpawnCannonByGold()) return true;
            Frames(1);
        }
        return false;
    }

    /// <summary>Plays until the home scene is up again (after the splash scene was loaded anew); false when it never comes.</summary>
    public bool PlayToHome()
    {
        for (var i = 0; i < MaxStartFrames; i++)
        {
            if (Engine.Scenes.ActiveScene.Name == GameBoot.HomeScene) return true;
            Engine.Tick(1.0 / 60);
        }
        return false;
    }

    /// <summary>How many lines of this level were logged.</summary>
    public int Count(LogLevel level)
    {
        var n = 0;
        foreach (var l in Lines) if (l.level == level) n++;
        return n;
    }

    /// <summary>Whether a line of at least warning level names <paramref name="fragment"/>.</summary>
    public bool Reported(string fragment)
    {
        foreach (var l in Lines)
            if (l.level != LogLevel.Info && l.text.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>
    /// Saves every record the way their owners do (each one marked for the save pump, or written at once
    /// where the record has no mark) and plays until the pump has written them all.
    /// </summary>
    public void SaveEverything()
    {
        var data = DataManager.Instance!;
        var d = data.UserData;
        data.SaveUserInfo();
        data.ChangeGold(0);
        data.SaveWallData();
        data.SaveCannonData();
        data.SaveCannonSpawn();
        data.SaveGearData();
        data.SaveTechPartData();
        data.SaveBlessing();
        data.SaveQuestRepeat();
        data.SaveDailyQuest();
        data.SaveAchievement();
        data.SaveQuest7Days();
        data.SaveOfflineReward();
        data.SaveBattlePass();
        data.SaveShop();
        data.SaveSettingSound(d.Setting.SettingSound);
        data.SaveTutorial();
        data.SaveUserProperty();
        d.DailyGift.Save();
        d.Campaign.Save();
        d.Dungeon.Save();
        d.MainStageReward.Save();
        d.RouletteSpin.Save();
        d.Mailbox.Save();
        d.TrailData.Save();
        Frames(60);
    }

    public void Dispose()
    {
        Engine.Shutdown();
        StaticReset.ResetAll();
    }
}
