using Ramparts.Engine;

namespace BaseGame;

/// <summary>
/// The pointing hand's idle: its look taps up and down over the spot it touches, on real time, so it moves
/// while the game is paused too. The spot is <see cref="touch"/> (UI pixels from the hand's point).
/// </summary>
public sealed class HandBob : Component
{
    const float TapsPerSecond = 1.6f, Height = 22f;

    public RectTransform? look;
    /// <summary>Where the fingertip touches, in UI pixels from the hand's own point.</summary>
    public Vector2 touch;

    /// <summary>Sets the spot the fingertip touches and puts the look there at once, so no frame shows it where it last was.</summary>
    public void TouchAt(Vector2 spot)
    {
        touch = spot;
        if (look != null) look.AnchoredPosition = spot;
    }

    protected override void Update()
    {
        if (look == null) return;
        var phase = Engine.Time.UnscaledTime * TapsPerSecond;
        var lift = MathF.Abs(MathF.Sin(MathF.PI * phase)) * Height;
        look.AnchoredPosition = touch + new Vector2(0f, lift);
    }

    protected override void OnDisable()
    {
        if (look != null) look.AnchoredPosition = touch;
    }
}
