/*
 * Draws one frame's UI by walking the engine's draw list from first to last, so later graphics
 * cover earlier ones. Each graphic has its clip begun, is drawn by the method for its kind, and
 * has the clip ended before the next one starts. The drawing methods turn canvas rects and lengths
 * into virtual-screen pixels, then hand them to the shape drawer or the text painter. The shader
 * mode is state shared with the other renderers, so it is switched before shapes and put back to
 * the default at the end.
 */
using Image = Ramparts.Engine.UI.Image;
using Ramparts.Desktop.Typesetting;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;
using Ramparts.Engine.UI.Typesetting;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Drawing;

/// <summary>Draws the UI's graphics bottom first: images, texts and sliders in their rects, and lines.</summary>
internal sealed class UiRenderer
{
    readonly TextCache texts;
    readonly TextPainter painter;
    readonly FrameShaders shader;
    readonly ShapeDrawer shapes;
    /// <summary>
    /// Clips go through the viewport because the drawing transform does not move a scissor.
    /// </summary>
    readonly ClipScissor scissor;

    public UiRenderer(TextCache texts, TextPainter painter, FrameShaders shader, ShapeDrawer shapes, Viewport viewport)
    {
        this.shapes = shapes;
        scissor = new ClipScissor(viewport);
        this.texts = texts;
        this.painter = painter;
        this.shader = shader;
    }

    public void Draw(GameEngine engine)
    {
        var list = engine.Ui.DrawList();
        for (var i = 0; i < list.Count; i++)
        {
            var g = list[i];
            // Skipped before a clip is begun, so this continue cannot leave one open.
            if (g.GameObject.RectTransform == null) continue;
            var clipped = scissor.BeginFor(g.GameObject);
            switch (g)
            {
                case Image image:
                    // Costs nothing when shapes are already on, so a run of images and sliders
                    // stays in one mode.
                    shader.Shapes();
                    DrawImage(image);
                    break;
                case Text text: DrawText(text); break;
                case Slider slider:
                    shader.Shapes();
                    DrawSlider(slider);
                    break;
                case UiLine line:
                    shader.Shapes();
                    DrawLine(line);
                    break;
            }
            if (clipped) scissor.EndFor();
        }
        // The mode outlives this call, and glyphs drawn next need the default shader.
        shader.Textured();
    }

    /// <summary>A rect transform's rectangle in virtual-screen pixels (top-left corner and size).</summary>
    static (Vector2 topLeft, Vector2 size) ScreenRect(RectTransform rt)
    {
        var r = rt.WorldRect;
        // Canvas y points up and screen y down, so the top edge is Y + Height: a rect at Y 2 with
        // height 3 has its top at 5.
        var topLeft = ScreenSpace.CanvasWorldToScreen(new Vector2(r.X, r.Y + r.Height));
        return (topLeft, new Vector2(r.Width, r.Height) * ScreenSpace.PixelsPerUnit);
    }

    /// <summary>Virtual pixels per UI pixel under this transform (1 on an unscaled root canvas).</summary>
    static float UiScale(RectTransform rt) => MathF.Abs(rt.LossyScale.Y) * ScreenSpace.PixelsPerUnit;

    void DrawImage(Image image)
    {
        if (image.Shape == Shape.None) return;
        var (topLeft, size) = ScreenRect(image.RectTransform);
        if (size.X <= 0 || size.Y <= 0) return;
        var color = image.EffectiveColor;
        // Fades the outline with the groups the image sits in.
        var outline = image.OutlineColor.MultiplyAlpha(Graphic.GroupAlpha(image.GameObject));
        if (image.GetComponent<Button>() is { } button && !button.IsInteractable)
        {
            color = Colors.Dimmed(color);
            outline = Colors.Dimmed(outline);
        }
        var scale = UiScale(image.RectTransform);
        var radius = image.CornerRadius * scale;
        var center = topLeft + size / 2f;
        // Without a fill method FillAmount is ignored and the whole shape is drawn. At zero or
        // below only the outline remains, which is never cut by the fill.
        var fill = image.FillMethod == FillMethod.None ? 1f : image.FillAmount;
        if (fill >= 1f) shapes.Fill(image.Shape, center, size, 0, color.ToRaylib(), radius);
        else if (fill > 0f) DrawPartial(image, topLeft, size, center, radius, fill, color);
        if (image.OutlineWidth > 0)
            shapes.Stroke(image.Shape, center, size, 0, outline.ToRaylib(), image.OutlineWidth * scale, radius);
    }

