namespace GameBase;

/// <summary>One wall id's level and state.</summary>
public sealed class WallData
{
    public int Id { get; set; }
    public int Level { get; set; }
    public int Status { get; set; }
}
