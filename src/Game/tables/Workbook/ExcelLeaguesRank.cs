namespace GameBase;

/// <summary>A row of a ranking sheet: one place of a league whose holder rises (or, in the fall sheet, falls) a league.</summary>
public sealed class ExcelLeaguesRank
{
    public int league;
    public int top;
}
