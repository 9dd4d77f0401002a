/*
 * Writes a dictionary by pairing two plans: the key plan writes each property name and the value
 * plan what follows the colon.
 */
namespace VarnLib;

/// <summary>A dictionary as a JSON object of its entries in their enumeration order, or null.</summary>
internal sealed class DictionaryPlan<TKey, TValue> : ValuePlan<Dictionary<TKey, TValue>> where TKey : notnull
{
    readonly KeyPlan<TKey> key;
    readonly ValuePlan<TValue> value;

    public DictionaryPlan(KeyPlan<TKey> key, ValuePlan<TValue> value)
    {
        this.key = key;
        this.value = value;
    }

    public override void Write(Utf8Text text, Dictionary<TKey, TValue> entries)
    {
        if (entries == null)
        {
            text.Bytes("null"u8);
            return;
        }
        text.Byte((byte)'{');
        // Enumeration gives no index, so this flag keeps the comma off the first entry; an empty
        // dictionary gives {}.
        var first = true;
        foreach (var entry in entries)
        {
            if (!first) text.Byte((byte)',');
            first = false;
            // The key plan writes the quotes itself, so an int key 5 with the value 7 comes out as
            // "5":7.
            key.Write(text, entry.Key);
            text.Byte((byte)':');
            value.Write(text, entry.Value);
        }
        text.Byte((byte)'}');
    }
}
