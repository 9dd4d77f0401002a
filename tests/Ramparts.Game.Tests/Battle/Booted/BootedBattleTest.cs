using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Scenario;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Battle.Booted;

/// <summary>
/// A battle test on the booted game (<see cref="BootedGame"/>: the real start-up, frames of 1/60 s), optionally
/// on a save written before the launch, played on until the merge board is open; screen points are in
/// virtual pixels (1080 x 1920, y down).
/// </summary>
public abstract class BootedBattleTest : IDisposable
{
    BootedGame? game;
    Action? save;
    int chapter = 1;
    int wallLevel = 1;
    bool tutorialsToCome;

    protected GameEngine Engine => game?.Engine ?? throw new InvalidOperationException("Boot the game first.");
    /// <summary>The booted game itself, for its advert, reward and widget helpers.</summary>
    protected BootedGame Game => game ?? throw new InvalidOperationException("Boot the game first.");
    protected void Frames(int n) => game!.Frames(n);
    protected void Seconds(double s) => game!.Seconds(s);

    /// <summary>The chapter the next <see cref="SaveProgress(int, int)"/> writes (also the highest chapter); 1 unless set.</summary>
    protected void AtChapter(int value) => chapter = value;

    /// <summary>
    /// The next <see cref="SaveProgress(int, int)"/> leaves the tutorials of its stage to come (those of earlier stages
    /// have begun), and a boot without a save is a new player's first launch; otherwise every tutorial the stage or
    /// the first block reaches has begun, so none freezes the battle under test.
    /// </summary>
    protected void WithTutorialsToCome() => tutorialsToCome = true;

    /// <summary>The wall level the next <see cref="SaveProgress(int, int)"/> writes; 1 unless set.</summary>
    protected void WithWallLevel(int value) => wallLevel = value;

    /// <summary>
    /// Writes a save before the boot: the campaign at <paramref name="stage"/> of chapter 1 (or the one of
    /// <see cref="AtChapter"/>; also the highest stage), the claim-quest tutorial and those the stage or the first block reaches begun (see <see cref="WithTutorialsToCome"/>), the wall at the level of
    /// <see cref="WithWallLevel"/>, and the firing row full of equal cannons of <paramref name="mergeLevel"/> that
    /// clear the early stages on their own.
    /// </summary>
    protected void SaveProgress(int stage, int mergeLevel) =>
        SaveProgress(stage, Enumerable.Repeat((0, mergeLevel), SpawnCannonControl.FiringCount).ToArray());

    /// <summary>The same with the firing row given as (cannon id, merge level) from position 0 on.</summary>
    protected void SaveProgress(int stage, params (int id, int level)[] firingRow) => save = () =>
    {
        _ = GameConfig.Instance;
        VarnLib.VarnJobs.Create();
        new UserCampaign { Chapter = chapter, ChapterHighest = chapter, Stage = stage, StageHighest = chapter * 50 + stage - 50 }.Save();
        var tutorial = new UserTutorial { TutClaimQuest = true };
        var global = chapter * 50 + stage - 50;
        TutorialsBegun.UpTo(tutorialsToCome ? global - 1 : Math.Max(global, BootedGame.FirstBlockStages), tutorial).Save();
        // The seven-day event is over, so its popup never covers the battle.
        new UserQuest7Days { DayNow = "2026-01-07", EventDay = 7 }.Save();
        if (wallLevel > 1) new UserWallData { MainLevel = wallLevel }.Save();
        var board = new UserCannonSpawn { SpawnCounter = firingRow.Length };
        for (var slot = 0; slot < firingRow.Length; slot++)
            board.CannonSpawn[slot] = new CannonSpawn { Slot = slot, Id = firingRow[slot].id, MergeLevel = firingRow[slot].level };
        board.Save();
    };

    /// <summary>Writes more records before the boot, after those of <see cref="SaveProgress(int, int)"/>.</summary>
    protected void AlsoSave(Action more)
    {
        var first = save;
        save = () =>
        {
            first?.Invoke();
            more();
        };
    }

    /// <summary>Plays frames until the campaign stands at <paramref name="stage"/> or the seconds of game time run out.</summary>
    protected void PlayUntilStage(int stage, double seconds)
    {
        var end = Engine.Time.TimeAsDouble + seconds;
        while (Data.Campaign.Stage < stage && Engine.Time.TimeAsDouble < end) Frames(1);
        Assert.Equal(stage, Data.Campaign.Stage);
    }

    /// <summary>
    /// Plays frames until <paramref name="found"/> answers something, which it returns; fails after the seconds
    /// of game time, or after twice as many frames as those seconds hold (game time stands still while the
    /// time scale is 0, as under a tutorial's step).
    /// </summary>
    protected T PlayUntil<T>(Func<T?> found, double seconds) where T : class
    {
        var end = Engine.Time.TimeAsDouble + seconds;
        var frames = (int)(seconds * 120) + 120;
        for (var i = 0; i < frames && Engine.Time.TimeAsDouble < end; i++)
        {
            Frames(1);
            if (found() is { } value) return value;
        }
        throw new Xunit.Sdk.XunitException($"Not reached in {seconds} s of play (stage {Data.Campaign.Stage}).");
    }

    /// <summary>
    /// Launches the game (on the save, when one was written) and runs on for half a second, so the board has
    /// opened; <paramref name="everyLaunch"/> runs on each launch's engine just before its start-up.
    /// </summary>
    protected void Boot(Action? everyLaunch = null)
    {
        // The save is written before the first launch only; a relaunch finds what the game itself saved.
        var first = save;
        game = new BootedGame(beforeStart: () =>
        {
            first?.Invoke();
            first = null;
            everyLaunch?.Invoke();
        }, newPlayer: tutorialsToCome);
        Frames(30);
    }

    /// <summary>Closes the game as the window's close does and launches it again on the same data folder, where the game's own saves stand.</summary>
    protected void Relaunch()
    {
        game!.Relaunch();
        Frames(30);
    }

    /// <summary>Drops the game as a stopped process leaves it and launches it again on the same data folder.</summary>
    protected void KillAndRelaunch()
    {
        game!.KillAndRelaunch();
        Frames(30);
    }

    protected static UserData Data => DataManager.Instance!.UserData;

    /// <summary>Presses and releases a widget through the pointer, one frame each.</summary>
    protected void Tap(GameObject widget) => game!.Tap(widget);

    /// <summary>Presses a widget through the pointer, drags it to the canvas point <paramref name="to"/> and lets go there.</summary>
    protected void Drag(GameObject widget, Vector2 to) => game!.Drag(widget, to);

    /// <summary>Waits out the rewarded advert on screen and closes it.</summary>
    protected void WatchTheAdvert() => game!.WatchTheAdvert();

    /// <summary>Lets the reward popup show every card, then closes it.</summary>
    protected void CollectRewards() => game!.CollectRewards();

    /// <summary>The screen point of a UI object's centre.</summary>
    protected static Vector2 ScreenPoint(GameObject ui) =>
        Ramparts.Engine.Drawing.ScreenSpace.CanvasWorldToScreen(ui.RectTransform!.WorldRect.Center);

    /// <summary>Presses and releases the pointer at a screen point, one frame each.</summary>
    protected void Tap(Vector2 screen)
    {
        Engine.Input.SetPointer(screen, true);
        Frames(1);
        Engine.Input.SetPointer(screen, false);
        Frames(1);
    }

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }
}
