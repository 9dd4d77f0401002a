/*
 * Builds the object tree of each sample popup in code and returns its root. Each public builder
 * starts with Root, which makes the backdrop, the panel and the popup component, then adds the
 * labels and buttons and stores in the component those labels its Show method later writes. The
 * texts given here are therefore only starting values wherever a label is stored. Nothing is shown
 * here; that happens when a caller runs the component's Show.
 */
using static TolmarPlugins.PopupController;

namespace TolmarPlugins.Samples;

/// <summary>
/// The templates of the sample popups: a dimmed backdrop and a panel with the popup's texts and buttons;
/// a sample without buttons of its own closes with the framework's close button. Each shows and hides
/// with the standard scale states.
/// </summary>
public static class SamplePopupTemplates
{
    static readonly Vector2 PanelSize = new(860, 640);
    static readonly Vector2 ButtonsAt = new(0, -200);

    public static GameObject BuildExample()
    {
        // The title label is discarded because ExamplePopup has no title field, so the heading
        // stays "Example" whatever text is shown.
        var root = Root<ExamplePopup>("Example", out var panel, out _, out var key);
        key.content = Body(panel, "");
        Close(panel, key);
        return root;
    }

    public static GameObject BuildInfo()
    {
        var root = Root<InfoPopup>("Info", out var panel, out var title, out var key);
        key.title = title;
        key.message = Body(panel, "");
        Close(panel, key);
        return root;
    }

    public static GameObject BuildConfirm()
    {
        var root = Root<ConfirmPopup>("Confirm", out var panel, out var title, out var key);
        key.title = title;
        key.message = Body(panel, "");
        // No close button is added: OnOKClick runs the callback and then hides the popup itself.
        PopupLayout.Button(panel.Transform, "BtnOK", "OK", ButtonsAt, PopupStyle.Confirm, key.OnOKClick, out _);
        return root;
    }

    public static GameObject BuildQuestion()
    {
        var root = Root<QuestionPopup>("Question", out var panel, out var title, out var key);
        key.title = title;
        key.message = Body(panel, "");
        // The offset moves only x: Yes lands at (200, -200) and No at (-200, -200), level with
        // each other.
        PopupLayout.Button(panel.Transform, "BtnYes", "Yes", ButtonsAt + new Vector2(200, 0), PopupStyle.Confirm, key.OnYesClick, out _);
        PopupLayout.Button(panel.Transform, "BtnNo", "No", ButtonsAt - new Vector2(200, 0), PopupStyle.Neutral, key.OnNoClick, out _);
        return root;
    }

    public static GameObject BuildLoader()
    {
        var root = Root<Loader>("Loading", out var panel, out _, out var key);
        key.message = Body(panel, "");
        Close(panel, key);
        return root;
    }

    public static GameObject BuildWin() => BuildScore<WinPopup>("You win");

    public static GameObject BuildLose() => BuildScore<LosePopup>("You lose");

    public static GameObject BuildTemplate()
    {
        var root = Root<TemplatePopup>("Template", out var panel, out _, out var key);
        // The label is not stored, since TemplatePopup's Show ignores its values and this text
        // stays as written.
        Body(panel, "A popup that takes three values.");
        Close(panel, key);
        return root;
    }

    static GameObject BuildScore<T>(string caption) where T : ScorePopup<T>, new()
    {
        // The caption becomes the panel's heading; the ScorePopup constraint is what makes
        // yourScore available below.
        var root = Root<T>(caption, out var panel, out _, out var key);
        PopupLayout.Label(panel.Transform, "ScoreCaption", "Your score", new Vector2(0, 90), new Vector2(700, 70), PopupStyle.BodySize,
            PopupStyle.Muted);
        key.yourScore = PopupLayout.Label(panel.Transform, "YourScore", "0", new Vector2(0, -20), new Vector2(700, 130), 96f, PopupStyle.Title);
        key.yourScore.Bold = true;
        Close(panel, key);
        return root;
    }

    static GameObject Root<T>(string title, out GameObject panel, out Text titleLabel, out T key) where T : BasePopup, new()
    {
        var root = PopupLayout.Root(typeof(T).Name);
        PopupLayout.Backdrop(root.Transform);
        panel = PopupLayout.Panel(root.Transform, PanelSize, title, out titleLabel);
        // The initializer sets both clips before AddComponent receives the popup, so it is never
        // attached without them.
        key = root.AddComponent(new T
        {
            showAnimationClip = PopupAnimations.Standard.Find(SHOW_POPUP),
            hideAnimationClip = PopupAnimations.Standard.Find(HIDE_POPUP),
        });
        return root;
    }

    static Text Body(GameObject panel, string text) =>
        PopupLayout.Label(panel.Transform, "Message", text, new Vector2(0, 30), new Vector2(740, 260), PopupStyle.BodySize, PopupStyle.Body);

    static void Close(GameObject panel, BasePopup key) => PopupLayout.CloseButton(panel, key.OnCloseClick);
}
