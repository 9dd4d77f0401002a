using BaseGame;
using TolmarPlugins;

namespace GameBase;

/// <summary>
/// The back key (Escape) on the home screen, doing only what the player could do by hand: it presses the
/// close button of the topmost popup, or taps a popup that closes on a tap anywhere (which keeps its own
/// rules: a reward list closes only once its cards are in), else presses the close button of the open tab
/// panel, else, on the battle screen with nothing open and no run on, asks whether to quit. A tutorial takes no back key: it waits for its own control. The quit question is an
/// alert, which closes itself on the back key.
/// </summary>
public sealed class BackKeyControl : Component
{
    public const string QuitTitle = "Quit";
    public const string QuitMessage = "Leave Ramparts? Your progress is saved.";
    const string CloseButton = "BtnClose";

    public PopupController? quitAlert;

    protected override void Update()
    {
        if (!Engine.Input.BackPressed || TutorialManager.Instance!.HasTutorialActive()) return;
        if (PopupManager.Instance.TopPopup() is { } popup)
        {
            if (popup != quitAlert?.GameObject) Press(popup.Transform);
            return;
        }
        var home = HomeUIController.Instance!;
        if (home.HasPanelActive())
        {
            foreach (var tab in MenuBarControl.Instance!.Tabs)
                if (tab.CloseButton() is { ActiveInHierarchy: true } close) Click(close);
            return;
        }
        if (home.HasPopupActive() || GamePlayController.Instance!.IsSideModeRunning) return;
        if (quitAlert == null) return;
        quitAlert.ShowPopup();
        quitAlert.GetComponent<AlertController>()?.ShowAlert(QuitTitle, QuitMessage);
    }

    /// <summary>Presses the first close button shown under <paramref name="root"/>, else the popup itself, when it takes a press.</summary>
    static void Press(Transform root)
    {
        if (Find(root) is { } close) Click(close);
        else Click(root.GameObject);
    }

    static GameObject? Find(Transform t)
    {
        if (!t.GameObject.ActiveInHierarchy) return null;
        if (t.GameObject.Name == CloseButton && t.GameObject.GetComponent<Button>() is { IsInteractable: true }) return t.GameObject;
        for (var i = 0; i < t.ChildCount; i++)
            if (Find(t.GetChild(i)) is { } found) return found;
        return null;
    }

    static void Click(GameObject button)
    {
        if (button.GetComponent<Button>() is { IsInteractable: true } b) b.OnClick.Invoke();
    }
}
