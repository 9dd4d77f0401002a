namespace Ramparts.Desktop.Host;

/// <summary>Whether a window can be opened: opening one with no display ends the process uncatchably.</summary>
internal static class DisplayCheck
{
    public static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();
}
