using System.Globalization;
using GameBase;
using Ramparts.Engine.Tweens;

namespace BaseGame;

/// <summary>
/// One row of the daily list: the quest's name, progress and rewards (gems and battle-pass points), and
/// its claim button; an advert quest is claimed through a rewarded advert instead.
/// </summary>
public sealed class QuestDailyItemControl : Component
{
    public const string AdQuestPrefix = "ADQuest: ";
    /// <summary>The claimed mark pops in at this scale and shrinks to 1 in <see cref="ClaimedShrinkSeconds"/>.</summary>
    public const float ClaimedPopScale = 2f, ClaimedShrinkSeconds = 0.25f;

    public int qIndex = -1;
    public Transform? iconReward, iconRwPoint;
    public Text? txtReward, txtRwPoint, txtName, txtCounter;
    public Slider? progressSlider;
    public GameObject? btnClaim, btnClaimActive, btnClaimAd, btnClaimAdActive;
    public GameObject? questClaimed;
    /// <summary>The popup the row belongs to, whose claim lock it shares.</summary>
    public PopupQuestControl? popup;
    int _adIndex = -1;

    static QuestConfig Config => GameConfig.Instance!.questConfig;
    static DataManager Data => DataManager.Instance!;

    /// <summary>Draws daily quest <paramref name="index"/> from the saved record.</summary>
    public void UpdateUIData(int index)
    {
        qIndex = index;
        var row = Config.dailyQuests[index];
        var quest = Data.UserData.DailyQuest.Entry(index);
        if (txtReward != null) txtReward.Value = row.reward.ToString(CultureInfo.InvariantCulture);
        if (txtRwPoint != null) txtRwPoint.Value = row.rwPoint.ToString(CultureInfo.InvariantCulture);
        if (txtName != null) txtName.Value = row.adQuest ? AdQuestPrefix + row.name : row.name;
        if (txtCounter != null) txtCounter.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", quest.Counter, row.target);
        if (progressSlider != null) progressSlider.Value = row.target > 0 ? (float)((double)quest.Counter / row.target) : 1f;
        var done = quest.Counter >= row.target;
        btnClaim?.SetActive(!row.adQuest && !quest.Claimed);
        btnClaimActive?.SetActive(!row.adQuest && !quest.Claimed && done);
        btnClaimAd?.SetActive(row.adQuest && !quest.Claimed);
        btnClaimAdActive?.SetActive(row.adQuest && !quest.Claimed && done);
        if (questClaimed != null)
        {
            questClaimed.SetActive(quest.Claimed);
            questClaimed.Transform.LocalScale = Vector2.One;
        }
    }

    /// <summary>The claim button of a plain quest: pays when the quest is done and no other claim is in progress.</summary>
    public void Claim()
    {
        if (!Shown(btnClaimActive) || popup == null || popup.lockAction) return;
        popup.lockAction = true;
        var index = qIndex;
        ClaimReward(index);
        LogClaim(FirebaseEvent.daily_quest, index);
    }

    /// <summary>
    /// The claim button of an advert quest: pays once the advert has. An advert that does not pay (none
    /// ready, closed early, failed to show) releases the claim lock, so the other claim buttons work again.
    /// </summary>
    public void ClaimAds()
    {
        if (!Shown(btnClaimAdActive) || popup == null || popup.lockAction) return;
        popup.lockAction = true;
        _adIndex = qIndex;
        AdsManager.Instance!.ShowAdsReward(ClaimAdCallBack, AdsManager.AdsPos.daily_quest, ReleaseLock);
    }

    /// <summary>The advert of an advert quest has paid: the quest it was asked for is claimed.</summary>
    public void ClaimAdCallBack()
    {
        var index = _adIndex;
        _adIndex = -1;
        if (index < 0) return;
        ClaimReward(index);
        LogClaim(FirebaseEvent.daily_quest_ad, index);
    }

    void ReleaseLock()
    {
        _adIndex = -1;
        if (popup != null) popup.lockAction = false;
    }

    /// <summary>
    /// Marks the quest claimed and drops its gems and battle-pass points, in one save step, and pops the claimed
    /// mark; when the mark has settled the daily list is redrawn, which clears the claim lock. A quest already
    /// claimed pays nothing.
    /// </summary>
    public void ClaimReward(int index)
    {
        var quest = Data.UserData.DailyQuest.Entry(index);
        if (quest.Claimed) return;
        var row = Config.dailyQuests[index];
        SaveStep.Run(() =>
        {
            quest.Claimed = true;
            Data.SaveDailyQuest();
            var drops = DropItemUIControl.Instance!;
            drops.DropGem(row.reward, (iconReward ?? Transform).Position);
            drops.DropBattlePassPoint(row.rwPoint, (iconRwPoint ?? Transform).Position);
        });
        btnClaim?.SetActive(false);
        btnClaimActive?.SetActive(false);
        btnClaimAd?.SetActive(false);
        btnClaimAdActive?.SetActive(false);
        if (questClaimed != null)
        {
            questClaimed.SetActive(true);
            questClaimed.Transform.LocalScale = new Vector2(ClaimedPopScale);
            var owner = popup;
            questClaimed.Transform.ScaleTo(1f, ClaimedShrinkSeconds).SetRealTime().OnComplete(() => owner?.ReloadUIDailiesData());
        }
        else popup?.ReloadUIDailiesData();
        QuestManager.Instance!.UpdateNotify();
    }

    static void LogClaim(FirebaseEvent name, int index) =>
        FireBaseManager.Instance!.LogEvent(name, new[]
        {
            new AnalyticsParameter("day", DataManager.Instance!.UserData.DailyGift.DayOnlineCounter),
            new AnalyticsParameter("id", index),
        });

    static bool Shown(GameObject? go) => go != null && go.ActiveSelf;
}
