namespace TolmarPlugins.Samples;

/// <summary>Sample popup: a title, a message and an OK button that runs the caller's action, then hides.</summary>
public sealed class ConfirmPopup : MessagePopup<ConfirmPopup>
{
    public Action? OnOKClickCallback;

    public void Show(string title, string message, bool overlay, Action? OnOKClickCallback)
    {
        this.OnOKClickCallback = OnOKClickCallback;
        ShowMessage(title, message, overlay);
    }

    public void OnOKClick()
    {
        OnOKClickCallback?.Invoke();
        Hide();
    }
}
