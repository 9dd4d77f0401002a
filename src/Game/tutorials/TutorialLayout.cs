using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;

namespace BaseGame;

/// <summary>
/// Builds a tutorial's template as a fresh instance under the tutorial manager's object: its own canvas over
/// the popups (under the toasts, so a refusal such as "Not enough Gem!" still reads), the overlay with its
/// touch-blocking mask, and per step the step object with its clear button, its message and its hand with the
/// hand's two anchors. The step's button calls the script's action for that step.
/// </summary>
public static class TutorialLayout
{
    public const int SortOrder = ToastLayout.SortOrder - 100;

    static readonly Color MaskDim = new(0f, 0f, 0f, 0.62f);
    static readonly Vector2 MessageSize = new(900, 190);
    public const float HandScale = 0.8f;

    static readonly Color CaptionColor = new(0.3f, 0.75f, 0.35f);

    /// <summary>
    /// One step of a template: its number, what it asks of the player, and the script's action its button calls.
    /// A step with a <paramref name="Caption"/> draws its button as a button of its own over the target (a free
    /// offer in place of a priced one); without one the button is clear and the target shows through.
    /// </summary>
    public readonly record struct StepPlan<T>(int Number, string Message, Action<T> Press, string Caption = "");

    public static T Build<T>(Transform parent, string name, params StepPlan<T>[] plans) where T : TutorialControl<T>, new()
    {
        var canvas = Canvas.Create(name, SortOrder, parent);
        var root = canvas.Transform;
        var overlay = HomeUiKit.Fill("Overlay", root);
        overlay.GameObject.AddComponent(new SpotlightMask
        {
            Dim = MaskDim, FrameColor = HomeUiKit.AccentColor, FrameWidth = 8f, Padding = 12f, BlocksTouches = true,
        });
        var control = canvas.GameObject.AddComponent<T>();
        var steps = new Dictionary<int, TutorialStep>();
        foreach (var plan in plans) steps[plan.Number] = Step(root, plan, control);
        control.Bind(overlay.GameObject, steps);
        overlay.GameObject.SetActive(false);
        return control;
    }

    static TutorialStep Step<T>(Transform root, StepPlan<T> plan, T control) where T : TutorialControl<T>, new()
    {
        var rt = HomeUiKit.Fill("Step" + plan.Number, root);
        var center = new Vector2(0.5f, 0.5f);
        var buttonRt = HomeUiKit.Rect("Button", rt, center, center, Vector2.Zero, new Vector2(100, 100));
        var press = plan.Press;
        if (plan.Caption.Length > 0) HomeUiKit.Button(buttonRt, CaptionColor, plan.Caption, 44, () => press(control));
        else
        {
            HomeUiKit.Box(buttonRt, Color.Clear, Shape.Rectangle);
            buttonRt.GameObject.AddComponent<Button>().OnClick.AddListener(() => press(control));
        }
        var box = HomeUiKit.Rect("Message", rt, center, center, Vector2.Zero, MessageSize);
        var panel = HomeUiKit.Box(box, HomeUiKit.PanelColor);
        panel.OutlineColor = HomeUiKit.AccentColor;
        panel.OutlineWidth = 5f;
        panel.RaycastTarget = false;
        var message = HomeUiKit.Label(HomeUiKit.Fill("Text", box, 30, 16, 30, 16), plan.Message, 46, HomeUiKit.TextColor, bold: true);
        var src = HomeUiKit.Rect("HandSrc", rt, center, center, Vector2.Zero, Vector2.Zero);
        var dst = HomeUiKit.Rect("HandDst", rt, center, center, Vector2.Zero, Vector2.Zero);
        var hand = HintLayerLayout.Hand("Hand", rt, bobs: false);
        // A little smaller than the battle hint's hand, so it covers less of what stands above the control.
        hand.Transform.LocalScale = new Vector2(HandScale);
        hand.SetActive(true);
        var step = rt.GameObject.AddComponent(new TutorialStep
        {
            hand = hand, handSrc = src.GameObject, handDst = dst.GameObject, button = buttonRt, messageBox = box, message = message,
        });
        rt.GameObject.SetActive(false);
        return step;
    }
}
