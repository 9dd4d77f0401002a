using Ramparts.Desktop.Drawing;
using Ramparts.Engine.UI.Typesetting;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Ramparts.Engine.Drawing.Color;
using Rectangle = Raylib_cs.Rectangle;

namespace Ramparts.Desktop.Typesetting;

/// <summary>
/// Texts drawn once, with their outline, into one shared picture and copied from it each frame: drawing a
/// text with its outline takes nine draws of every glyph, the largest part of drawing the texts. A text is
/// kept once it has been drawn unchanged on two frames running (one that changes every frame is never
/// kept), at the surface's scale, so that a pixel of the picture is a pixel of the window, and in its
/// colours at full alpha, so that a text fading in or out stays kept (its alpha is applied to the copy).
/// The copy lands on whole pixels of the surface. A text not drawn for a while is forgotten; when the
/// picture is full it is cleared and fills again.
/// </summary>
internal sealed class KeptTexts : IDisposable
{
    const int Side = 2048;
    const int Gap = 1;
    const int ForgetAfterFrames = 120;

    sealed class Entry
    {
        public Rectangle Slot;
        /// <summary>Where the slot's top left lies from the text's origin, in virtual pixels.</summary>
        public Vector2 Corner;
        public Color Color, Outline;
        public float Scale;
        public int LastUsed;
    }

    sealed class Shelf
    {
        public int Y, Height, Used;
    }

    readonly Dictionary<TextLayout, Entry> entries = new(ReferenceEqualityComparer.Instance);
    // Texts drawn the frame before, with the frame they were seen on, and those to keep this frame.
    readonly Dictionary<TextLayout, int> seen = new(ReferenceEqualityComparer.Instance);
    readonly List<(TextLayout Layout, Color Color, Color Outline)> wanted = new();
    readonly List<TextLayout> stale = new();
    readonly List<Shelf> shelves = new();
    RenderTexture2D picture;
    bool made, clear;
    int nextShelfY, frame;

    /// <summary>Whether texts are kept on the surface now being drawn (the window; a full-size picture draws every text itself).</summary>
    public bool On { get; set; }

    /// <summary>The kept copy of a text in these colours at this scale, or false when there is none yet.</summary>
    public bool TryGet(TextLayout layout, Color color, Color outline, float scale, out Rectangle source, out Vector2 corner, out Vector2 size)
    {
        source = default;
        corner = size = default;
        if (!On || !entries.TryGetValue(layout, out var e)) return false;
        if (e.Scale != scale || e.Color != Full(color) || e.Outline != Relative(outline, color)) return false;
        e.LastUsed = frame;
        // Render targets are stored bottom row first.
        source = new Rectangle(e.Slot.X, Side - e.Slot.Y - e.Slot.Height, e.Slot.Width, -e.Slot.Height);
        corner = e.Corner;
        size = new Vector2(e.Slot.Width, e.Slot.Height);
        return true;
    }

    /// <summary>The picture the kept texts are copied from.</summary>
    public Texture2D Picture => picture.Texture;

    /// <summary>Notes a text drawn glyph by glyph this frame; one drawn the frame before as well is kept at the end of the frame.</summary>
    public void Drawn(TextLayout layout, Color color, Color outline)
    {
        if (!On) return;
        if (seen.TryGetValue(layout, out var last) && last == frame - 1)
            wanted.Add((layout, Full(color), Relative(outline, color)));
        seen[layout] = frame;
    }

    /// <summary>
    /// Ends the frame: draws the texts to keep into the picture with <paramref name="draw"/> (the layout, its
    /// origin in virtual pixels, its colours) at <paramref name="scale"/>, and forgets what was not drawn lately.
    /// </summary>
    public void EndFrame(float scale, Action<TextLayout, Vector2, Color, Color> draw)
    {
        if (wanted.Count > 0) Keep(scale, draw);
        frame++;
        if (frame % ForgetAfterFrames != 0) return;
        Forget(entries, e => e.LastUsed);
        Forget(seen, f => f);
    }

