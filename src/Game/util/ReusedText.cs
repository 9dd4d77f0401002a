namespace Utils;

/// <summary>
/// A label's text made into a string only when it changes: the text is written into a span, and the
/// string of the last different text is answered while the text stays the same.
/// </summary>
public sealed class ReusedText
{
    string last = "";

    public string Of(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(last)) last = new string(text);
        return last;
    }
}
