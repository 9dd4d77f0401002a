using Ramparts.Engine.UI;
using Ramparts.Engine.UI.Typesetting;

namespace Ramparts.Desktop.Typesetting;

/// <summary>
/// Laid-out texts kept between frames: a text is laid out again only when its <see cref="Text.Version"/>
/// or its style (size, box, alignment, wrapping) changes. Entries not drawn for a while are dropped.
/// </summary>
internal sealed class TextCache
{
    const int KeepFrames = 300;

    sealed class Entry
    {
        public int Version;
        public string? Value;
        public TextStyle Style;
        public TextLayout Layout = TextLayout.Empty;
        public int LastUsed;
    }

    readonly Dictionary<object, Entry> entries = new(ReferenceEqualityComparer.Instance);
    readonly List<object> stale = new();
    readonly IGlyphMetrics metrics;
    int frame;

    public TextCache(IGlyphMetrics metrics) => this.metrics = metrics;

    public int Count => entries.Count;

    /// <summary>The layout of a UI text, rebuilt when its version or style changed.</summary>
    public TextLayout Get(Text text, TextStyle style)
    {
        if (!entries.TryGetValue(text, out var e))
        {
            e = new Entry { Version = text.Version - 1 };
            entries[text] = e;
        }
        e.LastUsed = frame;
        if (e.Version != text.Version || e.Style != style)
        {
            e.Version = text.Version;
            e.Style = style;
            e.Layout = TextLayouter.Build(text.Runs, style, metrics);
        }
        return e.Layout;
    }

    /// <summary>The layout of a plain string (a world label), rebuilt when the string or its style changed.</summary>
    public TextLayout Get(object key, string value, TextStyle style)
    {
        if (!entries.TryGetValue(key, out var e))
        {
            e = new Entry();
            entries[key] = e;
        }
        e.LastUsed = frame;
        if (!string.Equals(e.Value, value, StringComparison.Ordinal) || e.Style != style)
        {
            e.Value = value;
            e.Style = style;
            e.Layout = TextLayouter.Build(new[] { new TextRun(value, null, 1f, false, null) }, style, metrics);
        }
        return e.Layout;
    }

    /// <summary>Called once a frame: forgets texts that were not drawn for a while.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % KeepFrames != 0) return;
        stale.Clear();
        foreach (var pair in entries)
            if (frame - pair.Value.LastUsed > KeepFrames) stale.Add(pair.Key);
        foreach (var key in stale) entries.Remove(key);
    }
}
