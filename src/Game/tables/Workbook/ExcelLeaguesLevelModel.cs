namespace GameBase;

/// <summary>A row of the league level sheet: one boss level of a league.</summary>
public sealed class ExcelLeaguesLevelModel
{
    public int league;
    public int level;
    public int event_point;
    public int event_rank;
    public int bossID;
    public double hp;
    public double dmg;
}
