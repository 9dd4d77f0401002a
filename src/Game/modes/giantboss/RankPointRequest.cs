namespace BaseGame;

/// <summary>The full-season point target of one rival strength class of a league, before bonuses.</summary>
public sealed class RankPointRequest
{
    /// <summary>The rival strength class (1 to 9) this target belongs to.</summary>
    public readonly int rank;
    public readonly int minPoint;

    public RankPointRequest() { }

    public RankPointRequest(int rank, int minPoint)
    {
        this.rank = rank;
        this.minPoint = minPoint;
    }
}
