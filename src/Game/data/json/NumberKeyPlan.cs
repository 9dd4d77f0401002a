namespace VarnLib;

/// <summary>An integer key, as its decimal text.</summary>
internal sealed class NumberKeyPlan : KeyPlan<int>
{
    public override void Write(Utf8Text text, int key)
    {
        text.Byte((byte)'"');
        text.Int(key);
        text.Byte((byte)'"');
    }
}
