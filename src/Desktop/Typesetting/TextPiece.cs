using Ramparts.Engine.Drawing;

namespace Ramparts.Desktop.Typesetting;

/// <summary>A stretch of one line drawn in one look, placed relative to the top left of its text box.</summary>
internal sealed class TextPiece
{
    public required int[] Codepoints { get; init; }
    public required Vector2 Offset { get; init; }
    public required float Size { get; init; }
    /// <summary>The colour from a colour tag; null draws in the text's own colour.</summary>
    public Color? Color { get; init; }
    public bool Bold { get; init; }
}
