using Ramparts.Engine.Input;

namespace Ramparts.Desktop.Host;

/// <summary>
/// Hands one frame of the mouse button to the engine. With the window system's own button events
/// (<see cref="ButtonEvents"/>) each press and release is delivered in the order it came, so a quick tap
/// (down and up again within one frame) still reaches the engine as a press and then a release and a
/// button under it counts a click. Without them, only the frame's end state and whether the button went
/// down during the frame are known, and a press that is up again by the frame's end is delivered before
/// its release.
/// </summary>
internal static class PointerFeed
{
    public static void Feed(InputState input, Vector2 position, ButtonEvents? events, bool pressedThisFrame, bool downNow)
    {
        if (events != null)
        {
            for (var i = 0; i < events.Count; i++) input.SetPointer(position, events[i]);
            events.Clear();
        }
        else if (pressedThisFrame && !downNow) input.SetPointer(position, true);
        input.SetPointer(position, downNow);
    }
}
