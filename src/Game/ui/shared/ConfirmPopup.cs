using BaseGame;
using TolmarPlugins;

namespace Utils;

/// <summary>Opens the shared confirmation popup.</summary>
public static class ConfirmPopup
{
    /// <summary>Opens a new confirmation popup with the given texts and actions; answers its object.</summary>
    public static GameObject Show(string title, string content, string btnYes, Action? yesAction,
        Action? noAction, string? btnNo, bool showBtnNo)
    {
        var popup = PopupManager.CreateNewInstance<PopupSystemsConfirm>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        var logic = popup.GetComponent<PopupConfirmController>()!;
        logic.ShowPopupConfirm(title, content, btnYes, btnNo, showBtnNo);
        logic.SetYesAction(yesAction);
        logic.SetNoAction(noAction);
        return popup.GameObject;
    }
}
