/*
 * Writes through Utf8Text.Int, whose 20 bytes of room fit even long.MinValue with its sign.
 */
namespace VarnLib;

internal sealed class LongPlan : ValuePlan<long>
{
    public override void Write(Utf8Text text, long value) => text.Int(value);
}
