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
        var base64 = Convert.ToBase64String(Encoding.UTF8.GetBytes(json));
        return base64.Replace(Replaced, Marker).Replace(MarkerPair, Pair.ToString());
    }

    /// <summary>The JSON text inside a save file; throws <see cref="FormatException"/> when it is not a valid envelope.</summary>
    public static string Unwrap(string text)
    {
        var base64 = text.Replace(Pair.ToString(), MarkerPair).Replace(Marker, Replaced);
        var bytes = Convert.FromBase64String(base64);
        return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
    }
}
