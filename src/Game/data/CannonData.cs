namespace GameBase;

/// <summary>One cannon of the collection; an upgrade level of 0 means not owned.</summary>
public sealed class CannonData
{
    public int Id { get; set; }
    public int Piece { get; set; }
    public int UpgradeLevel { get; set; }
    public int SlotSelected { get; set; }
}
