/*
 * Keeps the value a float rather than widening it, so 0.1f gives 0.1 and not 0.10000000149011612.
 */
namespace VarnLib;

internal sealed class FloatPlan : ValuePlan<float>
{
    public override void Write(Utf8Text text, float value) => text.Float(value);
}
