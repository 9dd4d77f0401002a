using Ramparts.Desktop.Drawing;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI.Typesetting;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Typesetting;

/// <summary>
/// Draws a laid-out text at a point, with an optional dark outline so it reads on any background: copied
/// from the kept texts when it is kept there, else glyph by glyph (and then offered to be kept).
/// </summary>
internal sealed class TextPainter : IDisposable
{
    static readonly Vector2[] outlineOffsets =
    {
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1),
        new(-0.7f, -0.7f), new(0.7f, -0.7f), new(-0.7f, 0.7f), new(0.7f, 0.7f),
    };

    readonly FontSet fonts;
    readonly FrameShaders shader;
    readonly Viewport viewport;
    readonly KeptTexts kept = new();

    public TextPainter(FontSet fonts, FrameShaders shader, Viewport viewport)
    {
        this.fonts = fonts;
        this.shader = shader;
        this.viewport = viewport;
    }

    /// <summary>Whether texts are kept on the surface now being drawn: the window's, when the copy shader was built.</summary>
    public bool Keeping
    {
        set => kept.On = value && shader.KeptTextsBuilt;
    }

    /// <param name="origin">Top left of the text's box in virtual pixels.</param>
    /// <param name="color">The text's colour; a colour tag replaces its RGB and keeps its alpha.</param>
    public void Draw(TextLayout layout, Vector2 origin, Color color, Color outline)
    {
        if (color.A <= 0) return;
        var scale = viewport.Scale;
        if (kept.TryGet(layout, color, outline, scale, out var source, out var corner, out var size))
        {
            shader.KeptTexts();
            // The copy lands on whole pixels of the surface, so each of its pixels is one of the surface's.
            var x = MathF.Round(viewport.X + (origin.X + corner.X) * scale);
            var y = MathF.Round(viewport.Y + (origin.Y + corner.Y) * scale);
            var place = new Raylib_cs.Rectangle((x - viewport.X) / scale, (y - viewport.Y) / scale, size.X / scale, size.Y / scale);
            DrawTexturePro(kept.Picture, source, place, Vector2.Zero, 0f, new Raylib_cs.Color((byte)255, (byte)255, (byte)255, (byte)MathF.Round(color.A * 255f)));
            return;
        }
        DrawGlyphs(layout, origin, color, outline);
        kept.Drawn(layout, color, outline);
    }

    /// <summary>Ends the surface's frame: keeps the texts drawn unchanged on the last two frames. Called outside the surface's transform.</summary>
    public void EndFrame() => kept.EndFrame(viewport.Scale, DrawGlyphs);

    void DrawGlyphs(TextLayout layout, Vector2 origin, Color color, Color outline)
    {
        shader.Textured();
        var pieces = layout.Pieces;
        if (outline.A > 0)
        {
            var outlineColor = outline.ToRaylib();
            for (var i = 0; i < pieces.Count; i++)
            {
                var p = pieces[i];
                var thickness = MathF.Max(1.5f, p.Size * 0.05f);
                for (var o = 0; o < outlineOffsets.Length; o++)
                    DrawPiece(p, origin + outlineOffsets[o] * thickness, outlineColor);
            }
        }
        for (var i = 0; i < pieces.Count; i++)
        {
            var p = pieces[i];
            var c = p.Color is { } tag ? new Color(tag.R, tag.G, tag.B, tag.A * color.A) : color;
            DrawPiece(p, origin, c.ToRaylib());
        }
    }

    unsafe void DrawPiece(TextPiece piece, Vector2 origin, Raylib_cs.Color color)
    {
        var font = fonts.For(piece.Bold);
        var at = origin + piece.Offset;
        fixed (int* cps = piece.Codepoints)
        {
            DrawTextCodepoints(font, cps, piece.Codepoints.Length, at, piece.Size, 0, color);
            if (piece.Bold && !fonts.HasBold)
                DrawTextCodepoints(font, cps, piece.Codepoints.Length, at + new Vector2(MathF.Max(1f, piece.Size * 0.03f), 0), piece.Size, 0, color);
        }
        if (!piece.Underline) return;
        var y = at.Y + piece.Size * 0.95f;
        DrawLineEx(new Vector2(at.X, y), new Vector2(at.X + piece.Width, y), MathF.Max(1.5f, piece.Size * 0.06f), color);
    }

    public void Dispose() => kept.Dispose();
}
