namespace BaseGame;

/// <summary>
/// The summed stat-bonus record of the sources, with a copy of each source's share as it was added, so a
/// share can be taken out again. Every source enters through <see cref="Put"/>, which first takes out the
/// share it already had: no source is ever counted twice.
/// </summary>
public sealed class GameBuffSum
{
    /// <summary>The sum of the shares.</summary>
    public ResearchBuffModel Total { get; } = new();

    /// <summary>Each source's share as it was last added.</summary>
    public Dictionary<GameBuffSource, ResearchBuffModel> Shares { get; } = new();

    /// <summary>Empties the sum and forgets every share.</summary>
    public void Clear()
    {
        Total.Reset();
        Shares.Clear();
    }

    /// <summary>Puts a copy of <paramref name="record"/> in as the share of <paramref name="source"/>, in place of its old share.</summary>
    public void Put(GameBuffSource source, ResearchBuffModel record)
    {
        if (Shares.Remove(source, out var old)) Total.RemoveFromOther(old);
        var copy = new ResearchBuffModel().AddFromOther(record);
        Total.AddFromOther(copy);
        Shares[source] = copy;
    }
}
