using System.Collections;
using System.Globalization;
using GameBase;
using Ramparts.Engine.Routines;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The season-end screen: it settles the ended season one step a frame and shows each step: the final place, the move
/// up or down a league (or none) with the old and new badges, the place's prize as it is paid; then the new room is
/// drawn, everything saved, and two seconds later the close button appears. Closing opens the join screen, since the
/// player has left the event.
/// </summary>
public sealed class PopupEndSeasonEventGiantBoss : Component
{
    public const string Promoted = "The Season Event Giant Boss has ended!\nYour rank position is <color=green> {0} </color>. You have advanced to the next league.";
    public const string Demoted = "The Season Event Giant Boss has ended!\nYour rank position is <color=red> {0} </color>. You have been demoted to a lower league";
    public const string Unchanged = "The Season Event Giant Boss has ended!\nYour rank position is <color=yellow> {0} </color>. The league ranking remains unchanged";
    static readonly WaitForSeconds TwoSeconds = new(2f);

    public GameObject? winHedearObj, loseHedearObj, oldRank, imgArrow, newRank, btnClose, reWardedTopObj;
    public Text? lblEndSeason, lblOldRank, lblNewRank;
    public Image? imgOldRank, imgNewRank, arrowImage;
    public GiantBossPrizeView prizeView = new();

    protected override void Start() => StartRoutine(IELoadData());

    IEnumerator IELoadData()
    {
        btnClose?.SetActive(false);
        reWardedTopObj?.SetActive(false);
        // The whole settlement, prize included, is one save step at the start; the frames after only show it,
        // so a stop at any moment leaves the season settled and paid once, or not at all.
        var settlement = BossGiantEventManager.Instance!.Settle();
        SaveStep.Run(() =>
        {
            settlement.FinalPlaces();
            settlement.MoveLeague();
            settlement.PayPrize();
            settlement.NewRoom();
            settlement.Save();
        });
        yield return null;
        ShowMove(settlement);
        yield return null;
        if (settlement.Prize != null)
        {
            reWardedTopObj?.SetActive(true);
            prizeView.Show(settlement.Prize);
        }
        yield return TwoSeconds;
        btnClose?.SetActive(true);
    }

    void ShowMove(GiantBossSettlement settlement)
    {
        winHedearObj?.SetActive(!settlement.Demoted);
        loseHedearObj?.SetActive(settlement.Demoted);
        oldRank?.SetActive(true);
        imgArrow?.SetActive(true);
        newRank?.SetActive(true);
        if (settlement.PlayedLeague is { } played)
        {
            if (imgOldRank != null) SpriteLooks.Shared.Apply(imgOldRank, null, played.bossGiantRank.icon);
            if (lblOldRank != null) lblOldRank.Value = played.bossGiantRank.name;
        }
        var moved = settlement.Promoted || settlement.Demoted;
        var text = settlement.Promoted ? Promoted : settlement.Demoted ? Demoted : Unchanged;
        if (lblEndSeason != null) lblEndSeason.Value = string.Format(CultureInfo.InvariantCulture, text, settlement.Place);
        if (arrowImage != null) arrowImage.Color = settlement.Promoted ? Color.Green : Color.Red;
        if (!moved)
        {
            imgArrow?.SetActive(false);
            newRank?.SetActive(false);
            return;
        }
        if (settlement.NewLeague is { } next)
        {
            if (imgNewRank != null) SpriteLooks.Shared.Apply(imgNewRank, null, next.bossGiantRank.icon);
            if (lblNewRank != null) lblNewRank.Value = next.bossGiantRank.name;
        }
    }

    /// <summary>The close button: this screen closes and the event opens again (the join screen).</summary>
    public void CloseAction()
    {
        GetComponent<PopupController>()?.ClosePopup();
        BossGiantEventManager.Instance!.SelectEventBossGiant();
    }
}
