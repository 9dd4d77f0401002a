using Ramparts.Engine.Animation;
using Ramparts.Engine.Tweens;
using static TolmarPlugins.PopupController;

namespace TolmarPlugins;

/// <summary>
/// The show and hide states of the popup templates. Each popup root carries a canvas group (faded) and a
/// child named <see cref="PanelPath"/> resting at anchored position 0 (scaled or slid in). The controllers
/// hold no play state, so every popup shares them.
/// </summary>
public static class PopupAnimations
{
    public const string PanelPath = "Panel";
    public const float ShowSeconds = 0.25f;
    public const float HideSeconds = 0.1f;
    public const float FadeSeconds = 0.25f;
    const float SlideY = 1500f, SlideX = 1200f;

    static readonly Lazy<AnimatorController> standard = new(BuildStandard);
    static readonly Lazy<AnimatorController> fadeOnly = new(BuildFadeOnly);

    /// <summary>Fade of the whole popup, and scale or slide of its panel.</summary>
    public static AnimatorController Standard => standard.Value;

    /// <summary>The same states fading the whole popup only, for popups whose content moves by itself.</summary>
    public static AnimatorController FadeOnly => fadeOnly.Value;

    static AnimatorController BuildStandard() => new("Popup",
        Clip(SHOW_POPUP, FadeIn(), Panel(AnimatedProperty.Scale, 0.7f, 1f, ShowSeconds, Ease.OutBack), Reset(AnimatedProperty.PositionY), Reset(AnimatedProperty.PositionX)),
        Clip(HIDE_POPUP, FadeOut(HideSeconds), Panel(AnimatedProperty.Scale, 1f, 0.85f, HideSeconds, Ease.InQuad)),
        Clip(SHOW_POPUP_ScaleHeight, FadeIn(), Reset(AnimatedProperty.ScaleX), Panel(AnimatedProperty.ScaleY, 0f, 1f, ShowSeconds, Ease.OutBack)),
        Clip(HIDE_POPUP_ScaleHeight, FadeOut(HideSeconds), Panel(AnimatedProperty.ScaleY, 1f, 0f, HideSeconds, Ease.InQuad)),
        Clip(SHOW_POPUP_BOTTOM, FadeIn(), Reset(AnimatedProperty.Scale), Panel(AnimatedProperty.PositionY, -SlideY, 0f, ShowSeconds, Ease.OutQuad)),
        Clip(HIDE_POPUP_BOTTOM, FadeOut(HideSeconds), Panel(AnimatedProperty.PositionY, 0f, -SlideY, HideSeconds, Ease.InQuad)),
        Clip(SHOW_POPUP_LEFT, FadeIn(), Reset(AnimatedProperty.Scale), Panel(AnimatedProperty.PositionX, -SlideX, 0f, ShowSeconds, Ease.OutQuad)),
        Clip(HIDE_POPUP_LEFT, FadeOut(HideSeconds), Panel(AnimatedProperty.PositionX, 0f, -SlideX, HideSeconds, Ease.InQuad)),
        Clip(SHOW_POPUP_RIGHT, FadeIn(), Reset(AnimatedProperty.Scale), Panel(AnimatedProperty.PositionX, SlideX, 0f, ShowSeconds, Ease.OutQuad)),
        Clip(HIDE_POPUP_RIGHT, FadeOut(HideSeconds), Panel(AnimatedProperty.PositionX, 0f, SlideX, HideSeconds, Ease.InQuad)),
        Clip(HIDE_POPUP_FADE, FadeOut(FadeSeconds)));

    static AnimatorController BuildFadeOnly()
    {
        var c = new AnimatorController("PopupFade");
        foreach (var name in new[] { SHOW_POPUP, SHOW_POPUP_ScaleHeight, SHOW_POPUP_BOTTOM, SHOW_POPUP_LEFT, SHOW_POPUP_RIGHT })
            c.Add(Clip(name, FadeIn()));
        foreach (var name in new[] { HIDE_POPUP, HIDE_POPUP_ScaleHeight, HIDE_POPUP_BOTTOM, HIDE_POPUP_LEFT, HIDE_POPUP_RIGHT })
            c.Add(Clip(name, FadeOut(HideSeconds)));
        c.Add(Clip(HIDE_POPUP_FADE, FadeOut(FadeSeconds)));
        return c;
    }

    static AnimationClip Clip(string name, params AnimationTrack[] tracks) => new(name, tracks);

    static AnimationTrack FadeIn() => new("", AnimatedProperty.Alpha, AnimationCurve.FromTo(0f, 1f, ShowSeconds * 0.6f));
    static AnimationTrack FadeOut(float seconds) => new("", AnimatedProperty.Alpha, AnimationCurve.FromTo(1f, 0f, seconds, Ease.Linear));

    static AnimationTrack Panel(AnimatedProperty property, float from, float to, float seconds, Ease ease) =>
        new(PanelPath, property, AnimationCurve.FromTo(from, to, seconds, ease));

    /// <summary>Puts a property the state does not move back at its resting value.</summary>
    static AnimationTrack Reset(AnimatedProperty property) =>
        new(PanelPath, property, new AnimationCurve(new Keyframe(0f, property is AnimatedProperty.PositionX or AnimatedProperty.PositionY ? 0f : 1f)));
}
