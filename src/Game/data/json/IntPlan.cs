/*
 * Widens the int to long for Utf8Text.Int, which writes it as unquoted decimal text.
 */
namespace VarnLib;

internal sealed class IntPlan : ValuePlan<int>
{
    public override void Write(Utf8Text text, int value) => text.Int(value);
}