    /// <summary>
    /// Expects a fill between 0 and 1. Horizontal and vertical fills draw the full-size shape under
    /// a scissor, so its corners keep their form instead of being squeezed.
    /// </summary>
    void DrawPartial(Image image, Vector2 topLeft, Vector2 size, Vector2 center, float radius, float fill, Color color)
    {
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                scissor.BeginInner((int)topLeft.X, (int)topLeft.Y, (int)MathF.Ceiling(size.X * fill), (int)MathF.Ceiling(size.Y));
                shapes.Fill(image.Shape, center, size, 0, color.ToRaylib(), radius);
                scissor.EndInner();
                break;
            case FillMethod.Vertical:
                // Grows from the bottom: with top 100, height 40 and fill 0.25, h is 10 and the
                // clip starts at 130.
                var h = size.Y * fill;
                scissor.BeginInner((int)topLeft.X, (int)(topLeft.Y + size.Y - h), (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(h));
                shapes.Fill(image.Shape, center, size, 0, color.ToRaylib(), radius);
                scissor.EndInner();
                break;
            case FillMethod.Radial:
                if (image.Shape == Shape.Circle)
                {
                    shapes.Pie(center, MathF.Min(size.X, size.Y) / 2f, fill, color.ToRaylib());
                    break;
                }
                scissor.BeginInner((int)topLeft.X, (int)topLeft.Y, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
                // Half the diagonal plus a pixel reaches past the corners, and the scissor trims
                // the rest: a 60 by 80 rect gets radius 51.
                shapes.Pie(center, size.Length() / 2f + 1f, fill, color.ToRaylib());
                scissor.EndInner();
                break;
        }
    }

    void DrawText(Text text)
    {
        var rt = text.RectTransform;
        var (topLeft, size) = ScreenRect(rt);
        var scale = UiScale(rt);
        var style = new TextStyle(text.FontSize * scale, size.X, size.Y, text.Align, text.Bold, text.WordWrap, text.BestFit);
        var layout = texts.Get(text, style);
        var groupAlpha = Graphic.GroupAlpha(text.GameObject);
        // The outline also takes the text's own alpha, so both fade together: group 0.5 and text
        // 0.5 leave it a quarter.
        painter.Draw(layout, topLeft, text.Color.MultiplyAlpha(groupAlpha), text.OutlineColor.MultiplyAlpha(groupAlpha * text.Color.A));
    }

    void DrawLine(UiLine line)
    {
        var (start, end) = line.WorldEnds;
        var width = line.Width * UiScale(line.RectTransform);
        if (width <= 0) return;
        DrawLineEx(ScreenSpace.CanvasWorldToScreen(start), ScreenSpace.CanvasWorldToScreen(end), width, line.EffectiveColor.ToRaylib());
    }

    void DrawSlider(Slider slider)
    {
        var (topLeft, size) = ScreenRect(slider.RectTransform);
        if (size.X <= 0 || size.Y <= 0) return;
        var alpha = Graphic.GroupAlpha(slider.GameObject);
        var center = topLeft + size / 2f;
        var radius = size.Y / 2f;
        shapes.Fill(Shape.RoundedRectangle, center, size, 0, slider.EffectiveColor.ToRaylib(), radius);
        var fill = Math.Clamp(slider.NormalizedValue, 0f, 1f);
        if (fill <= 0) return;
        // At least 2 pixels: a height of 10 gives 2, a height of 50 gives 7. A track 4 pixels high
        // or less has no room left and shows no fill.
        var inset = MathF.Max(2f, size.Y * 0.14f);
        var inner = size - new Vector2(inset * 2f);
        if (inner.X <= 0 || inner.Y <= 0) return;
        var innerLeft = topLeft + new Vector2(inset);
        // The fill is a pill that grows from the left; it never gets narrower than it is tall.
        var fillSize = new Vector2(MathF.Max(inner.Y, inner.X * fill), inner.Y);
        // Fill takes a centre, so adding half the size keeps the left edge fixed as the value
        // grows. An inner track of 200 by 20 at 0.05 draws a 20-pixel round, at 0.5 a pill 100
        // wide.
        shapes.Fill(Shape.RoundedRectangle, innerLeft + fillSize / 2f, fillSize, 0, slider.FillColor.MultiplyAlpha(alpha).ToRaylib(), inner.Y / 2f);
    }
}
