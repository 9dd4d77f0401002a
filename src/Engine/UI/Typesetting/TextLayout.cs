namespace Ramparts.Engine.UI.Typesetting;

/// <summary>A text laid out in a box: its pieces and the size of the block they fill.</summary>
public sealed class TextLayout
{
    public static readonly TextLayout Empty = new(new List<TextPiece>(), 0, 0);

    public List<TextPiece> Pieces { get; }
    public float Width { get; }
    public float Height { get; }

    public TextLayout(List<TextPiece> pieces, float width, float height)
    {
        Pieces = pieces;
        Width = width;
        Height = height;
    }
}
