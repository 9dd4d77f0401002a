namespace VarnLib;

/// <summary>How one type of value is written as save JSON, without boxing it.</summary>
internal abstract class ValuePlan<T>
{
    public abstract void Write(Utf8Text text, T value);
}
