using GameBase;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Saves;

/// <summary>The damaged-save notice as the player meets it: a toast once the home screen has settled.</summary>
public static class DamagedNotice
{
    /// <summary>Plays on (a second at most) until a toast shows; answers its text, or none when no toast came.</summary>
    public static string? Shown(BootedGame game)
    {
        var toast = ToastManager.Instance!.toastMessage!;
        for (var i = 0; i < 60 && !toast.GameObject.ActiveInHierarchy; i++) game.Frames(1);
        return toast.GameObject.ActiveInHierarchy ? toast.Value : null;
    }
}
