using BaseGame;

namespace GameBase;

/// <summary>A row of the wall sheet: one wall of the catalogue.</summary>
public sealed class WallExcelDetail
{
    public int id;
    public string? name;
    public ItemGrade itemGrade;
    public int maxLevel;
}
