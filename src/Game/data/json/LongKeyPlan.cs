namespace VarnLib;

/// <summary>A 64-bit integer key, as its decimal text.</summary>
internal sealed class LongKeyPlan : KeyPlan<long>
{
    public override void Write(Utf8Text text, long key)
    {
        text.Byte((byte)'"');
        text.Int(key);
        text.Byte((byte)'"');
    }
}
