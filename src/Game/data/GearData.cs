namespace GameBase;

/// <summary>One gear item; a level of 0 means not owned.</summary>
public sealed class GearData
{
    public int Index { get; set; }
    public int Level { get; set; }
    public int Piece { get; set; }
    public bool Selected { get; set; }
}
