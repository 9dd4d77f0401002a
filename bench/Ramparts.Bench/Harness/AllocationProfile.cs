using System.Diagnostics.Tracing;

namespace Ramparts.Bench.Harness;

/// <summary>
/// Where a scenario's allocations come from: the runtime's allocation-tick events (one about every
/// 100 KB allocated, naming the type of the object that crossed the mark), counted by type while the
/// operation runs. A sampling view: types that allocate more show up more often.
/// </summary>
public sealed class AllocationProfile : EventListener
{
    const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    const long GcKeyword = 0x1;
    readonly Dictionary<string, int> counts = new();
    bool listening;

    /// <summary>Runs <paramref name="operation"/> <paramref name="count"/> times and answers the sampled types, most frequent first.</summary>
    public static List<KeyValuePair<string, int>> Of(Action operation, int count)
    {
        using var profile = new AllocationProfile();
        profile.listening = true;
        for (var i = 0; i < count; i++) operation();
        profile.listening = false;
        List<KeyValuePair<string, int>> result;
        lock (profile.counts) result = new List<KeyValuePair<string, int>>(profile.counts);
        result.Sort(static (a, b) => b.Value.CompareTo(a.Value));
        return result;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource) EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!listening || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal)) return;
        var index = e.PayloadNames?.IndexOf("TypeName") ?? -1;
        if (index < 0 || e.Payload?[index] is not string type) return;
        lock (counts) counts[type] = counts.GetValueOrDefault(type) + 1;
    }
}
