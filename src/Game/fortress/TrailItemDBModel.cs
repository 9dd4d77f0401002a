namespace BaseGame;

/// <summary>One trail slot: its trail kind, grade and lock.</summary>
public sealed class TrailItemDBModel
{
    public int TrailID { get; set; }
    public ItemGrade ItemGrade { get; set; }
    public bool IsLock { get; set; }
}
