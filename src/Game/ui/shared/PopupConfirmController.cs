namespace BaseGame;

/// <summary>The confirmation popup's logic: fills its labels, shows or hides the no button, runs the caller's actions.</summary>
public sealed class PopupConfirmController : Component
{
    public Text? lblTitle;
    public Text? lblContent;
    public Text? lblBtnYes;
    /// <summary>The no button's label; the no button is its parent object.</summary>
    public Text? lblbtnNo;
    Action? yesAction;
    Action? noAction;

    public void ShowPopupConfirm(string title, string content, string btnYesTitle, string? btnNo, bool showBtnNo)
    {
        if (lblTitle != null) lblTitle.Value = title;
        if (lblContent != null) lblContent.Value = content;
        if (lblBtnYes != null && !string.IsNullOrEmpty(btnYesTitle)) lblBtnYes.Value = btnYesTitle;
        if (lblbtnNo == null)
        {
            Engine.Log.Error($"The confirmation \"{GameObject.Name}\" has no no-button label.");
            return;
        }
        if (!string.IsNullOrEmpty(btnNo)) lblbtnNo.Value = btnNo;
        lblbtnNo.Transform.Parent?.GameObject.SetActive(showBtnNo);
    }

    public void SetYesAction(Action? action) => yesAction = action;
    public void SetNoAction(Action? action) => noAction = action;

    /// <summary>Runs the stored yes action, if any; does not close the popup.</summary>
    public void YesAction() => yesAction?.Invoke();

    /// <summary>Runs the stored no action, if any; does not close the popup.</summary>
    public void NoAction() => noAction?.Invoke();
}
