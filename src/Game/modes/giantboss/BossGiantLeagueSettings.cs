namespace BaseGame;

/// <summary>What the event settings add to a league of the workbook: its badge and its rivals' point targets.</summary>
public sealed class BossGiantLeagueSettings
{
    public readonly int id;
    /// <summary>The league badge, a sprite of the art file.</summary>
    public readonly string icon = "";
    public readonly IReadOnlyList<RankPointRequest> listRankPointRequest = Array.Empty<RankPointRequest>();
}
