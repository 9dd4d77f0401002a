using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.UI.Typesetting;

/// <summary>A stretch of one line drawn in one look, placed relative to the top left of its text box.</summary>
public sealed class TextPiece
{
    public required int[] Codepoints { get; init; }
    public required Vector2 Offset { get; init; }
    public required float Size { get; init; }
    /// <summary>The colour from a colour tag; null draws in the text's own colour.</summary>
    public Color? Color { get; init; }
    public bool Bold { get; init; }
    public bool Underline { get; init; }
    /// <summary>The rich-text run the piece comes from (its link, say).</summary>
    public int Run { get; init; }
    /// <summary>How far the piece reaches to the right of its offset.</summary>
    public float Width { get; init; }
}
