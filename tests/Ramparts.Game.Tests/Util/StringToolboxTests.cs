/*
 * Tests StringToolbox's Base64 and zlib methods against the platform's own and against broken
 * input. Text is packed as UTF-8 bytes, then zlib, then Base64, and unpacked in reverse. The error
 * type therefore tells which layer refused the input: FormatException for Base64,
 * InvalidDataException for zlib.
 */
using System.IO.Compression;
using System.Text;
using Pelor.Common.Utils;

namespace Ramparts.Game.Tests.Util;

public class StringToolboxTests
{
    /// <summary>
    /// The rows cover each length of the last group: one byte left over gives two pads, two give
    /// one and three give none. "Ωé" is four bytes in UTF-8, so it ends with two pads.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a", "YQ==")]
    [InlineData("ab", "YWI=")]
    [InlineData("abc", "YWJj")]
    [InlineData("Ωé", "zqnDqQ==")]
    public void Base64_matches_the_standard_form_both_ways(string text, string base64)
    {
        Assert.Equal(base64, StringToolbox.Base64EncodeString(text));
        Assert.Equal(base64, StringToolbox.Base64EncodeByteArray(Encoding.UTF8.GetBytes(text)));
        Assert.Equal(Encoding.UTF8.GetBytes(text), StringToolbox.Base64DecodeByteArray(base64));
        Assert.Equal(text, StringToolbox.Base64DecodeString(base64));
    }

    [Fact]
    public void A_pad_ends_only_its_own_group()
    {
        // "YQ==" gives "a" and "YWI=" gives "ab", so decoding must go on after the first pads.
        // Convert.FromBase64String would refuse this text, so it cannot simply take the decoder's
        // place.
        Assert.Equal("aab"u8.ToArray(), StringToolbox.Base64DecodeByteArray("YQ==YWI="));
    }

    [Fact]
    public void Every_byte_value_survives_base64()
    {
        var bytes = new byte[256];
        for (var i = 0; i < bytes.Length; i++) bytes[i] = (byte)i;
        var text = StringToolbox.Base64EncodeByteArray(bytes);
        Assert.Equal(Convert.ToBase64String(bytes), text);
        Assert.Equal(bytes, StringToolbox.Base64DecodeByteArray(text));
    }

    [Theory]
    [InlineData("YQ=")]       // cut short
    [InlineData("YWI=\n")]    // line break
    [InlineData("YW I")]      // blank
    [InlineData("Y-I=")]      // URL-safe alphabet
    [InlineData("YWJé")]      // outside ASCII
    [InlineData("=WJj")]      // pad first
    [InlineData("Y=Jj")]      // pad second
    [InlineData("YW=j")]      // data after a pad
    public void Text_that_is_not_base64_is_refused(string text)
    {
        var e = Assert.Throws<FormatException>(() => StringToolbox.Base64DecodeByteArray(text));
        Assert.StartsWith("Not valid Base64", e.Message);
        // Base64 is decoded before anything is decompressed, so the packed form fails with the
        // same exception type.
        Assert.Throws<FormatException>(() => StringToolbox.Base64ZipDecodeString(text));
    }

    public static TheoryData<string> ZipTexts() => new()
    {
        "",
        "x",
        "Привет, мир — ça va? 日本語 🎯 نعم",
        LargeText(),
    };

    [Theory]
    [MemberData(nameof(ZipTexts))]
    public void Compressed_text_round_trips_in_the_standard_formats(string text)
    {
        var packed = StringToolbox.Base64ZipEncodeString(text);

        Assert.Equal(text, StringToolbox.Base64ZipDecodeString(packed));
        // Any standard Base64 and zlib reader gets the text back, and it was written at best compression.
        var zlib = Convert.FromBase64String(packed);
        Assert.Equal(new byte[] { 0x78, 0xDA }, zlib[..2]);
        // Unpacks with the platform's reader and not with StringToolbox, as a mistake made alike
        // in packing and unpacking would pass the round trip above.
        using var reader = new ZLibStream(new MemoryStream(zlib), CompressionMode.Decompress);
        using var output = new MemoryStream();
        reader.CopyTo(output);
        Assert.Equal(Encoding.UTF8.GetBytes(text), output.ToArray());
    }

    [Fact]
    public void Compress_writes_a_default_level_stream_that_decompresses_whole()
    {
        var bytes = Encoding.UTF8.GetBytes(LargeText());
        var zlib = StringToolbox.Compress(bytes);
        // 0x9C marks the default level, where the packed string form has 0xDA; the two methods
        // compress at different levels.
        Assert.Equal(new byte[] { 0x78, 0x9C }, zlib[..2]);
        Assert.Equal(bytes, StringToolbox.Decompress(zlib));
        Assert.Empty(StringToolbox.Decompress(StringToolbox.Compress([])));
    }

    public static TheoryData<byte[]> BrokenStreams()
    {
        var whole = StringToolbox.Compress(Encoding.UTF8.GetBytes(LargeText()));
        // Cloned so that the cases below still start from an intact stream.
        var badHeader = (byte[])whole.Clone();
        badHeader[0] = 0x00;
        // Without its last four bytes the stream still holds all its data, so only a check for the
        // checksum's presence can refuse it. Likewise, the bytes added at the end come after a
        // complete stream and must be noticed separately.
        return new()
        {
            Array.Empty<byte>(),
            badHeader,
            whole[..(whole.Length / 2)],             // cut short
            whole[..^4],                             // checksum missing
            whole.Concat(new byte[] { 1, 2, 3, 4 }).ToArray(), // something after the stream
        };
    }

    [Theory]
    [MemberData(nameof(BrokenStreams))]
    public void A_broken_zlib_stream_is_refused(byte[] zlib)
    {
        Assert.Throws<InvalidDataException>(() => StringToolbox.Decompress(zlib));
        // The broken bytes are wrapped in valid Base64, so the failure has to come from
        // decompression.
        Assert.Throws<InvalidDataException>(() => StringToolbox.Base64ZipDecodeString(Convert.ToBase64String(zlib)));
    }

    // Text of more than 4096 bytes that does not compress to nearly nothing.
    static string LargeText()
    {
        // The fixed seed gives the same text on each run of a given runtime, and the random
        // numbers keep it from compressing away.
        var random = new Random(7);
        var text = new StringBuilder();
        while (text.Length < 20000) text.Append("row ").Append(random.Next()).Append(" Größe ");
        return text.ToString();
    }
}
