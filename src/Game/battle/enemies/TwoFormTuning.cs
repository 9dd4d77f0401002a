namespace GameBase;

/// <summary>
/// A two-form enemy's authored tuning: the look and speed of its special form, the strike factor of the
/// special form's one blow on the wall, and the length and look of its transparent phase.
/// </summary>
public sealed class TwoFormTuning
{
    /// <summary>The special form's speed, as a factor like the kind's own speed factor.</summary>
    public readonly float specialSpeed = 2f;
    /// <summary>The special form's blow on the wall is the attack times this.</summary>
    public readonly float specialDamage = 5f;
    public readonly float animMoveSpecialTimeScale = 1f;
    /// <summary>The colour the body wears in the special form.</summary>
    public readonly Color specialColor = Color.FromBytes(0xff, 0x90, 0x30);
    /// <summary>Seconds the transparent phase lasts.</summary>
    public readonly float animTransparentDuration = 2f;
    public readonly float animTransparentTimeScale = 1f;
    /// <summary>How opaque the body is while transparent (0 to 1).</summary>
    public readonly float transparentAlpha = 0.3f;
}
