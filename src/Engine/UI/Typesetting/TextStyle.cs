namespace Ramparts.Engine.UI.Typesetting;

/// <summary>How a text is to be laid out in its box; a cached layout stays good while its style is equal.</summary>
public readonly record struct TextStyle(
    float FontSize, float BoxWidth, float BoxHeight, TextAlign Align, bool Bold, bool WordWrap, bool BestFit);
