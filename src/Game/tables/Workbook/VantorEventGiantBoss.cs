namespace GameBase;

/// <summary>The workbook of the giant-boss event's league tables, one list per sheet.</summary>
public sealed class VantorEventGiantBoss
{
    public List<ExcelLeaguesInfo> LeaguesInfo = new();
    public List<ExcelLeaguesLevelModel> Leagues_Level = new();
    public List<ExcelLeaguesTopPrizeModel> Leagues_Top_Prize = new();
    public List<ExcelLeaguesRank> UpRank = new();
    public List<ExcelLeaguesRank> DownRank = new();
}
