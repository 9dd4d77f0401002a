namespace Ramparts.Engine.UI.Typesetting;

/// <summary>What text layout needs of a font: the character it draws for a wanted one, and how far the pen moves.</summary>
public interface IGlyphMetrics
{
    /// <summary>The character drawn for <paramref name="codepoint"/>: itself, or a look-alike the font has.</summary>
    int Resolve(int codepoint);
    float Advance(int codepoint, bool bold, float size);
}