    void Keep(float scale, Action<TextLayout, Vector2, Color, Color> draw)
    {
        if (!made)
        {
            picture = LoadRenderTexture(Side, Side);
            SetTextureFilter(picture.Texture, TextureFilter.Point);
            made = clear = true;
        }
        BeginTextureMode(picture);
        if (clear)
        {
            ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
            clear = false;
        }
        // Premultiplied into a clear picture: the colour blends as usual, the alpha adds up the coverage.
        OpaqueBlend.Begin();
        BeginMode2D(new Camera2D(Vector2.Zero, Vector2.Zero, 0f, scale));
        foreach (var (layout, color, outline) in wanted)
        {
            var (corner, width, height) = Bounds(layout, scale);
            if (width > Side || height > Side) continue;
            if (!TryPlace(width, height, out var slot))
            {
                // The picture is full: start it over. What was kept is kept again as it is drawn.
                Rlgl.DrawRenderBatchActive();
                ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
                entries.Clear();
                shelves.Clear();
                nextShelfY = 0;
                if (!TryPlace(width, height, out slot)) continue;
            }
            draw(layout, new Vector2(slot.X / scale, slot.Y / scale) - corner, color, outline);
            entries[layout] = new Entry { Slot = slot, Corner = corner, Color = color, Outline = outline, Scale = scale, LastUsed = frame };
        }
        EndMode2D();
        OpaqueBlend.End();
        EndTextureMode();
        wanted.Clear();
    }

    /// <summary>The box the text's glyphs and outline stay within, from its origin, and its size in pixels of the surface.</summary>
    static (Vector2 Corner, int Width, int Height) Bounds(TextLayout layout, float scale)
    {
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (var p in layout.Pieces)
        {
            // Glyphs may reach a little past their advance and their line; the outline reaches out its thickness.
            var pad = MathF.Max(1.5f, p.Size * 0.05f) + p.Size * 0.25f + 2f / scale;
            left = MathF.Min(left, p.Offset.X - pad);
            top = MathF.Min(top, p.Offset.Y - pad);
            right = MathF.Max(right, p.Offset.X + p.Width + pad);
            bottom = MathF.Max(bottom, p.Offset.Y + p.Size + pad);
        }
        if (left > right) return (Vector2.Zero, 0, 0);
        return (new Vector2(left, top), (int)MathF.Ceiling((right - left) * scale), (int)MathF.Ceiling((bottom - top) * scale));
    }

    /// <summary>A place for a box on a shelf of about its height, or on a new shelf.</summary>
    bool TryPlace(int width, int height, out Rectangle slot)
    {
        slot = default;
        if (width <= 0 || height <= 0) return false;
        foreach (var shelf in shelves)
        {
            if (height > shelf.Height || height * 5 < shelf.Height * 4 - 4 || shelf.Used + width > Side) continue;
            slot = new Rectangle(shelf.Used, shelf.Y, width, height);
            shelf.Used += width + Gap;
            return true;
        }
        if (nextShelfY + height > Side) return false;
        var added = new Shelf { Y = nextShelfY, Height = height, Used = width + Gap };
        shelves.Add(added);
        nextShelfY += height + Gap;
        slot = new Rectangle(0, added.Y, width, height);
        return true;
    }

    void Forget<T>(Dictionary<TextLayout, T> from, Func<T, int> lastUsed)
    {
        stale.Clear();
        foreach (var pair in from)
            if (frame - lastUsed(pair.Value) > ForgetAfterFrames) stale.Add(pair.Key);
        foreach (var key in stale) from.Remove(key);
    }

    static Color Full(Color c) => c.WithAlpha(1f);

    /// <summary>The outline's alpha as a share of the text's, which is what stays the same while a text fades.</summary>
    static Color Relative(Color outline, Color color) => outline.WithAlpha(color.A > 0 ? Math.Min(1f, outline.A / color.A) : 0f);

    public void Dispose()
    {
        if (made) UnloadRenderTexture(picture);
    }
}
