/*
 * Looks up the tween system of the engine that the given transform or canvas group belongs to and
 * has it make and schedule a new tween. The tween first advances on a later frame and comes back
 * to the caller outside the pool, so ease, link or callbacks can still be set on it.
 */
using Ramparts.Engine.UI;

namespace Ramparts.Engine.Tweens;

/// <summary>Short forms that start tweens on the engine an object belongs to.</summary>
public static class TweenExtensions
{
    public static TweenSystem Tweens(this GameEngine engine) => TweenSystem.Of(engine);

    /// <summary>
    /// One factor serves both axes: 1.2 scales to (1.2, 1.2).
    /// </summary>
    public static ScaleTween ScaleTo(this Transform t, float uniform, float duration) =>
        TweenSystem.Of(t.GameObject.Engine).Scale(t, uniform, duration);

    public static ScaleTween ScaleTo(this Transform t, Vector2 scale, float duration) =>
        TweenSystem.Of(t.GameObject.Engine).Scale(t, scale, duration);

    public static MoveTween MoveTo(this Transform t, Vector2 worldPosition, float duration) =>
        TweenSystem.Of(t.GameObject.Engine).Move(t, worldPosition, duration);

    /// <summary>Moves the transform through <paramref name="worldPoints"/> in turn, at an even speed.</summary>
    public static PathTween MoveAlong(this Transform t, IReadOnlyList<Vector2> worldPoints, float duration) =>
        TweenSystem.Of(t.GameObject.Engine).Path(t, worldPoints, duration);

    /// <summary>
    /// The random source is the engine's own, taken by the system.
    /// </summary>
    public static ShakeTween ShakePosition(this Transform t, float duration, Vector2 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        TweenSystem.Of(t.GameObject.Engine).Shake(t, duration, strength, vibrato, randomness, fadeOut);

    public static FadeTween FadeTo(this CanvasGroup g, float alpha, float duration) =>
        TweenSystem.Of(g.Engine).Fade(g, alpha, duration);
}
