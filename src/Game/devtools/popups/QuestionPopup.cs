namespace TolmarPlugins.Samples;

/// <summary>Sample popup: a title, a message and yes and no buttons that tell the caller the answer, then hide.</summary>
public sealed class QuestionPopup : MessagePopup<QuestionPopup>
{
    public Action<bool>? OnButtonClickCallback;

    public void Show(string title, string message, bool overlay, Action<bool>? OnButtonClickCallback)
    {
        this.OnButtonClickCallback = OnButtonClickCallback;
        ShowMessage(title, message, overlay);
    }

    public void OnYesClick() => Answer(true);
    public void OnNoClick() => Answer(false);

    void Answer(bool yes)
    {
        OnButtonClickCallback?.Invoke(yes);
        Hide();
    }
}
