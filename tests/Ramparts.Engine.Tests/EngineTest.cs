namespace Ramparts.Engine.Tests;

/// <summary>Base of engine tests: a fresh engine per test, shut down afterwards.</summary>
public abstract class EngineTest : IDisposable
{
    protected GameEngine Engine { get; } = new();

    /// <summary>Ticks frames of the given length (default 1/60 s).</summary>
    protected void Frames(int n, double seconds = 1.0 / 60) => Engine.Run(n, seconds);

    public virtual void Dispose()
    {
        Engine.Shutdown();
        GC.SuppressFinalize(this);
    }
}
