using Ramparts.Desktop.Typesetting;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;
using Ramparts.Engine.UI.Typesetting;

namespace Ramparts.Desktop.Drawing;

/// <summary>Draws the world's sprite and line renderers through the main camera, in their sorted order.</summary>
internal sealed class WorldRenderer
{
    static readonly Color labelOutline = new(0, 0, 0, 0.65f);
    readonly TextCache labels;
    readonly TextPainter painter;
    readonly FrameShaders shader;
    readonly ShapeDrawer shapes;
    readonly CoverCut covers = new();
    // This frame's screen placement of each sprite, by its place in the draw order.
    (Vector2 Center, Vector2 Size, float Rotation)[] placed = Array.Empty<(Vector2, Vector2, float)>();

    public WorldRenderer(TextCache labels, TextPainter painter, FrameShaders shader, ShapeDrawer shapes)
    {
        this.shapes = shapes;
        this.labels = labels;
        this.painter = painter;
        this.shader = shader;
    }

    public void Draw(GameEngine engine, Camera camera)
    {
        var sprites = engine.Drawables.Sorted();
        Place(sprites, camera);
        for (var i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            if (!s.IsActiveAndEnabled) continue;
            shader.Shapes();
            if (s is LineRenderer line)
            {
                ShapeDrawer.Line(camera.WorldToScreen(line.WorldStart), camera.WorldToScreen(line.WorldEnd), camera.WorldToPixels(line.Width), line.Color.ToRaylib());
                continue;
            }
            var (center, size, rotation) = placed[i];
            var outline = s.OutlineWidth > 0 ? camera.WorldToPixels(s.OutlineWidth) : 0f;
            var labelled = !string.IsNullOrEmpty(s.Label);
            if (!labelled && covers.Hidden(i, Reach(center, size, rotation, outline))) continue;
            var t = s.Transform;
            var mirror = s.FlipX ^ (t.LossyScale.X < 0) ^ t.IsMirrored;
            var radius = MathF.Min(size.X, size.Y) * 0.2f;
            if (s.Shape == Shape.Rectangle && rotation == 0f && covers.Cut(i, ScreenBox.Of(center, size)))
            {
                var color = s.Color.ToRaylib();
                foreach (var piece in covers.Pieces) ShapeDrawer.Box(piece, color);
            }
            else shapes.Fill(s.Shape, center, size, rotation, s.Color.ToRaylib(), radius, mirror);
            if (outline > 0)
                shapes.Stroke(s.Shape, center, size, rotation, s.OutlineColor.ToRaylib(), outline, radius, mirror);
            if (labelled) DrawLabel(s, camera, center);
        }
        shader.Textured();
    }

    /// <summary>Each sprite's centre, size and turn on the screen, and the covers among them.</summary>
    void Place(IReadOnlyList<SpriteRenderer> sprites, Camera camera)
    {
        covers.Clear();
        if (placed.Length < sprites.Count) placed = new (Vector2, Vector2, float)[Math.Max(sprites.Count, placed.Length * 2)];
        for (var i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            if (!s.IsActiveAndEnabled || s is LineRenderer) continue;
            var t = s.Transform;
            var center = camera.WorldToScreen(t.Position);
            var scale = t.LossyScale;
            var size = new Vector2(camera.WorldToPixels(MathF.Abs(s.Size.X * scale.X)), camera.WorldToPixels(MathF.Abs(s.Size.Y * scale.Y)));
            // World angles turn anticlockwise with y up; the screen's y points down, so they turn the other way there.
            var rotation = -t.Rotation;
            placed[i] = (center, size, rotation);
            covers.Offer(i, s.Shape, s.Color.ToRaylib().A, ScreenBox.Of(center, size), rotation);
        }
    }

    /// <summary>The box a shape's fill and outline stay within: its own when upright, its circumcircle's when turned; outlines may reach half their width out.</summary>
    static ScreenBox Reach(Vector2 center, Vector2 size, float rotation, float outline)
    {
        var extent = rotation == 0f ? size : new Vector2(size.Length());
        return ScreenBox.Of(center, extent + new Vector2(outline * 2f));
    }

    void DrawLabel(SpriteRenderer s, Camera camera, Vector2 center)
    {
        var size = camera.WorldToPixels(s.LabelSize);
        if (size < 1f) return;
        var style = TextStyle.SpriteLabel(size);
        var layout = labels.Get(s, s.Label!, style);
        painter.Draw(layout, center, s.LabelColor, labelOutline.MultiplyAlpha(s.LabelColor.A));
    }
}
