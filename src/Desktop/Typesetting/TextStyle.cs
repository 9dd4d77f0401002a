using Ramparts.Engine.UI;

namespace Ramparts.Desktop.Typesetting;

/// <summary>How a text is to be laid out in its box; a cached layout stays good while its style is equal.</summary>
internal readonly record struct TextStyle(
    float FontSize, float BoxWidth, float BoxHeight, TextAlign Align, bool Bold, bool WordWrap, bool BestFit);
