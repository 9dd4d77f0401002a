using Ramparts.Engine;
using Ramparts.Engine.Platform;

namespace Ramparts.Game.Tests;

/// <summary>
/// Base of game tests: a fresh engine with its own temporary data folder, a fixed seed and a manual clock;
/// everything the game holds lives in that engine, so no test sees another's, and the engine is shut down
/// afterwards. The engine is current on the thread that made it, where the test runs; a test that awaits
/// an unfinished task may go on on another thread, and then makes its engine current again by running a
/// frame before it touches the game.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected GameEngine Engine { get; }
    protected ManualClock Clock { get; }
    protected string DataDir { get; }

    protected GameTest()
    {
        DataDir = Path.Combine(Path.GetTempPath(), "ramparts-test-" + Guid.NewGuid().ToString("N"));
        Clock = new ManualClock(new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero));
        Engine = new GameEngine(new EngineOptions { DataPath = DataDir, Seed = 12345, Clock = Clock });
    }

    /// <summary>Ticks frames of 1/60 s.</summary>
    protected void Frames(int n) => Engine.Run(n);

    /// <summary>Ticks 1/60 s frames until the given seconds of real time have passed.</summary>
    protected void Seconds(double s) => Engine.RunFor(s);

    /// <summary>
    /// For a battle built by hand: brings the bonus sum into being, as the home scene does, and runs frames
    /// until it has summed its sources, so the board and the battle driver start without waiting for it.
    /// </summary>
    protected void SumBonuses()
    {
        var buffs = BaseGame.GameBuffManager.Instance!;
        for (var i = 0; i < 10 && !buffs.isInitialized; i++) Frames(1);
        Assert.True(buffs.isInitialized);
    }

    public virtual void Dispose()
    {
        Engine.Shutdown();
        try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
