using System.Text;

namespace VarnLib;

/// <summary>
/// The bytes of a record's save file: its JSON text in the save envelope, as ASCII. Records are written
/// through their type's plan into reusable buffers, so taking a record's text allocates nothing once the
/// plan is made and the buffers have grown; a type without a plan is written by the JSON serializer.
/// For the game thread only: the answer is valid until the next call.
/// </summary>
internal static class SaveText
{
    static readonly PlanBuilder plans = new(SaveJson.Contracts);
    static readonly Dictionary<Type, IRecordPlan?> byType = new();
    static readonly Utf8Text json = new(), file = new();

    public static ReadOnlySpan<byte> Of(object record)
    {
        json.Clear();
        var plan = PlanOf(record.GetType());
        if (plan != null) plan.Write(json, record);
        else json.Bytes(Encoding.UTF8.GetBytes(SaveJson.Serialize(record)));
        SaveEnvelope.Wrap(json.Span, file);
        return file.Span;
    }

    static IRecordPlan? PlanOf(Type type)
    {
        if (byType.TryGetValue(type, out var known)) return known;
        var plan = plans.For(type) as IRecordPlan;
        byType[type] = plan;
        return plan;
    }
}
