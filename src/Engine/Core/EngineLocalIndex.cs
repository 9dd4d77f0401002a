namespace Ramparts.Engine;

/// <summary>Hands each <see cref="EngineLocal{T}"/> its index in the engines' arrays, once per process.</summary>
internal static class EngineLocalIndex
{
    // The one count the process shares: it only ever grows, under Interlocked, and holds no game state.
    static int claimed;

    public static int Claim() => Interlocked.Increment(ref claimed) - 1;

    /// <summary>How many indexes are handed out so far.</summary>
    public static int Count => Volatile.Read(ref claimed);
}
