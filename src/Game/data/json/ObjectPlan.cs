namespace VarnLib;

/// <summary>A record or nested record: a JSON object of its members in the save form's order, or null.</summary>
internal sealed class ObjectPlan<T> : ValuePlan<T>, IRecordPlan where T : class
{
    readonly MemberPlan<T>[] members;

    public ObjectPlan(MemberPlan<T>[] members) => this.members = members;

    public override void Write(Utf8Text text, T value)
    {
        if (value == null)
        {
            text.Bytes("null"u8);
            return;
        }
        text.Byte((byte)'{');
        for (var i = 0; i < members.Length; i++)
        {
            if (i > 0) text.Byte((byte)',');
            members[i].Write(text, value);
        }
        text.Byte((byte)'}');
    }

    void IRecordPlan.Write(Utf8Text text, object record) => Write(text, (T)record);
}
