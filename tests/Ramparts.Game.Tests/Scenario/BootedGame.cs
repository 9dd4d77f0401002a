using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.Platform;

namespace Ramparts.Game.Tests.Scenario;

/// <summary>
/// The game as a player meets it, launch after launch, on one data folder: each launch is a fresh engine
/// (fixed seed, a fake clock that only moves when the test moves it) started through the real start-up
/// (<see cref="GameBoot.Start"/>: splash, data load, home scene) and run in frames of 1/60 s.
///
/// Use: <c>using var game = new BootedGame();</c> boots on a fresh folder (a player who has begun the opening
/// tutorials, unless <c>newPlayer</c> asks for a first launch) and runs to the home scene; play
/// through <see cref="Frames"/>, <see cref="Seconds"/>, <see cref="Tap"/> (a press and release of a
/// widget through the pointer) and <see cref="Drag"/>; <see cref="Relaunch"/> closes as the desktop host does (quit notice, engine
/// shutdown) and launches again; <see cref="KillAndRelaunch"/> drops the running game with no quit notice and no
/// shutdown, as when the process is stopped once its writer has caught up, and launches again. Each launch's engine
/// holds everything the game holds, so a launch starts as fresh as a new process. A <c>beforeStart</c> action runs on each launch's new engine just before the
/// start-up, for what the game registers at boot. Disposing closes the game and deletes the folder.
/// </summary>
public sealed class BootedGame : IDisposable
{
    /// <summary>Start-up takes about 120 frames (the loading bar, then the home scene); this bounds a hung splash.</summary>
    const int MaxBootFrames = 1200;

    readonly int seed;
    readonly Action? beforeStart;
    readonly bool newPlayer;
    GameEngine? engine;

    /// <summary>The stages of the first block, whose tutorials open no feature.</summary>
    public const int FirstBlockStages = 10;

    /// <summary>The clock's start when none is given.</summary>
    public static readonly DateTimeOffset FirstDay = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Boots on <paramref name="dataDir"/> (a fresh folder when none) with the clock at <paramref name="start"/> (<see cref="FirstDay"/>
    /// when none), and runs to the home scene unless <paramref name="toHome"/> is false (the start-up has then begun and no frame has run).
    /// </summary>
    public BootedGame(int seed = 12345, Action? beforeStart = null, string? dataDir = null, DateTimeOffset? start = null, bool newPlayer = false,
        bool toHome = true)
    {
        this.seed = seed;
        this.beforeStart = beforeStart;
        this.newPlayer = newPlayer;
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "ramparts-booted-" + Guid.NewGuid().ToString("N"));
        Clock = new ManualClock(start ?? FirstDay);
        if (toHome) Launch();
        else BeginLaunch();
    }

    public string DataDir { get; }
    public ManualClock Clock { get; }
    /// <summary>How many times the game was launched on this folder.</summary>
    public int Launches { get; private set; }
    public GameEngine Engine => engine ?? throw new InvalidOperationException("The game is not running.");
    public static UserData Data => DataManager.Instance!.UserData;

    /// <summary>
    /// Unless the game boots a new player: on a launch that finds no tutorial record (the first, or one after a
    /// reset), saves a player who has begun the tutorials of the first block of stages (the opening board, the
    /// claim, the merge and the wall; none of them opens a feature), so that none covers the screen of a test of
    /// another feature and the start-up's start-over rule keeps the cannons the test buys. A record that is
    /// there, whole or damaged, is left as it is.
    /// </summary>
    void PastTheOpeningTutorials()
    {
        if (newPlayer) return;
        _ = GameConfig.Instance;
        VarnLib.VarnJobs.Create();
        if (File.Exists(VarnLib.VarnFile.GetPath(nameof(UserTutorial)))) return;
        Tutorials.TutorialsBegun.UpTo(FirstBlockStages).Save();
    }

    /// <summary>Starts a new launch on the folder and runs it to the home scene's first frames.</summary>
    public void Launch()
    {
        BeginLaunch();
        RunToHome();
    }

    /// <summary>Starts a new launch on the folder: the start-up has begun (the splash scene is loaded) and no frame has run.</summary>
    public void BeginLaunch()
    {
        if (engine != null) throw new InvalidOperationException("The game is already running; close it first.");
        engine = new GameEngine(new EngineOptions { DataPath = DataDir, Seed = seed, Clock = Clock });
        Launches++;
        beforeStart?.Invoke();
        PastTheOpeningTutorials();
        GameBoot.Start(engine);
    }

    /// <summary>Runs frames until the home scene is up and has run its first frames.</summary>
    public void RunToHome()
    {
        for (var i = 0; i < MaxBootFrames && Engine.Scenes.ActiveScene.Name != GameBoot.HomeScene; i++) Frames(1);
        if (Engine.Scenes.ActiveScene.Name != GameBoot.HomeScene)
            throw new InvalidOperationException($"Launch {Launches} did not reach the home scene in {MaxBootFrames} frames.");
        Frames(3);
    }

