using Ramparts.Engine.Drawing;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;
using Rectangle = Raylib_cs.Rectangle;

namespace Ramparts.Desktop.Drawing;

/// <summary>
/// Draws the engine's shapes in virtual-screen pixels: a centre, a size, a clockwise rotation in degrees
/// and an optional mirror. Rounded rectangles and circles ignore rotation (they are drawn upright). Curves
/// take as many segments as their size on the surface needs for the chords to stay within a quarter of a
/// pixel of the true curve, so a small circle in a small window is a few triangles, not dozens.
/// </summary>
internal sealed class ShapeDrawer
{
    // The most segments each curve is drawn with (a whole circle, a ring, a rounded corner), and the least.
    const int DiscSegments = 36, RingSegments = 48, CornerSegments = 10;
    const int LeastSegments = 8, LeastCornerSegments = 4;
    const float Tolerance = 0.25f;
    readonly Viewport viewport;
    readonly Vector2[] points = new Vector2[12];

    public ShapeDrawer(Viewport viewport) => this.viewport = viewport;

    public void Fill(Shape shape, Vector2 center, Vector2 size, float rotation, RColor color, float cornerRadius, bool mirror = false)
    {
        if (color.A == 0 || size.X <= 0 || size.Y <= 0) return;
        switch (shape)
        {
            case Shape.None:
            case Shape.Line:
                return;
            case Shape.Rectangle:
                DrawRectanglePro(new Rectangle(center.X, center.Y, size.X, size.Y), size / 2f, rotation, color);
                return;
            case Shape.RoundedRectangle:
                DrawRectangleRounded(Upright(center, size), Roundness(size, cornerRadius), Segments(cornerRadius, LeastCornerSegments, CornerSegments, 4), color);
                return;
            case Shape.Circle:
                if (MathF.Abs(size.X - size.Y) < 0.5f) DrawCircleSector(center, size.X / 2f, 0, 360, Segments(size.X / 2f, LeastSegments, DiscSegments, 1), color);
                else DrawEllipse((int)center.X, (int)center.Y, size.X / 2f, size.Y / 2f, color);
                return;
            case Shape.Ring:
                var outer = MathF.Min(size.X, size.Y) / 2f;
                DrawRing(center, outer * 0.72f, outer, 0, 360, Segments(outer, LeastSegments, RingSegments, 1), color);
                return;
            default:
                var n = Outline(shape, center, size, rotation, mirror);
                FillFan(center, n, color);
                return;
        }
    }

    public void Stroke(Shape shape, Vector2 center, Vector2 size, float rotation, RColor color, float width, float cornerRadius, bool mirror = false)
    {
        if (color.A == 0 || width <= 0 || size.X <= 0 || size.Y <= 0) return;
        switch (shape)
        {
            case Shape.None:
            case Shape.Line:
                return;
            case Shape.RoundedRectangle:
                var r = Upright(center, size);
                var inset = new Rectangle(r.X + width, r.Y + width, r.Width - 2 * width, r.Height - 2 * width);
                DrawRectangleRoundedLinesEx(inset, Roundness(inset.Size, cornerRadius - width), Segments(cornerRadius, LeastCornerSegments, CornerSegments, 4), width, color);
                return;
            case Shape.Circle:
            case Shape.Ring:
                var outer = MathF.Min(size.X, size.Y) / 2f;
                DrawRing(center, outer - width, outer, 0, 360, Segments(outer, LeastSegments, RingSegments, 1), color);
                return;
            default:
                var n = Outline(shape, center, size, rotation, mirror);
                for (var i = 0; i < n; i++) DrawLineEx(points[i], points[(i + 1) % n], width, color);
                var joints = Segments(width / 2f, LeastSegments, DiscSegments, 1);
                for (var i = 0; i < n; i++) DrawCircleSector(points[i], width / 2f, 0, 360, joints, color);
                return;
        }
    }

