using Ramparts.Engine.Audio;
using Ramparts.Engine.Diagnostics;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.Input;
using Ramparts.Engine.Platform;
using Ramparts.Engine.Routines;
using Ramparts.Engine.Storage;
using Ramparts.Engine.UI;

namespace Ramparts.Engine;

/// <summary>
/// One engine: every object, scene, clock and device of a run, and everything else the running game
/// holds (<see cref="EngineLocal{T}"/>). The game reaches the engine running on its thread through
/// <see cref="Current"/>; a fresh engine is a fresh game, and engines on threads of their own run side by
/// side in one process without seeing each other.
///
/// One <see cref="Tick"/> runs, in order: input latch, main-thread continuations, the file writer's
/// reports, pending starts, fixed steps (component hooks, then systems), UI pointer events, per-frame
/// hooks, routines and timed calls, late hooks, per-frame systems (tweens, animators), end-of-frame
/// routines, deferred destruction, and scene loads.
/// </summary>
public sealed class GameEngine
{
    // The engine running on this thread: an engine makes itself current when it is built, at each tick and
    // while it shuts down, and stays current after the first two.
    [ThreadStatic] static GameEngine? current;
    readonly List<IEngineSystem> systems = new();
    /// <summary>The values of the engine locals, by their index; grown when a newer local is first used.</summary>
    internal object?[] locals = new object?[EngineLocalIndex.Count];

    /// <summary>The engine running on this thread.</summary>
    public static GameEngine Current => current ?? throw new InvalidOperationException("No engine is running on this thread.");
    public static bool HasCurrent => current != null;

    public GameTime Time { get; } = new();
    public SceneManager Scenes { get; }
    public Lifecycle Lifecycle { get; }
    public RoutineRunner Routines { get; }
    public TimedCalls TimedCalls { get; }
    public ObjectFinder Find { get; }
    public InputState Input { get; } = new();
    public UiSystem Ui { get; } = new();
    public Drawables Drawables { get; } = new();
    public TemplateRegistry Templates { get; } = new();
    public Logger Log { get; } = new();
    public LogConsole LogConsole { get; } = new();
    public StoredSettings Settings { get; }
    /// <summary>Writes files off the game thread; drained when the engine shuts down.</summary>
    public FileWriter Files { get; }
    public GameRandom Random { get; }
    public TimeProvider Clock { get; set; }
    public IAudioPlayer Audio { get; set; }
    public PlatformInfo Platform { get; } = new();
    public MainThreadQueue MainThread { get; } = new();
    public string? DataPath { get; }
    public Camera? MainCamera { get; internal set; }
    public bool InTick { get; private set; }

