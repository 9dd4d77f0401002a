namespace Utils;

/// <summary>
/// Additions to the counts, levels, points and pieces that saved records keep: a sum past the largest value
/// of its type (or below the smallest) stops there instead of wrapping round to the other end, where the
/// record's read check would refuse it at the next launch.
/// </summary>
public static class SavedCount
{
    /// <summary><paramref name="count"/> plus <paramref name="amount"/>, held within the range of an int.</summary>
    public static int Add(int count, int amount) => int.CreateSaturating((long)count + amount);

    /// <summary><paramref name="count"/> plus <paramref name="amount"/>, held within the range of a long.</summary>
    public static long Add(long count, long amount) => long.CreateSaturating((Int128)count + amount);
}
