using System.Numerics;

namespace VarnLib;

/// <summary>An integer key, as its decimal text.</summary>
internal sealed class IntegerKeyPlan<T> : KeyPlan<T> where T : IBinaryInteger<T>
{
    public override void Write(Utf8Text text, T key)
    {
        text.Byte((byte)'"');
        text.Int(long.CreateTruncating(key));
        text.Byte((byte)'"');
    }
}
