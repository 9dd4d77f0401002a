using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Pelor.Common.Utils;

/// <summary>
/// Compressed text: the UTF-8 bytes of a text, compressed as one zlib stream and written as Base64
/// (standard alphabet, '=' padding, no line breaks). Also plain Base64 of text and bytes, and zlib
/// decompression of bytes. Every operation is a pure function of its arguments.
/// </summary>
public static class StringToolbox
{
    /// <summary>The 64 digits of standard Base64, then the pad character at position 64.</summary>
    public const string BASE64CHARS = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=";

    const int Pad = 64;
    const int ChunkSize = 4096;
    // Two header bytes and four checksum bytes.
    const int MinimumStreamLength = 6;
    const int BestCompression = 9;
    const int DefaultCompression = 6;

    static readonly sbyte[] positions = BuildPositions();

    public static string Base64EncodeString(string pData)
    {
        ArgumentNullException.ThrowIfNull(pData);
        return Base64EncodeByteArray(Encoding.UTF8.GetBytes(pData));
    }

    public static string Base64EncodeByteArray(byte[] pData)
    {
        ArgumentNullException.ThrowIfNull(pData);
        var text = new StringBuilder((pData.Length + 2) / 3 * 4);
        for (var i = 0; i < pData.Length; i += 3)
        {
            var count = Math.Min(3, pData.Length - i);
            int b0 = pData[i];
            int b1 = count > 1 ? pData[i + 1] : 0;
            int b2 = count > 2 ? pData[i + 2] : 0;
            text.Append(BASE64CHARS[b0 >> 2]);
            text.Append(BASE64CHARS[((b0 & 3) << 4) | (b1 >> 4)]);
            text.Append(BASE64CHARS[count > 1 ? ((b1 & 15) << 2) | (b2 >> 6) : Pad]);
            text.Append(BASE64CHARS[count > 2 ? b2 & 63 : Pad]);
        }
        return text.ToString();
    }

    /// <summary>Compressed text of <paramref name="pData"/>: Base64 of its zlib stream at best compression.</summary>
    public static string Base64ZipEncodeString(string pData)
    {
        ArgumentNullException.ThrowIfNull(pData);
        return Base64EncodeByteArray(ZlibCompress(Encoding.UTF8.GetBytes(pData), BestCompression));
    }

    public static string Base64DecodeString(string pData) => Encoding.UTF8.GetString(Base64DecodeByteArray(pData));

    /// <summary>
    /// The bytes of a Base64 text. Groups of four are read in turn and a '=' ends only the group that holds
    /// it, so joined Base64 texts decode to their joined bytes.
    /// </summary>
    /// <exception cref="FormatException">The text is not Base64: a character outside the alphabet, a length
    /// that is not a multiple of four, or a '=' where a data character belongs.</exception>
    public static byte[] Base64DecodeByteArray(string pData)
    {
        ArgumentNullException.ThrowIfNull(pData);
        if (pData.Length % 4 != 0)
            throw new FormatException($"Not valid Base64: the length {pData.Length} is not a multiple of 4.");
        var bytes = new MemoryStream(pData.Length / 4 * 3);
        for (var i = 0; i < pData.Length; i += 4)
        {
            int c0 = PositionAt(pData, i), c1 = PositionAt(pData, i + 1), c2 = PositionAt(pData, i + 2), c3 = PositionAt(pData, i + 3);
            if (c0 == Pad || c1 == Pad) throw PadMisplaced(c0 == Pad ? i : i + 1);
            if (c2 == Pad && c3 != Pad) throw PadMisplaced(i + 2);
            bytes.WriteByte((byte)((c0 << 2) | ((c1 >> 4) & 3)));
            if (c2 == Pad) continue;
            bytes.WriteByte((byte)(((c1 & 15) << 4) | ((c2 >> 2) & 15)));
            if (c3 == Pad) continue;
            bytes.WriteByte((byte)(((c2 & 3) << 6) + c3));
        }
        return bytes.ToArray();
    }

    /// <summary>The text held in compressed text: Base64-decoded, decompressed, read as UTF-8.</summary>
    public static string Base64ZipDecodeString(string pData) => Encoding.UTF8.GetString(Decompress(Base64DecodeByteArray(pData)));

