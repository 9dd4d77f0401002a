using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.UI.Typesetting;

/// <summary>
/// How the engine measures text where it needs to know what lies where (the link under a tap): the host's
/// font metrics once it has its fonts, and until then (headless, in tests) an even advance of half the size.
/// </summary>
public sealed class TextMeasure : IEngineSystem
{
    /// <summary>Every character as wide as half its size (a little more in bold).</summary>
    sealed class EvenAdvance : IGlyphMetrics
    {
        public int Resolve(int codepoint) => codepoint;
        public float Advance(int codepoint, bool bold, float size) => size * (bold ? 0.55f : 0.5f);
    }

    static readonly IGlyphMetrics even = new EvenAdvance();

    public IGlyphMetrics Metrics { get; set; } = even;

    public static TextMeasure Of(GameEngine engine) => engine.System<TextMeasure>();

    /// <summary>
    /// The link id under <paramref name="worldPoint"/> (canvas world) in <paramref name="text"/>, laid out in its
    /// rect as it is drawn; none when the point is on no linked piece.
    /// </summary>
    public string? LinkAt(Text text, Vector2 worldPoint)
    {
        // In the label's own UI pixels, as the host lays it out before scaling to the screen.
        var rt = text.RectTransform;
        var rect = rt.Rect;
        var point = rt.InverseTransformPoint(worldPoint);
        var style = new TextStyle(text.FontSize, rect.Width, rect.Height, text.Align, text.Bold, text.WordWrap, text.BestFit);
        var runs = text.Runs;
        var layout = TextLayouter.Build(runs, style, Metrics);
        // The layout runs down from the rect's top left; the canvas world runs up.
        var local = new Vector2(point.X - rect.Min.X, rect.Max.Y - point.Y);
        foreach (var piece in layout.Pieces)
        {
            var link = runs[piece.Run].Link;
            if (link == null) continue;
            var top = piece.Offset.Y;
            if (local.X >= piece.Offset.X && local.X <= piece.Offset.X + piece.Width && local.Y >= top && local.Y <= top + piece.Size * TextLayouter.LineSpacing)
                return link;
        }
        return null;
    }

    /// <summary>
    /// The world rectangle a sprite's label covers, laid out as the host draws it (one line centred on the
    /// sprite); none when the sprite draws no label.
    /// </summary>
    public Rect? LabelArea(SpriteRenderer sprite)
    {
        if (string.IsNullOrEmpty(sprite.Label) || !sprite.IsActiveAndEnabled) return null;
        const float ppu = ScreenSpace.PixelsPerUnit;
        var layout = TextLayouter.Build(new[] { new TextRun(sprite.Label, null, 1f, false, null) }, TextStyle.SpriteLabel(sprite.LabelSize * ppu), Metrics);
        var size = new Vector2(layout.Width, layout.Height) / ppu;
        var at = sprite.Transform.Position;
        return new Rect(at.X - size.X / 2f, at.Y - size.Y / 2f, size.X, size.Y);
    }

    public void Reset() => Metrics = even;
}
