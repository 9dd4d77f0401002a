using Ramparts.Engine.Input;

namespace Ramparts.Desktop.Host;

/// <summary>
/// The keys that show and hide the log console from the host: F1 and the backquote key, once per press however
/// quick. With the developer tools on, the game's cheat panel owns F1 (it shows the tools with the console, and
/// hides the console again at the next press), so the host leaves F1 to it rather than flipping the console back
/// in the same frame.
/// </summary>
internal static class ConsoleKeys
{
    public static bool Toggles(Key key, bool developer) => key == Key.Backquote || (key == Key.F1 && !developer);
}
