namespace GameBase;

/// <summary>Today's progress of one daily quest.</summary>
public sealed class QuestDaily
{
    public int Index { get; set; }
    public long Counter { get; set; }
    public bool Claimed { get; set; }
}
