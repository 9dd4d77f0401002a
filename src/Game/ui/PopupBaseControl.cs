using Ramparts.Engine.Tweens;
using Utils;

namespace TolmarPlugins;

/// <summary>
/// A stand-alone popup outside the popup stack: showing it brings up its object and grows its content to
/// full size; closing hides the object and shrinks the content to half, ready for the next show. It starts
/// closed.
/// </summary>
public class PopupBaseControl : Singleton<PopupBaseControl>
{
    const float ScaleSeconds = 0.25f;

    public GameObject? popup;
    public GameObject? content;

    protected override void Start() => Close();

    public virtual void Show()
    {
        popup?.SetActive(true);
        content?.Transform.ScaleTo(1f, ScaleSeconds);
    }

    public virtual void Close()
    {
        popup?.SetActive(false);
        content?.Transform.ScaleTo(0.5f, ScaleSeconds);
    }
}
