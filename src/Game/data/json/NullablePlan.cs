namespace VarnLib;

/// <summary>A nullable value: null, or the value as its own plan writes it.</summary>
internal sealed class NullablePlan<T> : ValuePlan<T?> where T : struct
{
    readonly ValuePlan<T> inner;

    public NullablePlan(ValuePlan<T> inner) => this.inner = inner;

    public override void Write(Utf8Text text, T? value)
    {
        if (value is { } v) inner.Write(text, v);
        else text.Bytes("null"u8);
    }
}
