/*
 * Runs the game in a raylib window, from opening the devices to closing them. Open must come
 * first, since it creates the window, fonts, frame drawer and sound that Run uses; Dispose then
 * releases whatever Open managed to create. Each turn of the loop in Run passes focus changes,
 * input and elapsed time to the engine before drawing, so a frame shows the result of its own
 * input.
 */
using Ramparts.Desktop.Audio;
using Ramparts.Desktop.Drawing;
using Ramparts.Desktop.Typesetting;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI.Typesetting;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Host;

/// <summary>
/// The game in a resizable window: each frame feeds the input, ticks the engine with the frame's real
/// time, and draws the 1080x1920 virtual screen letterboxed into it.
/// </summary>
internal sealed class WindowRunner : IHostRunner
{
    const int DefaultWidth = 540, DefaultHeight = 960;

    readonly HostOptions options;
    FontSet? fonts;
    WindowFrame? frame;
    RaylibAudioPlayer? audio;
    /// <summary>
    /// Set as each device opens, so that Dispose closes only what was opened, even when Open threw
    /// halfway.
    /// </summary>
    bool windowOpen, audioOpen;

    public WindowRunner(HostOptions options) => this.options = options;

    /// <summary>The window's frame drawer, once the window is open.</summary>
    public WindowFrame Frame => frame ?? throw new InvalidOperationException("The window is not open.");

    public void Open(GameEngine engine)
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(DefaultWidth, DefaultHeight, "Ramparts");
        if (!IsWindowReady()) throw new InvalidOperationException("The window could not be opened.");
        windowOpen = true;
        // Raylib closes the window on Escape by default; clearing the exit key leaves Escape to
        // the game, which gets it through KeyMap.
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(DefaultWidth / 2, DefaultHeight / 2);
        FitToMonitor();
        // Needs the open window, because the hook is set on its handle. Failure is only logged:
        // input then falls back to the per-frame button state.
        if (!MouseButtonHook.TryInstall(out var why))
            engine.Log.Warning($"A tap pressed and released within one frame may be missed: {why}.");

        fonts = new FontSet(engine.Log.Warning, GameCodepoints.All(Utils.ContentRegistry.Of(engine).Folder));
        // Finding a link under a tap lays the text out as it is drawn.
        TextMeasure.Of(engine).Metrics = fonts;
        frame = new WindowFrame(new FrameRenderer(fonts));

        if (AudioDeviceStart.TryOpen(out var noSound))
        {
            audioOpen = true;
            audio = new RaylibAudioPlayer();
            engine.Audio = audio;
        }
        else engine.Log.Warning($"Sound is off: {noSound}; the game runs without sound.");
    }

    /// <summary>Shrinks the window on a screen too short for the default size, keeping the portrait shape.</summary>
    static void FitToMonitor()
    {
        var monitorHeight = GetMonitorHeight(GetCurrentMonitor());
        // A height of 1080 gives 972, enough for 960, so the window keeps its size. A height of
        // 768 gives 691, and the width becomes 691 * 540 / 960 = 388. An unknown height (0 or
        // less) changes nothing.
        if (monitorHeight <= 0 || monitorHeight * 0.9f >= DefaultHeight) return;
        var h = (int)(monitorHeight * 0.9f);
        SetWindowSize(h * DefaultWidth / DefaultHeight, h);
    }

    public int Run(GameEngine engine)
    {
        var frames = 0;
        bool focused = IsWindowFocused();
        bool minimised = IsWindowMinimized();
        while (!WindowShouldClose())
        {
            SetTargetFPS(engine.Time.TargetFrameRate > 0 ? engine.Time.TargetFrameRate : 60);
            // Compared with the last known state, so the engine is told of changes only and not on
            // every frame.
            if ((bool)IsWindowFocused() != focused)
            {
                focused = !focused;
                engine.SetFocus(focused);
            }
            if ((bool)IsWindowMinimized() != minimised)
            {
                minimised = !minimised;
                engine.SetPaused(minimised);
            }

            // Fitted anew each frame because the window can be resized; input and drawing share
            // the one result, so a tap lands on what is drawn there.
            var letterbox = Letterbox.Fit(GetScreenWidth(), GetScreenHeight());
            InputFeeder.Feed(engine, letterbox);
            engine.Tick(GetFrameTime());
            audio?.Update();

            frame!.Draw(engine, letterbox);

            frames++;
            // With no frame limit Frames is null, which never equals a count, so the loop runs on.
            if (engine.Platform.QuitRequested || frames == options.Frames) break;
            if (engine.Platform.BackgroundRequested)
            {
                engine.Platform.BackgroundRequested = false;
                MinimizeWindow();
            }
        }

        var exit = 0;
        if (options.Screenshot != null)
        {
            // Draws the scene again, so it has to happen while the window is still open and before
            // the engine is told of the quit.
            if (frame!.SaveScreenshot(engine, options.Screenshot)) Console.WriteLine($"Saved the last frame to {options.Screenshot}.");
            else
            {
                Console.Error.WriteLine($"Could not save the screenshot to {options.Screenshot}.");
                exit = 1;
            }
        }
        engine.NotifyQuit();
        return exit;
    }

    public void Dispose()
    {
        // Released in reverse: the player before its device, and the frame and fonts before the
        // window they were created under.
        audio?.Dispose();
        if (audioOpen) CloseAudioDevice();
        if (!windowOpen) return;
        frame?.Dispose();
        fonts?.Dispose();
        CloseWindow();
    }
}
