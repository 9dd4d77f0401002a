using System.Collections;
using Ramparts.Engine.Tweens;

namespace GameBase;

/// <summary>
/// Press feedback of a UI button: the click sound and a short shrink-and-return of its scale; while a
/// hold button stays pressed, the click sound again every 0.1 s after the first 0.5 s. It only gives
/// feedback: the button's own action is not called, and a hold repeats only the sound.
/// </summary>
public sealed class ButtonPress : Component
{
    const float PressedScale = 0.9f;
    const float TweenSeconds = 0.1f;
    static readonly WaitForSeconds holdDelay = new(0.5f);
    static readonly WaitForSeconds repeatDelay = new(0.1f);

    bool _btnHold;
    float _initScale = 1f;

    /// <summary>Raised with every click sound asked for (the sound manager decides whether it is heard).</summary>
    public event Action? Clicked;

    protected override void Awake() => _initScale = Transform.LocalScale.X;

    /// <summary>Adds press feedback to <paramref name="button"/>: press and release, or press-and-hold when <paramref name="hold"/>.</summary>
    public static ButtonPress Attach(Button button, bool hold = false)
    {
        var press = button.GameObject.AddComponent<ButtonPress>();
        button.OnDown.AddListener(hold ? press.ButtonHold : press.ButtonDown);
        button.OnUp.AddListener(press.ButtonUp);
        return press;
    }

    public void ButtonClick() => Click();

    public void ButtonClickWithAnim()
    {
        Click();
        Transform.ScaleTo(_initScale * PressedScale, TweenSeconds)
            .OnComplete(() => Transform.ScaleTo(_initScale, TweenSeconds));
    }

    public void ButtonDown() => StartRoutine(BtnDown());
    public void ButtonUp() => StartRoutine(BtnUp());
    public void ButtonHold() => StartRoutine(BtnHold());

    IEnumerator BtnDown()
    {
        Click();
        Transform.ScaleTo(_initScale * PressedScale, TweenSeconds);
        yield break;
    }

    IEnumerator BtnUp()
    {
        _btnHold = false;
        Transform.ScaleTo(_initScale, TweenSeconds);
        yield break;
    }

    IEnumerator BtnHold()
    {
        _btnHold = true;
        Click();
        Transform.ScaleTo(_initScale * PressedScale, TweenSeconds);
        yield return holdDelay;
        while (_btnHold)
        {
            Click();
            yield return repeatDelay;
        }
    }

    void Click()
    {
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.BUTTON_CLICKED);
        Clicked?.Invoke();
    }
}
