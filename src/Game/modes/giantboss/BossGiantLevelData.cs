using GameBase;

namespace BaseGame;

/// <summary>One boss level of a giant-boss league.</summary>
public sealed class BossGiantLevelData
{
    public int bossID;
    public int level;
    public string? name;
    public double hp;
    public double dmg;
    public int rankPoints;
    public int eventPoints;

    /// <summary>Fills this level from a row of the league level sheet (the row's league is not kept here).</summary>
    public void GetDataFromExcel(ExcelLeaguesLevelModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        bossID = row.bossID;
        level = row.level;
        hp = row.hp;
        dmg = row.dmg;
        eventPoints = row.event_point;
        rankPoints = row.event_rank;
    }
}
