using Ramparts.Engine.Input;

namespace Ramparts.Desktop.Host;

/// <summary>
/// Hands one frame of the mouse button to the engine. The window reports the button's state at the end of
/// the frame and whether it went down during it; a quick tap (a touchpad tap) goes down and up again within
/// one frame and so is never "down" at the end of it. Such a press is delivered first and its release after
/// it, so the engine still sees a press and then a release, and a button under it counts a click.
/// </summary>
internal static class PointerFeed
{
    public static void Feed(InputState input, Vector2 position, bool pressedThisFrame, bool downNow)
    {
        if (pressedThisFrame && !downNow) input.SetPointer(position, true);
        input.SetPointer(position, downNow);
    }
}
