using Ramparts.Desktop.Drawing;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI.Typesetting;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Typesetting;

/// <summary>Draws a laid-out text at a point, with an optional dark outline so it reads on any background.</summary>
internal sealed class TextPainter
{
    static readonly Vector2[] outlineOffsets =
    {
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1),
        new(-0.7f, -0.7f), new(0.7f, -0.7f), new(-0.7f, 0.7f), new(0.7f, 0.7f),
    };

    readonly FontSet fonts;
    readonly ShapeShader shader;

    public TextPainter(FontSet fonts, ShapeShader shader)
    {
        this.fonts = fonts;
        this.shader = shader;
    }

    /// <param name="origin">Top left of the text's box in virtual pixels.</param>
    /// <param name="color">The text's colour; a colour tag replaces its RGB and keeps its alpha.</param>
    public void Draw(TextLayout layout, Vector2 origin, Color color, Color outline)
    {
        if (color.A <= 0) return;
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
}
