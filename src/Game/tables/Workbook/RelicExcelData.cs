using BaseGame;

namespace GameBase;

/// <summary>A row of the relic sheet: one relic.</summary>
public sealed class RelicExcelData
{
    public int ID;
    public ResearchType ResearchType;
    public RelicType Type;
    public float Owned_Effect;
    public float DropRate;
    public int Max_Level;
    public string? Required;
    public string? Des;
    public string? Name;
}
