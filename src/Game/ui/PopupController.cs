using GameBase;
using Ramparts.Engine.Animation;
using Ramparts.Engine.Tweens;

namespace TolmarPlugins;

/// <summary>
/// Shows and closes one popup copy: plays its show and hide states and, a moment after a close,
/// destroys or deactivates it. The animator runs on real time by default, and so does the hide delay,
/// so popups open and close while the game is paused.
/// </summary>
public sealed class PopupController : Component
{
    /// <summary>Which show and hide states a popup plays.</summary>
    public enum PoopupType
    {
        PopupCenter = 0,
        PopupFullScene = 1,
        PopupScaleHeight = 2,
        PopupBottom = 3,
        PopupLeft = 4,
        PopupRight = 5,
        NoAnim = 6,
    }

    public const string SHOW_POPUP = "ShowPopup";
    public const string HIDE_POPUP = "HidePopup";
    public const string SHOW_POPUP_ScaleHeight = "ShowPopupCenter";
    public const string HIDE_POPUP_ScaleHeight = "HidePopupCenter";
    public const string SHOW_POPUP_BOTTOM = "ShowPopupBottom";
    public const string HIDE_POPUP_BOTTOM = "HidePopupBottom";
    public const string SHOW_POPUP_LEFT = "ShowPopupLeft";
    public const string HIDE_POPUP_LEFT = "HidePopupLeft";
    public const string SHOW_POPUP_RIGHT = "ShowPopupRight";
    public const string HIDE_POPUP_RIGHT = "HidePopupRight";
    public const string HIDE_POPUP_FADE = "HidePopupFade";

    public const float HideDelay = 0.1f;
    public const float HideDelayFade = 0.25f;
    public const float HideDelayLong = 0.5f;

    public Animator? _anim;
    /// <summary>On hide: destroy the popup (true) or only deactivate it (false).</summary>
    public bool _destroy = true;
    public PoopupType curPopupType;
    public AnimatorUpdateMode _updateMode = AnimatorUpdateMode.UnscaledTime;
    Tween? pendingHide;

    /// <summary>Whether a hide is scheduled and has not happened yet.</summary>
    public bool IsHidePending => pendingHide is { IsActive: true };

    protected override void Awake()
    {
        _anim ??= GetComponent<Animator>();
        if (_anim == null)
        {
            Engine.Log.Error($"The popup \"{GameObject.Name}\" has no animator; it shows and hides without animation.");
            return;
        }
        _anim.UpdateMode = _updateMode;
    }

    /// <summary>Activates the popup and plays its show state.</summary>
    public void ShowPopup()
    {
        GameObject.SetActive(true);
        if (_anim == null) return;
        var state = ShowState(curPopupType);
        if (state != null) _anim.Play(state);
    }

    /// <summary>Plays the hide state, plays the click sound and hides the popup 0.1 s later.</summary>
    public void ClosePopup()
    {
        if (_anim != null)
        {
            var state = HideState(curPopupType);
            if (state != null) _anim.Play(state);
            else if (curPopupType == PoopupType.NoAnim) HidePopup();
        }
        ScheduleHide(HideDelay);
    }

    /// <summary>Fades the popup out, plays the click sound and hides it 0.25 s later.</summary>
    public void ClosePopupFade()
    {
        _anim?.Play(HIDE_POPUP_FADE);
        ScheduleHide(HideDelayFade);
    }

    /// <summary>Plays the centre hide state (the plain one for centre popups) and hides 0.5 s later; the argument is not read.</summary>
    public void ClosePopup(int hideBlackFilter)
    {
        _anim?.Play(curPopupType == PoopupType.PopupCenter ? HIDE_POPUP : HIDE_POPUP_ScaleHeight);
        ScheduleHide(HideDelayLong);
    }

    /// <summary>Destroys or deactivates the popup now; nothing when it is already gone.</summary>
    public void HidePopup()
    {
        if (!Exists) return;
        if (_destroy) GameObject.Destroy(GameObject);
        else GameObject.SetActive(false);
    }

    void ScheduleHide(float delay)
    {
        pendingHide?.Kill();
        pendingHide = PopupTimer.After(this, delay, HidePopup);
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.BUTTON_CLICKED);
    }

    public static string? ShowState(PoopupType type) => type switch
    {
        PoopupType.PopupCenter or PoopupType.PopupFullScene => SHOW_POPUP,
        PoopupType.PopupScaleHeight => SHOW_POPUP_ScaleHeight,
        PoopupType.PopupBottom => SHOW_POPUP_BOTTOM,
        PoopupType.PopupLeft => SHOW_POPUP_LEFT,
        PoopupType.PopupRight => SHOW_POPUP_RIGHT,
        _ => null,
    };

    public static string? HideState(PoopupType type) => type switch
    {
        PoopupType.PopupCenter or PoopupType.PopupFullScene => HIDE_POPUP,
        PoopupType.PopupScaleHeight => HIDE_POPUP_ScaleHeight,
        PoopupType.PopupBottom => HIDE_POPUP_BOTTOM,
        PoopupType.PopupLeft => HIDE_POPUP_LEFT,
        PoopupType.PopupRight => HIDE_POPUP_RIGHT,
        _ => null,
    };
}
