using BaseGame;
using TolmarPlugins;

namespace GameBase;

/// <summary>
/// The back key (Escape) on the home screen, doing only what the player could do by hand: it presses the
/// close button of the topmost popup (a question's "No" or "Cancel"), or taps a popup that closes on a tap anywhere (which keeps its own
/// rules: a reward list closes only once its cards are in), else presses the close button of a covering screen
/// (a dungeon's level picker), else the close button of the open tab panel, else, on the battle screen with nothing open and no run on, asks whether to quit. A tutorial takes no back key: it waits for its own control. The quit question is an
/// alert, which closes itself on the back key.
/// </summary>
public sealed class BackKeyControl : Component
{
    public const string QuitTitle = "Quit";
    public const string QuitMessage = "Leave Ramparts? Your progress is saved.";
    /// <summary>The buttons that step back out of a popup: its close button, or a question's "No" or "Cancel".</summary>
    static readonly string[] BackButtons = { "BtnClose", "BtnNo", "BtnCancel" };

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
        foreach (var screen in home.CoveringScreens)
            if (Find(screen.Transform, "BtnClose") is { } close)
            {
                Click(close);
                return;
            }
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

    /// <summary>Presses the first back button shown under <paramref name="root"/>, in the order of <see cref="BackButtons"/>, else the popup itself, when it takes a press.</summary>
    static void Press(Transform root)
    {
        foreach (var name in BackButtons)
            if (Find(root, name) is { } back)
            {
                Click(back);
                return;
            }
        Click(root.GameObject);
    }

    static GameObject? Find(Transform t, string name)
    {
        if (!t.GameObject.ActiveInHierarchy) return null;
        if (t.GameObject.Name == name && t.GameObject.GetComponent<Button>() is { IsInteractable: true }) return t.GameObject;
        for (var i = 0; i < t.ChildCount; i++)
            if (Find(t.GetChild(i), name) is { } found) return found;
        return null;
    }

    static void Click(GameObject button)
    {
        if (button.GetComponent<Button>() is { IsInteractable: true } b) b.OnClick.Invoke();
    }
}
