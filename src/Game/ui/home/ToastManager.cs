using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Utils;

namespace GameBase;

/// <summary>
/// One-line messages that fade by themselves: a new message stands fully opaque for two thirds of a
/// second and fades over the last third, on the game's scaled clock (so it freezes while time stands still);
/// over a panel or popup it stands where it covers none of their texts and buttons, where they leave room,
/// as a compact one-line pill where only that fits between their rows.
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
    public void Show(string msg) => Show(msg, 1f);

    /// <summary>
    /// Shows <paramref name="msg"/> at once for <paramref name="seconds"/> of game time, the last third of a second
    /// fading, replacing any message on screen: a notice longer than a refusal stands long enough to be read.
    /// </summary>
    public void Show(string msg, float seconds)
    {
        _toastAlpha = StartAlpha * seconds;
        if (toastMessage == null) return;
        toastMessage.Value = msg;
        toastMessage.GameObject.SetActive(true);
        Place();
    }

    /// <summary>
    /// Puts the pill at its own place, or over a panel or popup where it covers none of its texts and buttons: at
    /// full size where that finds room, else as the compact pill; where neither does, at its own place.
    /// </summary>
    void Place()
    {
        if (toastObject?.GameObject.RectTransform is not { } pill || toastMessage == null) return;
        Reshape(pill, ToastLayout.Full);
        if (HomeUIController.InScene?.TopCover() is not { } cover) return;
        var keepClear = new List<Rect>();
        foreach (var text in cover.GetComponentsInChildren<Text>())
            if (text.GameObject.ActiveInHierarchy && text.PlainText.Trim().Length > 0 && text.GameObject.RectTransform is { } tr) keepClear.Add(tr.WorldRect);
        foreach (var button in cover.GetComponentsInChildren<Button>())
            if (button.GameObject.ActiveInHierarchy && button.IsInteractable && button.GameObject.RectTransform is { } rt) keepClear.Add(rt.WorldRect);
        var low = MenuBarControl.InScene?.GameObject.RectTransform?.WorldRect.Max.Y ?? -ScreenSpace.Height / ScreenSpace.PixelsPerUnit / 2f;
        var high = TopBarControl.InScene?.GameObject.RectTransform?.WorldRect.Min.Y ?? ScreenSpace.Height / ScreenSpace.PixelsPerUnit / 2f;
        foreach (var shape in new[] { ToastLayout.Full, ToastLayout.Compact })
        {
            Reshape(pill, shape);
            if (ToastPlacement.Shift(pill.WorldRect, keepClear, low, high) is not { } dy) continue;
            pill.AnchoredPosition = ToastLayout.Position + new Vector2(0, dy * ScreenSpace.PixelsPerUnit);
            return;
        }
        Reshape(pill, ToastLayout.Full);
    }

    /// <summary>Gives the pill <paramref name="shape"/> at its own place.</summary>
    void Reshape(RectTransform pill, ToastShape shape)
    {
        pill.AnchoredPosition = ToastLayout.Position;
        pill.SizeDelta = shape.Size;
        if (pill.GameObject.GetComponent<Image>() is { } back) back.CornerRadius = shape.Size.Y / 2;
        toastMessage!.FontSize = shape.TextSize;
    }

    /// <summary>Whether a message is on screen.</summary>
    public bool Shown => _toastAlpha > 0 && toastMessage != null && toastMessage.GameObject.ActiveSelf;

    /// <summary>Whether <paramref name="msg"/> is the message on screen.</summary>
    public bool Showing(string msg) => Shown && toastMessage!.Value == msg;

    /// <summary>Game seconds the message on screen has left, none when there is none.</summary>
    public float SecondsLeft => Shown ? _toastAlpha / StartAlpha : 0;

    /// <summary>Takes the message off screen at once.</summary>
    public void Hide()
    {
        _toastAlpha = 0;
        if (toastObject != null) toastObject.Alpha = 0;
        toastMessage?.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (_toastAlpha < 0) return;
        _toastAlpha -= StartAlpha * Engine.Time.DeltaTime;
        if (toastObject != null) toastObject.Alpha = _toastAlpha;
        if (_toastAlpha <= 0 && toastMessage != null) toastMessage.GameObject.SetActive(false);
    }
}
