namespace VarnLib;

/// <summary>How a dictionary key is written: as a quoted JSON property name.</summary>
internal abstract class KeyPlan<T>
{
    public abstract void Write(Utf8Text text, T key);
}
