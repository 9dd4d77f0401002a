using System.Globalization;

namespace VarnLib;

/// <summary>An enumeration key, as its value's name (its number when the value has no name).</summary>
internal sealed class EnumKeyPlan<T> : KeyPlan<T> where T : struct, Enum
{
    readonly Dictionary<T, byte[]> names = new();

    public EnumKeyPlan()
    {
        foreach (var v in Enum.GetValues<T>())
            names[v] = System.Text.Encoding.UTF8.GetBytes("\"" + v.ToString() + "\"");
    }

    public override void Write(Utf8Text text, T key)
    {
        if (names.TryGetValue(key, out var name)) text.Bytes(name);
        else text.String(Convert.ToInt64(key, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));
    }
}
