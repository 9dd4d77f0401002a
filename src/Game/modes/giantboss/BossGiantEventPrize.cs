using GameBase;

namespace BaseGame;

/// <summary>The prize of one final place of a giant-boss league.</summary>
public sealed class BossGiantEventPrize
{
    public int place;
    public int gem;
    public int eventCoins;

    /// <summary>Fills this prize from a row of the league prize sheet (the row's league is not kept here).</summary>
    public void GetDataFromExcel(ExcelLeaguesTopPrizeModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        place = row.top;
        gem = row.gem;
        eventCoins = row.event_point;
    }
}
