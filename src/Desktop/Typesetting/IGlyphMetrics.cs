namespace Ramparts.Desktop.Typesetting;

/// <summary>How far the pen moves for a character at a size, which is all text layout needs of a font.</summary>
internal interface IGlyphMetrics
{
    float Advance(int codepoint, bool bold, float size);
}
