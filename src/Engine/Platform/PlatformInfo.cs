using System.Globalization;

namespace Ramparts.Engine.Platform;

/// <summary>What the game asks of the device: culture, connectivity, and requests to quit or go to the background.</summary>
public sealed class PlatformInfo
{
    public CultureInfo Culture { get; set; } = CultureInfo.CurrentCulture;
    public bool IsOnline { get; set; } = true;
    /// <summary>Set by the game to end the program; the host closes the window.</summary>
    public bool QuitRequested { get; private set; }
    /// <summary>Set by the game to send the program to the background; the host minimises the window.</summary>
    public bool BackgroundRequested { get; set; }
    /// <summary>Developer tools are reachable (the host's --developer flag or a stored setting).</summary>
    public bool DeveloperMode { get; set; }

    public void Quit() => QuitRequested = true;
    public void SendToBackground() => BackgroundRequested = true;
}
