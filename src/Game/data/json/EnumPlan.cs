using System.Runtime.CompilerServices;

namespace VarnLib;

/// <summary>An enumeration value over a 32-bit integer, written as that integer.</summary>
internal sealed class EnumPlan<T> : ValuePlan<T> where T : struct, Enum
{
    public override void Write(Utf8Text text, T value) => text.Int(Unsafe.As<T, int>(ref value));
}
