namespace Utils;

/// <summary>
/// Process-wide flags of the game that a fresh run must clear (tests start each case from a fresh engine).
/// A class with such state registers its reset once, from its static constructor.
/// </summary>
public static class StaticReset
{
    static readonly List<Action> resets = new();

    public static void Register(Action reset)
    {
        lock (resets) resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] all;
        lock (resets) all = resets.ToArray();
        foreach (var r in all) r();
    }
}
