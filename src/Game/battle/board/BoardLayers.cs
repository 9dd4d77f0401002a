namespace GameBase;

/// <summary>Sorting orders of the board's drawings, back to front.</summary>
public static class BoardLayers
{
    public const int Frame = -2;
    public const int Position = -1;
    public const int Hint = 1;
    public const int Lock = 2;
    public const int Cannon = 5;
    public const int Dragged = 8;
}
