using Ramparts.Engine;

namespace VarnLib;

/// <summary>The device's connectivity.</summary>
public static class VarnNet
{
    /// <summary>True unless the device reports that the internet is not reachable.</summary>
    public static bool isConnected() => GameEngine.Current.Platform.IsOnline;
}
