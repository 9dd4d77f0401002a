/*
 * Writes an array into the text buffer by handing each element, in index order, to the element
 * type's own plan.
 */
namespace VarnLib;

/// <summary>An array as a JSON array, or null.</summary>
internal sealed class ArrayPlan<T> : ValuePlan<T[]>
{
    readonly ValuePlan<T> item;

    public ArrayPlan(ValuePlan<T> item) => this.item = item;

    public override void Write(Utf8Text text, T[] value)
    {
        if (value == null)
        {
            text.Bytes("null"u8);
            return;
        }
        text.Byte((byte)'[');
        for (var i = 0; i < value.Length; i++)
        {
            // The comma goes before each element but the first, so an empty array gives [] and {1,
            // 2} gives [1,2].
            if (i > 0) text.Byte((byte)',');
            item.Write(text, value[i]);
        }
        text.Byte((byte)']');
    }
}
