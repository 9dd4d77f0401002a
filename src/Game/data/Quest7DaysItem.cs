namespace GameBase;

/// <summary>Progress of one seven-day quest.</summary>
public sealed class Quest7DaysItem
{
    public int Id { get; set; }
    public long Counter { get; set; }
    public bool Claimed { get; set; }
}
