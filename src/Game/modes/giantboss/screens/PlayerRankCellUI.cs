using System.Globalization;
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// One row of the giant-boss room: the place, the member's name, wall picture and rank points, the player's own row
/// set apart, and a mark for a place that rises a league, keeps it or falls one, with the badge of the league it leads to.
/// </summary>
public sealed class PlayerRankCellUI : Component
{
    public Text? lblRank, lblUserName, lblPoint;
    public Image? imgWall, iconRank, imgBg;
    public Color sprNormal, sprPlayer;
    public GameObject? upStatus, normalStatus, downStatus;
    public int _rank;

    public void SetPlayerData(PlayerEventBossDBModel member, int place, BossGiantEventModel league)
    {
        var wall = WallManager.Instance!.WallAssetData.GetWallWithID(member.wallID)?.GetWallIconWithLevel(member.wallLevel);
        if (imgWall != null) SpriteLooks.Shared.Apply(imgWall, null, wall?.sprWall);
        if (lblUserName != null) lblUserName.Value = member.playerName ?? "";
        if (lblPoint != null) lblPoint.Value = member.rankPoint.ToString(CultureInfo.InvariantCulture);
        if (lblRank != null) lblRank.Value = place.ToString(CultureInfo.InvariantCulture);
        _rank = place;
        if (imgBg != null) imgBg.Color = member.playerID == PlayerEventBossDBModel.PlayerId ? sprPlayer : sprNormal;

        var manager = BossGiantEventManager.Instance!;
        var config = manager.bossGiantEventAssetData;
        var leagueNumber = manager.eventBossGiantDBModel.rank;
        // A mark shows only a move that the settlement makes: none above the top league, none below league 1.
        var up = league.IsUpPlace(place) && leagueNumber < config.listBossGiantEventModels.Count;
        var down = !up && league.IsDownPlace(place) && leagueNumber > 1;
        upStatus?.SetActive(up);
        downStatus?.SetActive(down);
        normalStatus?.SetActive(!up && !down);
        var shown = up ? config.GetBossEventDataWithRank(leagueNumber + 1) : down ? config.GetBossEventDataWithRank(leagueNumber - 1) : league;
        if (iconRank != null) SpriteLooks.Shared.Apply(iconRank, null, (shown ?? league).bossGiantRank.icon);
    }

    /// <summary>The row's prize button: the prize of this place.</summary>
    public void TopRankPrizeAction() =>
        PopupOpener.Open<PopupSystemGiantBossPrize, PopupGiantBossEventTopPrize>().SetTopPrizeData(_rank);
}
