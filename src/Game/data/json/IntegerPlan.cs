using System.Numerics;

namespace VarnLib;

/// <summary>A 32- or 64-bit integer, in decimal.</summary>
internal sealed class IntegerPlan<T> : ValuePlan<T> where T : IBinaryInteger<T>
{
    public override void Write(Utf8Text text, T value) => text.Int(long.CreateTruncating(value));
}
