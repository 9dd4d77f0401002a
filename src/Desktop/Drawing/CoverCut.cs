using Ramparts.Engine.Drawing;

namespace Ramparts.Desktop.Drawing;

/// <summary>
/// What the world's large opaque upright rectangles (the field's backgrounds) hide of the shapes drawn
/// before them. Each frame they are found first; then a shape wholly under one drawn after it is not drawn
/// at all, and an upright rectangle partly under them is drawn as the pieces they leave uncovered. A piece
/// takes each of its edges from the rectangle or from the cover that cut it, so every pixel is filled as
/// before: those under a cover are painted over by it anyway, and the rest by exactly one piece.
/// </summary>
internal sealed class CoverCut
{
    // A cover must fill a sixteenth of the screen: cutting a shape around small ones would only add pieces.
    const float MinCoverArea = ScreenSpace.Width * ScreenSpace.Height / 16f;
    // A shape reaching this close to a cover's edge is drawn: the rasteriser may still touch that pixel.
    const float Margin = 1f;
    const int MaxPieces = 16;

    readonly List<(int Order, ScreenBox Box)> covers = new();
    readonly ScreenBox[] pieces = new ScreenBox[MaxPieces];
    readonly ScreenBox[] spare = new ScreenBox[MaxPieces];

    /// <summary>The pieces left by the last <see cref="Cut"/>.</summary>
    public ReadOnlySpan<ScreenBox> Pieces => pieces.AsSpan(0, count);
    int count;

    public void Clear() => covers.Clear();

    /// <summary>Offers the shape drawn at <paramref name="order"/> as a cover: an opaque upright rectangle large enough.</summary>
    public void Offer(int order, Shape shape, byte alpha, in ScreenBox box, float rotation)
    {
        if (shape == Shape.Rectangle && rotation == 0f && alpha == 255 && box.Area >= MinCoverArea)
            covers.Add((order, box));
    }

    /// <summary>True when a cover drawn after <paramref name="order"/> hides all of <paramref name="reach"/>, the pixels a shape may touch.</summary>
    public bool Hidden(int order, in ScreenBox reach)
    {
        for (var i = 0; i < covers.Count; i++)
            if (covers[i].Order > order && covers[i].Box.Holds(reach, Margin)) return true;
        return false;
    }

    /// <summary>
    /// Cuts the upright rectangle drawn at <paramref name="order"/> by the covers drawn after it; false when
    /// none overlaps it (or it would take too many pieces), so it is drawn whole. Else the pieces are left in
    /// <see cref="Pieces"/> (none when it is covered all over).
    /// </summary>
    public bool Cut(int order, in ScreenBox box)
    {
        var cut = false;
        pieces[0] = box;
        count = 1;
        for (var c = 0; c < covers.Count; c++)
        {
            var (coverOrder, cover) = covers[c];
            if (coverOrder <= order) continue;
            var kept = 0;
            for (var p = 0; p < count; p++)
            {
                var piece = pieces[p];
                if (!piece.Overlaps(cover))
                {
                    if (kept == MaxPieces) return false;
                    spare[kept++] = piece;
                    continue;
                }
                cut = true;
                if (!Split(piece, cover, ref kept)) return false;
            }
            spare.AsSpan(0, kept).CopyTo(pieces);
            count = kept;
        }
        return cut;
    }

    /// <summary>Adds to <see cref="spare"/> the parts of <paramref name="piece"/> outside <paramref name="cover"/>: the bands above and below, then the sides.</summary>
    bool Split(in ScreenBox piece, in ScreenBox cover, ref int kept)
    {
        var top = MathF.Max(piece.Top, cover.Top);
        var bottom = MathF.Min(piece.Bottom, cover.Bottom);
        return Add(piece.Top < cover.Top, new ScreenBox(piece.Left, piece.Top, piece.Right, cover.Top), ref kept)
            && Add(cover.Bottom < piece.Bottom, new ScreenBox(piece.Left, cover.Bottom, piece.Right, piece.Bottom), ref kept)
            && Add(piece.Left < cover.Left, new ScreenBox(piece.Left, top, cover.Left, bottom), ref kept)
            && Add(cover.Right < piece.Right, new ScreenBox(cover.Right, top, piece.Right, bottom), ref kept);
    }

    bool Add(bool wanted, in ScreenBox part, ref int kept)
    {
        if (!wanted) return true;
        if (kept == MaxPieces) return false;
        spare[kept++] = part;
        return true;
    }
}
