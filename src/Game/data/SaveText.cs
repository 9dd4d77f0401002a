using System.Collections.Concurrent;
using System.Text;
using Ramparts.Engine;

namespace VarnLib;

/// <summary>
/// The bytes of a record's save file: its JSON text in the save envelope, as ASCII. Records are written
/// through their type's plan into reusable buffers, so taking a record's text allocates nothing once the
/// plan is made and the buffers have grown; a type without a plan is written by the JSON serializer.
/// For the engine's own thread: the answer is valid until that engine's next call.
/// </summary>
internal static class SaveText
{
    /// <summary>The buffers one engine writes its texts into.</summary>
    sealed class Buffers
    {
        public readonly Utf8Text json = new(), file = new();
    }

    static readonly EngineLocal<Buffers> buffers = new(static _ => new Buffers());

    // The plans follow from the record types alone, so every engine shares them: made once per type,
    // under the builder's lock, and never changed after.
    static readonly PlanBuilder plans = new(SaveJson.Contracts);
    static readonly ConcurrentDictionary<Type, IRecordPlan?> byType = new();

    public static ReadOnlySpan<byte> Of(object record)
    {
        var b = buffers.Value;
        b.json.Clear();
        var plan = PlanOf(record.GetType());
        if (plan != null) plan.Write(b.json, record);
        else b.json.Bytes(Encoding.UTF8.GetBytes(SaveJson.Serialize(record)));
        SaveEnvelope.Wrap(b.json.Span, b.file);
        return b.file.Span;
    }

    /// <summary>
    /// Starts making the plans of <paramref name="types"/>, and with them the serializer's contracts that
    /// reading their files uses, on a worker thread: the first load and the first saves then find them made
    /// instead of building them (with the reflection and compiling that takes) on the game thread.
    /// </summary>
    public static void BuildAhead(IReadOnlyList<Type> types) => ThreadPool.QueueUserWorkItem(static t =>
    {
        foreach (var type in t) PlanOf(type);
    }, types, preferLocal: false);

    static IRecordPlan? PlanOf(Type type)
    {
        if (byType.TryGetValue(type, out var known)) return known;
        lock (plans) return byType.GetOrAdd(type, plans.For(type) as IRecordPlan);
    }
}
