namespace Utils;

/// <summary>Shuffles lists with the game's one seedable random source.</summary>
public static class ListShuffle
{
    /// <summary>
    /// Shuffles the list in place (Fisher-Yates from the end) with a generator of its own, drawn from the
    /// game's random source, so every order is equally likely and a fixed seed repeats it.
    /// </summary>
    public static void Shuffle<M>(List<M> ts)
    {
        ArgumentNullException.ThrowIfNull(ts);
        if (ts.Count < 2) return;
        var random = GameEngine.Current.Random.CreateChild();
        for (var i = ts.Count - 1; i >= 1; i--)
        {
            var j = random.Next(i + 1);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }
}
