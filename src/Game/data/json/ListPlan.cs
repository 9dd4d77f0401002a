/*
 * Writes a list into the text buffer by handing each item, in index order, to the item type's own
 * plan.
 */
namespace VarnLib;

/// <summary>A list as a JSON array, or null.</summary>
internal sealed class ListPlan<T> : ValuePlan<List<T>>
{
    readonly ValuePlan<T> item;

    public ListPlan(ValuePlan<T> item) => this.item = item;

    public override void Write(Utf8Text text, List<T> value)
    {
        if (value == null)
        {
            text.Bytes("null"u8);
            return;
        }
        text.Byte((byte)'[');
        for (var i = 0; i < value.Count; i++)
        {
            // Separators go before every item but the first, so no trailing comma can arise: one
            // item 4 gives [4].
            if (i > 0) text.Byte((byte)',');
            item.Write(text, value[i]);
        }
        text.Byte((byte)']');
    }
}
