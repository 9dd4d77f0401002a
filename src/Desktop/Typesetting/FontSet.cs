using Ramparts.Engine.UI.Typesetting;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Typesetting;

/// <summary>
/// The regular and bold fonts, loaded from managed bytes with every character the game uses that the
/// font has. Without a usable TrueType file it falls back to raylib's built-in font. Bold falls back to
/// the regular face drawn twice.
/// </summary>
internal sealed class FontSet : IGlyphMetrics, IDisposable
{
    /// <summary>Atlas size in pixels; text is drawn from 20 to 160 px, mipmaps keep small sizes smooth.</summary>
    const int AtlasSize = 96;

    /// <summary>Look-alikes for symbols that common fonts lack.</summary>
    static readonly (int wanted, int instead)[] lookAlikes =
    {
        ('⏸', '‖'), ('✔', '✓'), ('✖', '✗'), ('❤', '♥'), ('⟳', '↻'),
    };

    readonly Dictionary<int, float> regularAdvances = new(), boldAdvances = new();
    readonly HashSet<int> loaded = new();
    readonly Dictionary<int, int> substitutes = new();
    readonly bool ownsRegular, ownsBold;

    public Font Regular { get; }
    public Font Bold { get; }
    /// <summary>False when bold text must be faked by drawing the regular face twice.</summary>
    public bool HasBold { get; }

    public FontSet(Action<string> warn, IReadOnlyCollection<int> wanted)
    {
        var (regularPath, boldPath) = FontLocator.Find();
        if (regularPath == null) warn($"No TrueType font found (set {FontLocator.PathSetting} to a .ttf file); using the built-in font.");
        ownsRegular = TryLoad(regularPath, wanted, loaded, warn, out var regular);
        Regular = ownsRegular ? regular : GetFontDefault();
        var bold = default(Font);
        ownsBold = ownsRegular && TryLoad(boldPath, wanted, null, warn, out bold);
        Bold = ownsBold ? bold : Regular;
        HasBold = ownsBold;
        if (!ownsRegular) return;
        foreach (var (want, instead) in lookAlikes)
            if (!loaded.Contains(want) && loaded.Contains(instead)) substitutes[want] = instead;
    }

    public int Resolve(int codepoint) => substitutes.TryGetValue(codepoint, out var instead) ? instead : codepoint;

    static unsafe bool TryLoad(string? path, IReadOnlyCollection<int> wanted, HashSet<int>? loaded, Action<string> warn, out Font font)
    {
        font = default;
        if (path == null) return false;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"Could not read the font \"{path}\": {e.Message}");
            return false;
        }
        var cmap = TrueTypeCmap.Read(bytes);
        var codepoints = new List<int>(wanted.Count);
        foreach (var cp in wanted)
            if (cmap == null || cmap.HasGlyph(cp)) codepoints.Add(cp);
        loaded?.UnionWith(codepoints);
        var array = codepoints.ToArray();
        font = LoadFontFromMemory(".ttf", bytes, AtlasSize, array, array.Length);
        if (!IsFontValid(font) || font.GlyphCount == 0)
        {
            warn($"The font \"{path}\" is not a usable TrueType font; using the built-in font.");
            return false;
        }
        var texture = font.Texture;
        GenTextureMipmaps(&texture);
        font.Texture = texture;
        SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return true;
    }

    public Font For(bool bold) => bold ? Bold : Regular;

    public float Advance(int codepoint, bool bold, float size)
    {
        var font = For(bold);
        var cache = bold && HasBold ? boldAdvances : regularAdvances;
        if (!cache.TryGetValue(codepoint, out var advance))
        {
            advance = RawAdvance(font, codepoint);
            cache[codepoint] = advance;
        }
        return advance * size / font.BaseSize;
    }

    /// <summary>The pen advance at the atlas size, measured the way raylib's own text drawing moves the pen.</summary>
    static unsafe float RawAdvance(Font font, int codepoint)
    {
        var index = GetGlyphIndex(font, codepoint);
        var glyph = font.Glyphs[index];
        return glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width;
    }

    public void Dispose()
    {
        if (ownsBold) UnloadFont(Bold);
        if (ownsRegular) UnloadFont(Regular);
    }
}
