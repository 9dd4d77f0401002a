namespace GameBase;

/// <summary>One achievement: the tier pursued and the running count.</summary>
public sealed class Achievement
{
    public int Index { get; set; }
    public int Target { get; set; }
    public long Counter { get; set; }
}
