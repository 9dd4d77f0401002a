namespace GameBase;

/// <summary>A row of the league prize sheet: the prize of one final place of a league.</summary>
public sealed class ExcelLeaguesTopPrizeModel
{
    public int league;
    public int top;
    public int event_point;
    public int gem;
}
