/*
 * Leaves the form to Utf8Text.Double, so 3 becomes 3.0 and NaN a quoted string.
 */
namespace VarnLib;

internal sealed class DoublePlan : ValuePlan<double>
{
    public override void Write(Utf8Text text, double value) => text.Double(value);
}
