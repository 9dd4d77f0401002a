/*
 * Writes a flag as the bare JSON literal true or false, without quotes.
 */
namespace VarnLib;

internal sealed class BoolPlan : ValuePlan<bool>
{
    public override void Write(Utf8Text text, bool value) => text.Bytes(value ? "true"u8 : "false"u8);
}