    public GameEngine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        current = this;
        DataPath = options.DataPath;
        if (DataPath != null) Directory.CreateDirectory(DataPath);
        Clock = options.Clock;
        Audio = options.Audio;
        Random = new GameRandom(options.Seed);
        Log.AddSink(LogConsole.Append);
        // The log's own sink to standard output, the one way the engine writes there.
#pragma warning disable RS0030
        if (options.LogToConsole) Log.AddSink((level, text) => Console.WriteLine($"[{level}] {text}"));
#pragma warning restore RS0030
        Files = new FileWriter(Log);
        Settings = new StoredSettings(DataPath == null ? null : Path.Combine(DataPath, "settings.json"), Log);
        Scenes = new SceneManager(this);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        TimedCalls = new TimedCalls(this);
        Find = new ObjectFinder(this);
    }

    /// <summary>A stable id of this install, made once and kept in the stored settings.</summary>
    public string DeviceId
    {
        get
        {
            var id = Settings.GetString("device_id");
            if (id.Length > 0) return id;
            id = Guid.NewGuid().ToString("N");
            Settings.SetString("device_id", id);
            return id;
        }
    }

    internal void SetLocal(int index, object? value)
    {
        if (index >= locals.Length) Array.Resize(ref locals, Math.Max(index + 1, EngineLocalIndex.Count));
        locals[index] = value;
    }

    /// <summary>
    /// Runs <paramref name="work"/> with this engine current on the calling thread (a worker doing a job
    /// of this engine's), then gives the thread back its own current.
    /// </summary>
    public void RunAsCurrent(Action work)
    {
        var outer = current;
        current = this;
        try { work(); }
        finally { current = outer; }
    }

    /// <summary>The system of type T, created and registered on first use.</summary>
    public T System<T>() where T : class, IEngineSystem, new() => EngineSystemSlot<T>.Local.Of(this);

    internal T FindOrAddSystem<T>() where T : class, IEngineSystem, new()
    {
        foreach (var s in systems) if (s is T t) return t;
        var made = new T();
        systems.Add(made);
        return made;
    }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> of real time.</summary>
    public void Tick(double realSeconds)
    {
        current = this;
        InTick = true;
        try
        {
            Time.BeginFrame(realSeconds);
            Input.Latch();
            LogConsole.CommandLine.Read(Input);
            MainThread.Drain(Log);
            Files.DeliverReports();
            Lifecycle.RunPendingStarts();

            var step = Time.FixedDeltaTime;
            while (Time.accumulator >= step - 1e-7)
            {
                Time.accumulator -= step;
                Time.fixedTime += step;
                Time.inFixedStep = true;
                try
                {
                    Lifecycle.fixedUpdate.Run(static c => c.FixedUpdate());
                    for (var i = 0; i < systems.Count; i++)
                    {
                        try { systems[i].FixedStep(this); }
                        catch (Exception e) { Log.Exception(e); }
                    }
                }
                finally { Time.inFixedStep = false; }
                Lifecycle.RunPendingStarts();
            }

            // A failing handler or system is logged like a failing hook; the frame goes on.
            try { Ui.Process(Input); }
            catch (Exception e) { Log.Exception(e); }
            Lifecycle.RunPendingStarts();
            Lifecycle.update.Run(static c => c.Update());
            Routines.Run(RoutinePhase.Update);
            TimedCalls.Run();
            Lifecycle.lateUpdate.Run(static c => c.LateUpdate());
            for (var i = 0; i < systems.Count; i++)
            {
                try { systems[i].Frame(this); }
                catch (Exception e) { Log.Exception(e); }
            }
            Routines.Run(RoutinePhase.EndOfFrame);
            Lifecycle.RunPendingDestroys();
            Scenes.EndOfFrame();
        }
        finally { InTick = false; }
    }

    /// <summary>Ticks <paramref name="frames"/> frames of <paramref name="seconds"/> each.</summary>
    public void Run(int frames, double seconds = 1.0 / 60)
    {
        for (var i = 0; i < frames; i++) Tick(seconds);
    }

    /// <summary>Ticks frames of <paramref name="frameSeconds"/> until <paramref name="totalSeconds"/> of real time passed.</summary>
    public void RunFor(double totalSeconds, double frameSeconds = 1.0 / 60)
    {
        var frames = (int)Math.Ceiling(totalSeconds / frameSeconds - 1e-9);
        Run(frames, frameSeconds);
    }

    public void SetFocus(bool focus) => Lifecycle.Broadcast(c => c.OnApplicationFocus(focus));
    public void SetPaused(bool paused) => Lifecycle.Broadcast(c => c.OnApplicationPause(paused));
    public void NotifyQuit() => Lifecycle.Broadcast(c => c.OnApplicationQuit());

    /// <summary>
    /// Writes out every queued file, then destroys every object and forgets every system and local, so
    /// nothing of this engine leaks on. The thread's current is then none, or the other engine it was.
    /// </summary>
    public void Shutdown()
    {
        var outer = current;
        current = this;
        try
        {
            Files.Close();
            Scenes.Reset();
            Lifecycle.Clear();
            MainThread.Clear();
            Routines.Clear();
            TimedCalls.Clear();
            Ui.Reset();
            foreach (var s in systems) s.Reset();
            systems.Clear();
            Array.Clear(locals);
        }
        finally { current = outer == this ? null : outer; }
    }
}
