namespace GameBase;

/// <summary>One cannon on the merge board.</summary>
public sealed class CannonSpawn
{
    public int Slot { get; set; }
    public int Id { get; set; }
    public int MergeLevel { get; set; }
}
