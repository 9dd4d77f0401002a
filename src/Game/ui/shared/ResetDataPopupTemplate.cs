/*
 * Builds the reset warning and binds its two buttons: cancel goes to the PopupController, reset to
 * PopupResetDataControl.ClearData, which loads the splash scene after a wipe or shows a toast when
 * nothing was wiped.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The reset-data confirmation: a warning, a cancel button that closes it and a reset button that wipes the data.</summary>
public static class ResetDataPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupResetData");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, new Vector2(880, 700), "Reset data", out _);
        PopupLayout.Label(panel.Transform, "Content", "All your progress will be lost and the game starts over. This cannot be undone.",
            new Vector2(0, 40), new Vector2(760, 320), PopupStyle.BodySize, PopupStyle.Body);
        root.AddComponent<PopupSystemResetData>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = root.AddComponent(new PopupResetDataControl());
        PopupLayout.Button(panel.Transform, "BtnCancel", "Cancel", new Vector2(-200, -230), PopupStyle.Neutral, controller.ClosePopup, out _);
        // Unlike cancel, this click does not call ClosePopup: success leads to a scene load, and
        // after a failure the player can press reset again or cancel.
        PopupLayout.Button(panel.Transform, "BtnReset", "Reset", new Vector2(200, -230), PopupStyle.Danger, logic.ClearData, out _);
        return root;
    }
}
