namespace GameBase;

/// <summary>A row of the league sheet: one league.</summary>
public sealed class ExcelLeaguesInfo
{
    public int id;
    public string? name;
}
