namespace GameBase;

/// <summary>One tech part; a level of 0 means not owned.</summary>
public sealed class TechPartData
{
    public int Index { get; set; }
    public int Level { get; set; }
    public int Piece { get; set; }
    public int Selected { get; set; }
}
