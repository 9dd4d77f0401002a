using System.Globalization;
using System.Numerics;
using System.Text;

namespace VarnLib;

/// <summary>
/// A reusable, growing buffer of UTF-8 text with the writes the save JSON needs (numbers in the
/// invariant culture, JSON strings escaped as the save form escapes them). Writing allocates nothing
/// once the buffer has grown to the longest text.
/// </summary>
internal sealed class Utf8Text
{
    byte[] buffer = new byte[256];
    int length;

    public ReadOnlySpan<byte> Span => buffer.AsSpan(0, length);
    public int Length => length;

    public void Clear() => length = 0;

    /// <summary>Room for <paramref name="count"/> more bytes; <see cref="Advance"/> then counts what was used.</summary>
    public Span<byte> Room(int count)
    {
        if (buffer.Length - length < count) Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + count));
        return buffer.AsSpan(length);
    }

    public void Advance(int count) => length += count;

    /// <summary>Shortens the text to its first <paramref name="count"/> bytes.</summary>
    public void Truncate(int count) => length = count;

    /// <summary>The writable text itself, for steps that rewrite it in place.</summary>
    public Span<byte> Written => buffer.AsSpan(0, length);

    public void Byte(byte b)
    {
        Room(1)[0] = b;
        length++;
    }

    public void Bytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Room(bytes.Length));
        length += bytes.Length;
    }

    public void Int(long value)
    {
        value.TryFormat(Room(20), out var n, default, CultureInfo.InvariantCulture);
        length += n;
    }

    /// <summary>A double in its shortest round-trip form, with ".0" on whole values; NaN and the infinities as strings.</summary>
    public void Double(double value) => Floating(value);

    /// <summary>A float as <see cref="Double"/> writes a double: the float's own shortest round-trip form.</summary>
    public void Float(float value) => Floating(value);

    void Floating<T>(T value) where T : IFloatingPointIeee754<T>, IUtf8SpanFormattable
    {
        var finite = T.IsFinite(value);
        if (!finite) Byte((byte)'"');
        var room = Room(34);
        value.TryFormat(room, out var n, "R", CultureInfo.InvariantCulture);
        length += n;
        if (finite) EnsureDecimalPoint(room[..n]);
        else Byte((byte)'"');
    }

    void EnsureDecimalPoint(ReadOnlySpan<byte> number)
    {
        if (number.IndexOfAny((byte)'.', (byte)'E', (byte)'e') >= 0) return;
        Bytes(".0"u8);
    }

    /// <summary>A JSON string: control characters, the quote, the backslash and U+0085, U+2028, U+2029 escaped.</summary>
    public void String(string value)
    {
        Byte((byte)'"');
        var run = 0;
        for (var i = 0; i < value.Length; i++)
        {
            var c = value[i];
            if (c >= ' ' && c != '"' && c != '\\' && c != '\u0085' && c != '\u2028' && c != '\u2029') continue;
            Run(value.AsSpan(run, i - run));
            Escape(c);
            run = i + 1;
        }
        Run(value.AsSpan(run));
        Byte((byte)'"');
    }

    void Run(ReadOnlySpan<char> chars)
    {
        if (chars.IsEmpty) return;
        length += Encoding.UTF8.GetBytes(chars, Room(Encoding.UTF8.GetMaxByteCount(chars.Length)));
    }

    void Escape(char c)
    {
        switch (c)
        {
            case '"': Bytes("\\\""u8); return;
            case '\\': Bytes("\\\\"u8); return;
            case '\b': Bytes("\\b"u8); return;
            case '\t': Bytes("\\t"u8); return;
            case '\n': Bytes("\\n"u8); return;
            case '\f': Bytes("\\f"u8); return;
            case '\r': Bytes("\\r"u8); return;
        }
        var room = Room(6);
        room[0] = (byte)'\\';
        room[1] = (byte)'u';
        for (var k = 0; k < 4; k++)
        {
            var digit = (c >> (12 - 4 * k)) & 0xF;
            room[2 + k] = (byte)(digit < 10 ? '0' + digit : 'a' + digit - 10);
        }
        length += 6;
    }
}
