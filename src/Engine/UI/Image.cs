using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.UI;

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>A UI shape filling its rect, optionally partly filled, with an optional glyph or label drawn on it.</summary>
public sealed class Image : Graphic
{
    float fillAmount = 1f;
    public Shape Shape { get; set; } = Shape.RoundedRectangle;
    /// <summary>Corner radius for rounded rectangles, in UI pixels.</summary>
    public float CornerRadius { get; set; } = 16f;
    public FillMethod FillMethod { get; set; } = FillMethod.None;
    public float FillAmount { get => fillAmount; set => fillAmount = Math.Clamp(value, 0f, 1f); }
    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }
    /// <summary>Name of placeholder art; hosts may pick a look by it.</summary>
    public string? SpriteId { get; set; }
}