    /// <summary>
    /// An upright rectangle by its exact edges, drawn as <see cref="Fill"/> draws an unturned rectangle: one
    /// quad on the shapes texture, corners in the same order.
    /// </summary>
    public static void Box(in ScreenBox box, RColor color)
    {
        if (color.A == 0) return;
        var texture = GetShapesTexture();
        var source = GetShapesTextureRectangle();
        var u0 = source.X / texture.Width;
        var v0 = source.Y / texture.Height;
        var u1 = (source.X + source.Width) / texture.Width;
        var v1 = (source.Y + source.Height) / texture.Height;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(box.Left, box.Top);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(box.Left, box.Bottom);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(box.Right, box.Bottom);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(box.Right, box.Top);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A pie of a circle, clockwise from the top, for radial fills.</summary>
    public void Pie(Vector2 center, float radius, float fraction, RColor color)
    {
        if (fraction <= 0 || color.A == 0) return;
        DrawCircleSector(center, radius, -90f, -90f + 360f * Math.Min(fraction, 1f), Segments(radius, LeastSegments, RingSegments, 1), color);
    }

    /// <summary>
    /// Segments for an arc of <paramref name="radius"/> virtual pixels spanning a <paramref name="turn"/>th of
    /// a whole turn: enough that no chord strays more than the tolerance from the curve on the surface.
    /// </summary>
    int Segments(float radius, int least, int most, int turn)
    {
        var r = radius * viewport.Scale;
        if (r <= Tolerance * 2f) return least;
        var whole = MathF.PI / MathF.Acos(1f - Tolerance / r);
        return Math.Clamp((int)MathF.Ceiling(whole / turn), least, most);
    }

    public static Rectangle Upright(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2f, center.Y - size.Y / 2f, size.X, size.Y);

    static float Roundness(Vector2 size, float radius)
    {
        var shortSide = MathF.Min(size.X, size.Y);
        return shortSide <= 0 || radius <= 0 ? 0f : Math.Min(1f, 2f * radius / shortSide);
    }

    /// <summary>A straight line of <paramref name="width"/> pixels between two screen points.</summary>
    public static void Line(Vector2 from, Vector2 to, float width, RColor color)
    {
        if (color.A == 0 || width <= 0) return;
        DrawLineEx(from, to, width, color);
    }

    /// <summary>Fills <see cref="points"/> with the corners of a polygonal shape and answers how many.</summary>
    int Outline(Shape shape, Vector2 center, Vector2 size, float rotation, bool mirror)
    {
        var n = 0;
        switch (shape)
        {
            case Shape.Triangle:
                points[n++] = new Vector2(0, -0.5f);
                points[n++] = new Vector2(0.5f, 0.5f);
                points[n++] = new Vector2(-0.5f, 0.5f);
                break;
            case Shape.Diamond:
                points[n++] = new Vector2(0, -0.5f);
                points[n++] = new Vector2(0.5f, 0);
                points[n++] = new Vector2(0, 0.5f);
                points[n++] = new Vector2(-0.5f, 0);
                break;
            case Shape.Hexagon:
                for (var i = 0; i < 6; i++) points[n++] = Polar(i * 60f - 90f, 0.5f);
                break;
            case Shape.Star:
                for (var i = 0; i < 10; i++) points[n++] = Polar(i * 36f - 90f, i % 2 == 0 ? 0.5f : 0.21f);
                break;
            default:
                points[n++] = new Vector2(-0.5f, -0.5f);
                points[n++] = new Vector2(0.5f, -0.5f);
                points[n++] = new Vector2(0.5f, 0.5f);
                points[n++] = new Vector2(-0.5f, 0.5f);
                break;
        }
        var (sin, cos) = MathF.SinCos(rotation * MathF.PI / 180f);
        for (var i = 0; i < n; i++)
        {
            var p = points[i] * size;
            if (mirror) p.X = -p.X;
            points[i] = center + new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
        }
        return n;
    }

    static Vector2 Polar(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(cos * radius, sin * radius);
    }

    /// <summary>Fills a polygon that is star-shaped about its centre, one triangle per edge, whichever way it winds.</summary>
    void FillFan(Vector2 center, int n, RColor color)
    {
        for (var i = 0; i < n; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % n];
            var cross = (a.X - center.X) * (b.Y - center.Y) - (a.Y - center.Y) * (b.X - center.X);
            // raylib keeps triangles wound counter-clockwise on screen (y down), so a negative cross here.
            if (cross < 0) DrawTriangle(center, a, b, color);
            else DrawTriangle(center, b, a, color);
        }
    }
}
