namespace VarnLib;

/// <summary>
/// The record types whose files a data reset has just rewritten with fresh records. Until a type's file is
/// read again, the save store refuses every write of that type, so an old copy still held in memory (by a
/// manager, a quit or focus handler, a late callback) can never write the old progress back over the reset.
/// </summary>
internal static class ResetHold
{
    // The held types, one set per engine.
    static readonly EngineLocal<HashSet<string>> held = new(static _ => new HashSet<string>());

    public static void Hold(string type) => held.Value.Add(type);

    public static void Release(string type) => held.Value.Remove(type);

    public static bool Holds(string type) => held.Value.Contains(type);
}
