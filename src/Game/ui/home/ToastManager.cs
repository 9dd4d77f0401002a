using Utils;

namespace GameBase;

/// <summary>
/// One-line messages that fade by themselves: a new message stands fully opaque for two thirds of a
/// second and fades over the last third, on the game's scaled clock (so it freezes while time stands still).
/// </summary>
public sealed class ToastManager : Singleton<ToastManager>
{
    public const string ComingSoon = "Coming soon!";
    /// <summary>The fade value a new message starts from; it falls by one per third of a second.</summary>
    const float StartAlpha = 3f;

    public CanvasGroup? toastObject;
    public Text? toastMessage;
    float _toastAlpha;

    /// <summary>Shows <paramref name="msg"/> at once, replacing any message on screen.</summary>
    public void Show(string msg)
    {
        _toastAlpha = StartAlpha;
        if (toastMessage == null) return;
        toastMessage.Value = msg;
        toastMessage.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (_toastAlpha < 0) return;
        _toastAlpha -= StartAlpha * Engine.Time.DeltaTime;
        if (toastObject != null) toastObject.Alpha = _toastAlpha;
        if (_toastAlpha <= 0 && toastMessage != null) toastMessage.GameObject.SetActive(false);
    }
}
