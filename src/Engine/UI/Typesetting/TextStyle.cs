namespace Ramparts.Engine.UI.Typesetting;

/// <summary>How a text is to be laid out in its box; a cached layout stays good while its style is equal.</summary>
public readonly record struct TextStyle(
    float FontSize, float BoxWidth, float BoxHeight, TextAlign Align, bool Bold, bool WordWrap, bool BestFit)
{
    /// <summary>A world sprite's label: one bold line of <paramref name="size"/> pixels, centred on the sprite.</summary>
    public static TextStyle SpriteLabel(float size) => new(size, 0, 0, TextAlign.MiddleCenter, true, false, false);
}
