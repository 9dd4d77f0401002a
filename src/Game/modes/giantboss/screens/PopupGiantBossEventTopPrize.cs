using System.Collections;
using System.Globalization;

namespace BaseGame;

/// <summary>The prize preview of one place of the room, in the player's league: the league's badge and name, the place's chest, gems and event points. It grants nothing.</summary>
public sealed class PopupGiantBossEventTopPrize : Component
{
    public Image? imgOldRank;
    public Text? lblOldRank, lblPlace;
    public GiantBossPrizeView prizeView = new();
    public int rank;

    /// <summary>Shows the prize of place <paramref name="place"/>.</summary>
    public void SetTopPrizeData(int place)
    {
        rank = place;
        StartRoutine(IELoadData());
    }

    IEnumerator IELoadData()
    {
        yield return null;
        var manager = BossGiantEventManager.Instance!;
        var league = manager.bossGiantEventAssetData.GetBossEventDataWithRank(manager.eventBossGiantDBModel.rank);
        yield return null;
        if (league == null) yield break;
        if (imgOldRank != null) GameBase.SpriteLooks.Shared.Apply(imgOldRank, null, league.bossGiantRank.icon);
        if (lblOldRank != null) lblOldRank.Value = league.bossGiantRank.name;
        var prize = league.GetPrize(rank);
        yield return null;
        if (prize != null)
        {
            prizeView.Show(prize);
            if (lblPlace != null) lblPlace.Value = string.Create(CultureInfo.InvariantCulture, $"Prize of place {rank}");
        }
        else if (lblPlace != null) lblPlace.Value = string.Create(CultureInfo.InvariantCulture, $"No prize for place {rank}");
        yield return null;
    }
}
