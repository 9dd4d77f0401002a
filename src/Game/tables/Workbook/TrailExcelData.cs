using BaseGame;

namespace GameBase;

/// <summary>A row of the trail sheet: one grade of one trail.</summary>
public sealed class TrailExcelData
{
    public int TrailID;
    public int ID;
    public string? Name;
    public ItemGrade Grade;
    public ResearchType ResearchType;
    public string? Des;
    public float DropRate;
    public float Trail_Value;
}
