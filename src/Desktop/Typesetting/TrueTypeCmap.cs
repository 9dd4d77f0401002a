/*
 * Walks the big-endian tables of a font file held in memory to tell whether a codepoint maps to a
 * glyph other than 0. Read finds the cmap table and the first Unicode subtable of each supported
 * format, and hands their absolute offsets to the constructor. Lookups then read the same byte
 * array in place, so it must stay unchanged. An offset of -1 means that format is absent; Read
 * returns an instance only when at least one is present.
 */
using System.Buffers.Binary;

namespace Ramparts.Desktop.Typesetting;

/// <summary>
/// Reads a TrueType font's character map far enough to say which codepoints it has a glyph for, so the
/// font atlas holds no empty boxes. Understands the Unicode subtables of format 4 (the basic plane) and 12.
/// </summary>
internal sealed class TrueTypeCmap
{
    readonly byte[] data;
    readonly int format4 = -1, format12 = -1;

    TrueTypeCmap(byte[] data, int format4, int format12)
    {
        this.data = data;
        this.format4 = format4;
        this.format12 = format12;
    }

    /// <summary>The character map of a font file, or null when the file has none that can be read.</summary>
    public static TrueTypeCmap? Read(byte[] font)
    {
        try
        {
            int tables = U16(font, 4), cmap = -1;
            for (var i = 0; i < tables; i++)
            {
                // The table directory starts at byte 12 with 16 bytes per record, so record 2 is
                // at 44; the table's file offset sits 8 bytes into its record.
                var rec = 12 + i * 16;
                if (font[rec] == 'c' && font[rec + 1] == 'm' && font[rec + 2] == 'a' && font[rec + 3] == 'p')
                    cmap = (int)U32(font, rec + 8);
            }
            if (cmap < 0) return null;
            int f4 = -1, f12 = -1, count = U16(font, cmap + 2);
            for (var i = 0; i < count; i++)
            {
                var rec = cmap + 4 + i * 8;
                int platform = U16(font, rec), encoding = U16(font, rec + 2);
                // Subtable offsets count from the start of the cmap table, not of the file.
                var offset = cmap + (int)U32(font, rec + 4);
                var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
                if (!unicode) continue;
                var format = U16(font, offset);
                if (format == 4 && f4 < 0) f4 = offset;
                if (format == 12 && f12 < 0) f12 = offset;
            }
            return f4 < 0 && f12 < 0 ? null : new TrueTypeCmap(font, f4, f12);
        }
        catch (IndexOutOfRangeException)
        {
            return null;
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) > 0;

    int GlyphIndex(int cp)
    {
        if (format12 >= 0)
        {
            var groups = (int)U32(data, format12 + 12);
            for (var i = 0; i < groups; i++)
            {
                var g = format12 + 16 + i * 12;
                uint start = U32(data, g), end = U32(data, g + 4);
                if (cp >= start && cp <= end) return (int)(U32(data, g + 8) + (cp - start));
            }
            // A codepoint outside the format 12 groups still gets a try in format 4 when the font
            // has both.
            if (format4 < 0) return 0;
        }
        if (cp > 0xFFFF) return 0;
        var segX2 = U16(data, format4 + 6);
        var ends = format4 + 14;
        // The extra 2 skips a padding field between the end codes and the start codes.
        var starts = ends + segX2 + 2;
        var deltas = starts + segX2;
        var ranges = deltas + segX2;
        for (var s = 0; s < segX2; s += 2)
        {
            if (cp > U16(data, ends + s)) continue;
            var start = U16(data, starts + s);
            // Segments are sorted by end code, so the first one ending at or after cp is the only
            // candidate; starting above cp means a gap.
            if (cp < start) return 0;
            var delta = U16(data, deltas + s);
            var rangeOffset = U16(data, ranges + s);
            // The sum wraps at 16 bits, which lets a delta act as negative: 65 + 65500 gives glyph
            // 29.
            if (rangeOffset == 0) return (cp + delta) & 0xFFFF;
            // The range offset counts bytes from its own entry's position, and glyph ids take 2
            // bytes each.
            var glyph = U16(data, ranges + s + rangeOffset + (cp - start) * 2);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    static int U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at, 2));
    static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(at, 4));
}
