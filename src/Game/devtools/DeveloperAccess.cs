namespace BaseGame;

/// <summary>
/// Whether the developer tools may be reached: only when the host was started in developer mode
/// (<c>--developer</c>). Nothing in the data folder turns them on, since a player can edit that folder.
/// </summary>
public static class DeveloperAccess
{
    public static bool IsEnabled(GameEngine engine) => engine.Platform.DeveloperMode;
}
