namespace VarnLib;

/// <summary>A record type's plan, reached without knowing the type at compile time.</summary>
internal interface IRecordPlan
{
    void Write(Utf8Text text, object record);
}
