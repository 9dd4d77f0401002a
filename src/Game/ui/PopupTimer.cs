using Ramparts.Engine.Tweens;

namespace TolmarPlugins;

/// <summary>
/// The popups' delayed steps. They run on real time, like the popup animations, so a popup closed while
/// the game is paused (time scale 0) still goes away once its hide animation is over. A step dies with
/// the popup's object.
/// </summary>
public static class PopupTimer
{
    public static Tween After(Component host, float seconds, Action step) =>
        TweenSystem.Of(host.Engine).DelayedCall(seconds, step, host.GameObject).SetRealTime();
}
