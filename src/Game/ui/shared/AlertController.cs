using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// An alert with a title and a message. It closes on the back key (Escape) on its own, each open alert
/// for itself, and its quit button ends the app (on the desktop: minimise, then close the window).
/// </summary>
public sealed class AlertController : Component
{
    public Text? lblTitle;
    public Text? lblContent;
    public Text? lblClose;

    protected override void Update()
    {
        if (!Engine.Input.BackPressed) return;
        var controller = GetComponent<PopupController>();
        if (controller != null) controller.ClosePopup();
        else GameObject.SetActive(false);
    }

    public void ShowAlert(string title, string content)
    {
        if (lblTitle != null) lblTitle.Value = title;
        if (lblContent != null) lblContent.Value = content;
    }

    /// <summary>Sends the app to the background, then ends it.</summary>
    public void QuitGameAction()
    {
        Engine.Platform.SendToBackground();
        Engine.Platform.Quit();
    }
}