    public void Frames(int n) => Engine.Run(n);

    /// <summary>
    /// Marks every reached day of the daily-gift cycle claimed and writes the record, as a player who has
    /// taken today's gift: launched again on the same day, the daily-gift popup does not open by itself.
    /// </summary>
    public static void ClaimTodaysGift()
    {
        var gift = Data.DailyGift;
        for (var day = 1; day <= gift.DailyCounter; day++) gift.DailyGift[day] = true;
        gift.Save();
    }

    /// <summary>Ticks 1/60 s frames until the given seconds of game time have passed.</summary>
    public void Seconds(double s) => Engine.RunFor(s);

    /// <summary>Presses and releases the widget through the pointer, one frame each.</summary>
    public void Tap(GameObject widget) => TapAt(widget.RectTransform!.WorldRect.Center);

    /// <summary>Presses and releases the pointer at the canvas point <paramref name="canvasWorld"/>, one frame each.</summary>
    public void TapAt(Vector2 canvasWorld)
    {
        var at = ScreenSpace.CanvasWorldToScreen(canvasWorld);
        Engine.Input.SetPointer(at, true);
        Frames(1);
        Engine.Input.SetPointer(at, false);
        Frames(1);
    }

    /// <summary>Presses the widget through the pointer, drags it in a few frames to the canvas point <paramref name="to"/> and lets go there.</summary>
    public void Drag(GameObject widget, Vector2 to)
    {
        var from = ScreenSpace.CanvasWorldToScreen(widget.RectTransform!.WorldRect.Center);
        var end = ScreenSpace.CanvasWorldToScreen(to);
        Engine.Input.SetPointer(from, true);
        Frames(1);
        for (var i = 1; i <= 4; i++)
        {
            Engine.Input.SetPointer(Vector2.Lerp(from, end, i / 4f), true);
            Frames(1);
        }
        Engine.Input.SetPointer(end, false);
        Frames(1);
    }

    /// <summary>The first active <typeparamref name="T"/> of the loaded scenes (a popup's logic, say), or none.</summary>
    public T? Find<T>() where T : Component => Engine.Find.FirstActive<T>();

    /// <summary>Taps every reward popup on screen closed, as the player does, each once its cards are in.</summary>
    public void CloseRewardPopups()
    {
        Seconds(0.5);
        while (Find<BaseGame.PopupRewardItemControl>() is { } reward)
        {
            Tap(reward.GameObject);
            Seconds(0.3);
        }
    }

    /// <summary>Taps the first widget of that name in the loaded scenes.</summary>
    public void Tap(string name) =>
        Tap(Engine.Find.ByName(name) ?? throw new InvalidOperationException($"No object named {name} is loaded."));

    /// <summary>Waits out the rewarded advert on screen (its reward is earned when its countdown runs out) and closes it.</summary>
    public void WatchTheAdvert()
    {
        var sdk = AdvertService.Current;
        Assert.NotNull(sdk.Overlay);
        Seconds(sdk.Settings.countdownSeconds + 0.1);
        sdk.Overlay!.Close();
        Frames(2);
    }

    /// <summary>Presses "Buy" on the local store's confirmation on screen.</summary>
    public void TapStoreBuy()
    {
        var overlay = StoreService.Current.Overlay;
        Assert.NotNull(overlay);
        Tap(overlay!.Transform.Find("Card/Buy")!.GameObject);
    }

    /// <summary>Runs frames until the reward popup on screen has shown every card, then closes it.</summary>
    public void CollectRewards()
    {
        var popup = Engine.Find.FirstActive<BaseGame.PopupRewardItemControl>();
        Assert.NotNull(popup);
        for (var i = 0; i < 60 && !popup!.txtTapClose!.ActiveSelf; i++) Frames(1);
        Tap(popup!.GameObject);
        Frames(10);
    }

    /// <summary>Closes the game as the desktop host does when its window closes: the quit notice, then the engine's shutdown.</summary>
    public void Close()
    {
        Engine.NotifyQuit();
        Engine.Shutdown();
        engine = null;
    }

    /// <summary>
    /// Drops the running game as a stopped process leaves it: nothing is told and nothing more runs. The writer
    /// thread is let catch up first: in a test the frames run far faster than in play, so what a killed player's
    /// writer would long have written could otherwise still be queued, and each run would find another folder.
    /// What a stop loses of the writes still queued is what the grant tables read off the disk frame by frame.
    /// </summary>
    public void Kill()
    {
        Engine.Files.Drain();
        // Stopped without writing on, as the writer of a stopped process is, so nothing older lands over the
        // next launch's files.
        Engine.Files.Abandon();
        engine = null;
    }

    public void Relaunch()
    {
        Close();
        Launch();
    }

    public void KillAndRelaunch()
    {
        Kill();
        Launch();
    }

    public void Dispose()
    {
        if (engine != null) Close();
        try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
    }
}
