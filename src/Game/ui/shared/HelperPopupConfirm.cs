/*
 * Opens a confirmation popup through PopupManager, then fills its texts and stores the caller's
 * actions on its PopupConfirmController.
 */
using BaseGame;
using TolmarPlugins;

namespace Utils;

public static partial class Helper
{
    /// <summary>Opens a new confirmation popup with the given texts and actions; answers its object.</summary>
    public static GameObject ShowPopupConfirm(string title, string content, string btnYes, Action? yesAction = null,
        Action? noAction = null, string? btnNo = null, bool showBtnNo = true)
    {
        var popup = PopupManager.CreateNewInstance<PopupSystemsConfirm>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        var logic = popup.GetComponent<PopupConfirmController>()!;
        logic.ShowPopupConfirm(title, content, btnYes, btnNo, showBtnNo);
        // The buttons read these at the click, so setting them after ShowPopup works; with a null
        // action the button only closes the popup.
        logic.SetYesAction(yesAction);
        logic.SetNoAction(noAction);
        return popup.GameObject;
    }
}
