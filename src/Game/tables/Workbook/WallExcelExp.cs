namespace GameBase;

/// <summary>A row of the wall level sheet: the wall experience a level needs.</summary>
public sealed class WallExcelExp
{
    public int id;
    public int exp;
}
