namespace VarnLib;

/// <summary>A text as a JSON string, or null.</summary>
internal sealed class StringPlan : ValuePlan<string>
{
    public override void Write(Utf8Text text, string value)
    {
        if (value == null) text.Bytes("null"u8);
        else text.String(value);
    }
}
