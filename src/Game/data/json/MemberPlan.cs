namespace VarnLib;

/// <summary>One member of a record: its quoted name and colon, then its value read from the owner.</summary>
internal abstract class MemberPlan<TOwner>
{
    readonly byte[] name;

    protected MemberPlan(string name) => this.name = System.Text.Encoding.UTF8.GetBytes("\"" + name + "\":");

    public void Write(Utf8Text text, TOwner owner)
    {
        text.Bytes(name);
        WriteValue(text, owner);
    }

    protected abstract void WriteValue(Utf8Text text, TOwner owner);
}

/// <summary>A member of type <typeparamref name="TValue"/>, read through a typed getter.</summary>
internal sealed class MemberPlan<TOwner, TValue> : MemberPlan<TOwner>
{
    readonly Func<TOwner, TValue> get;
    readonly ValuePlan<TValue> value;

    public MemberPlan(string name, Func<TOwner, TValue> get, ValuePlan<TValue> value) : base(name)
    {
        this.get = get;
        this.value = value;
    }

    protected override void WriteValue(Utf8Text text, TOwner owner) => value.Write(text, get(owner));
}
