using System.Buffers.Text;
using System.Text;

namespace VarnLib;

/// <summary>
/// The text form of a save file: Base64 of the UTF-8 JSON, with every 'V' replaced by a marker and every
/// pair of markers folded into one more character. Neither character is in the Base64 alphabet, so the
/// steps undo exactly.
/// </summary>
internal static class SaveEnvelope
{
    const char Replaced = 'V';
    const char Marker = '!';
    const char Pair = '~';
    const string MarkerPair = "!!";

    public static string Wrap(string json)
    {
        var text = new Utf8Text();
        Wrap(Encoding.UTF8.GetBytes(json), text);
        return Encoding.ASCII.GetString(text.Span);
    }

    /// <summary>Writes the envelope of the UTF-8 JSON <paramref name="json"/> into <paramref name="into"/>, as ASCII bytes.</summary>
    public static void Wrap(ReadOnlySpan<byte> json, Utf8Text into)
    {
        into.Clear();
        Base64.EncodeToUtf8(json, into.Room(Base64.GetMaxEncodedToUtf8Length(json.Length)), out _, out var written);
        into.Advance(written);
        // Both substitutions in one pass from the left: a replaced character next to another folds into one.
        var text = into.Written;
        var w = 0;
        for (var r = 0; r < text.Length; r++)
        {
            if (text[r] != (byte)Replaced) text[w++] = text[r];
            else if (r + 1 < text.Length && text[r + 1] == (byte)Replaced)
            {
                text[w++] = (byte)Pair;
                r++;
            }
            else text[w++] = (byte)Marker;
        }
        into.Truncate(w);
    }

    /// <summary>The JSON text inside a save file; throws <see cref="FormatException"/> when it is not a valid envelope.</summary>
    public static string Unwrap(string text)
    {
        var base64 = text.Replace(Pair.ToString(), MarkerPair).Replace(Marker, Replaced);
        var bytes = Convert.FromBase64String(base64);
        return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
    }
}
