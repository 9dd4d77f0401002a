using Ramparts.Engine;

namespace Ramparts.Desktop.Host;

/// <summary>A way of running the engine loop: in a window or headless.</summary>
internal interface IHostRunner : IDisposable
{
    /// <summary>Opens the devices (window, sound) before the game starts, so it can use them from its first scene.</summary>
    void Open(GameEngine engine);

    /// <summary>Runs frames until the game quits, the window closes or the frame limit is reached; answers the exit code.</summary>
    int Run(GameEngine engine);
}
