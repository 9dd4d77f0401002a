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

    public WorldRenderer(TextCache labels, TextPainter painter)
    {
        this.labels = labels;
        this.painter = painter;
    }

    public void Draw(GameEngine engine, Camera camera)
    {
        var sprites = engine.Drawables.Sorted();
        for (var i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            if (!s.IsActiveAndEnabled) continue;
            if (s is LineRenderer line)
            {
                ShapeDrawer.Line(camera.WorldToScreen(line.WorldStart), camera.WorldToScreen(line.WorldEnd), camera.WorldToPixels(line.Width), line.Color.ToRaylib());
                continue;
            }
            var t = s.Transform;
            var center = camera.WorldToScreen(t.Position);
            var scale = t.LossyScale;
            var size = new Vector2(camera.WorldToPixels(MathF.Abs(s.Size.X * scale.X)), camera.WorldToPixels(MathF.Abs(s.Size.Y * scale.Y)));
            // World angles turn anticlockwise with y up; the screen's y points down, so they turn the other way there.
            var rotation = -t.Rotation;
            var mirror = s.FlipX ^ (scale.X < 0) ^ t.IsMirrored;
            var radius = MathF.Min(size.X, size.Y) * 0.2f;
            ShapeDrawer.Fill(s.Shape, center, size, rotation, s.Color.ToRaylib(), radius, mirror);
            if (s.OutlineWidth > 0)
                ShapeDrawer.Stroke(s.Shape, center, size, rotation, s.OutlineColor.ToRaylib(), camera.WorldToPixels(s.OutlineWidth), radius, mirror);
            if (!string.IsNullOrEmpty(s.Label)) DrawLabel(s, camera, center);
        }
    }

    void DrawLabel(SpriteRenderer s, Camera camera, Vector2 center)
    {
        var size = camera.WorldToPixels(s.LabelSize);
        if (size < 1f) return;
        var style = new TextStyle(size, 0, 0, TextAlign.MiddleCenter, true, false, false);
        var layout = labels.Get(s, s.Label!, style);
        painter.Draw(layout, center, s.LabelColor, labelOutline.MultiplyAlpha(s.LabelColor.A));
    }
}
