namespace BaseGame;

/// <summary>
/// Whether the developer tools may be reached: only when the host was started in developer mode or the
/// stored developer setting is on. A player's build reaches neither the cheat menu nor console commands.
/// </summary>
public static class DeveloperAccess
{
    /// <summary>The stored setting that turns developer tools on (1) for this install.</summary>
    public const string StoredKey = "developer_mode";

    public static bool IsEnabled(GameEngine engine) => engine.Platform.DeveloperMode || engine.Settings.GetInt(StoredKey) == 1;
}