    /// <summary>The text held in compressed text, refused once its UTF-8 bytes would pass <paramref name="maxBytes"/>.</summary>
    /// <exception cref="InvalidDataException">Also when the decompressed bytes pass the limit.</exception>
    public static string Base64ZipDecodeString(string pData, int maxBytes) =>
        Encoding.UTF8.GetString(Decompress(Base64DecodeByteArray(pData), maxBytes));

    /// <summary>The bytes held in a zlib stream.</summary>
    /// <exception cref="InvalidDataException">The bytes are not one whole zlib stream: a wrong header,
    /// broken deflate data, or a stream cut short or followed by other bytes (its closing checksum does not
    /// match what was read).</exception>
    public static byte[] Decompress(byte[] gzip) => Decompress(gzip, Array.MaxLength);

    /// <summary>The bytes held in a zlib stream, refused as soon as they would pass <paramref name="maxBytes"/>.</summary>
    /// <exception cref="InvalidDataException">As <see cref="Decompress(byte[])"/>, and when the bytes pass the limit.</exception>
    public static byte[] Decompress(byte[] gzip, int maxBytes)
    {
        ArgumentNullException.ThrowIfNull(gzip);
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        if (gzip.Length < MinimumStreamLength)
            throw new InvalidDataException($"Not a zlib stream: {gzip.Length} bytes is shorter than its header and checksum.");
        byte[] bytes;
        using (var source = new MemoryStream(gzip, writable: false))
        using (var zlib = new ZLibStream(source, CompressionMode.Decompress))
        using (var result = new MemoryStream())
        {
            var chunk = new byte[ChunkSize];
            int read;
            while ((read = zlib.Read(chunk, 0, chunk.Length)) > 0)
            {
                // Stopped while reading, so a small stream that unpacks to a huge one never fills the memory.
                if (result.Length + read > maxBytes)
                    throw new InvalidDataException($"The decompressed data is larger than the limit of {maxBytes} bytes.");
                result.Write(chunk, 0, read);
            }
            bytes = result.ToArray();
        }
        // The decompressor stops quietly at the end of its input, so a cut stream would pass as a short one;
        // the checksum in the last four bytes tells a whole stream from a cut one.
        if (Adler32.Of(bytes) != BinaryPrimitives.ReadUInt32BigEndian(gzip.AsSpan(gzip.Length - 4)))
            throw new InvalidDataException("Not a whole zlib stream: it is cut short or followed by other bytes (checksum mismatch).");
        return bytes;
    }

    /// <summary>The zlib stream of the bytes, at the default compression level.</summary>
    public static byte[] Compress(byte[] gzip)
    {
        ArgumentNullException.ThrowIfNull(gzip);
        return ZlibCompress(gzip, DefaultCompression);
    }

    static byte[] ZlibCompress(byte[] data, int level)
    {
        if (data.Length == 0) return EmptyStream(level);
        using var result = new MemoryStream();
        using (var zlib = new ZLibStream(result, new ZLibCompressionOptions { CompressionLevel = level }))
            zlib.Write(data, 0, data.Length);
        return result.ToArray();
    }

    // The compressor writes no bytes at all for empty input, but a zlib stream of nothing is its header,
    // one empty final block and the checksum 1.
    static byte[] EmptyStream(int level) => [0x78, level > DefaultCompression ? (byte)0xDA : (byte)0x9C, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01];

    static int PositionAt(string text, int index)
    {
        var ch = text[index];
        var position = ch < positions.Length ? positions[ch] : -1;
        if (position < 0)
            throw new FormatException($"Not valid Base64: the character U+{(int)ch:X4} at position {index} is not in the Base64 alphabet.");
        return position;
    }

    static FormatException PadMisplaced(int index) =>
        new($"Not valid Base64: the pad character '=' at position {index} stands where a data character belongs.");

    static sbyte[] BuildPositions()
    {
        var table = new sbyte[128];
        Array.Fill(table, (sbyte)-1);
        for (var i = 0; i < BASE64CHARS.Length; i++) table[BASE64CHARS[i]] = (sbyte)i;
        return table;
    }
}
