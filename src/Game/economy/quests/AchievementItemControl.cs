using GameBase;
using Ramparts.Engine.Tweens;
using Utils;

namespace BaseGame;

/// <summary>
/// One row of the achievement list: the achievement's name, its progress towards the tier being worked
/// on and that tier's gems, and its claim button; with every tier claimed it reads "MAX".
/// </summary>
public sealed class AchievementItemControl : Component
{
    public const string MaxText = "MAX";

    public int qIndex = -1;
    public Transform? iconReward;
    public Text? txtReward, txtName, txtCounter;
    public Slider? progressSlider;
    public GameObject? btnClaim, btnClaimActive;
    public GameObject? questClaimed;
    /// <summary>The popup the row belongs to, whose claim lock it shares.</summary>
    public PopupQuestControl? popup;

    static QuestConfig Config => GameConfig.Instance!.questConfig;
    static DataManager Data => DataManager.Instance!;

    /// <summary>Draws achievement <paramref name="index"/> from the saved record.</summary>
    public void UpdateUIData(int index)
    {
        qIndex = index;
        var config = Config;
        var row = config.achievements[index];
        var achievement = Data.UserData.Achievement.Entry(index);
        if (txtName != null) txtName.Value = row.name;
        if (txtReward != null) txtReward.Value = Number.Format(QuestProgress.TierReward(achievement, row, config.achievementRewards));
        if (questClaimed != null) questClaimed.Transform.LocalScale = Vector2.One;
        if (QuestProgress.HasTierLeft(achievement, row))
        {
            var threshold = QuestProgress.Threshold(achievement, row);
            if (txtCounter != null) txtCounter.Value = Number.Format(achievement.Counter) + "/" + Number.Format(threshold);
            if (progressSlider != null) progressSlider.Value = (float)Math.Min(1d, (double)achievement.Counter / threshold);
            btnClaim?.SetActive(true);
            btnClaimActive?.SetActive(achievement.Counter >= threshold);
            questClaimed?.SetActive(false);
            return;
        }
        if (txtCounter != null) txtCounter.Value = MaxText;
        if (progressSlider != null) progressSlider.Value = 1f;
        btnClaim?.SetActive(false);
        btnClaimActive?.SetActive(false);
        questClaimed?.SetActive(true);
    }

    /// <summary>
    /// The claim button: when the tier is reached and no other claim is in progress, drops the tier's gems and
    /// moves on to the next tier (the counter stays, so it may be reached at once), in one save step, and pops
    /// the claimed mark, after which the list is redrawn.
    /// </summary>
    public void Claim()
    {
        if (btnClaimActive is not { ActiveSelf: true } || popup == null || popup.lockAction) return;
        var config = Config;
        var row = config.achievements[qIndex];
        var achievement = Data.UserData.Achievement.Entry(qIndex);
        if (!QuestProgress.IsTierReached(achievement, row)) return;
        popup.lockAction = true;
        SaveStep.Run(() =>
        {
            DropItemUIControl.Instance!.DropGem(QuestProgress.TierReward(achievement, row, config.achievementRewards), (iconReward ?? Transform).Position);
            achievement.Target = SavedCount.Add(achievement.Target, 1);
            Data.SaveAchievement();
        });
        btnClaim?.SetActive(false);
        btnClaimActive?.SetActive(false);
        var owner = popup;
        if (questClaimed != null)
        {
            questClaimed.SetActive(true);
            questClaimed.Transform.LocalScale = new Vector2(QuestDailyItemControl.ClaimedPopScale);
            questClaimed.Transform.ScaleTo(1f, QuestDailyItemControl.ClaimedShrinkSeconds).SetRealTime()
                .OnComplete(() => owner.ReloadUIAchievementsData());
        }
        else owner.ReloadUIAchievementsData();
        QuestManager.Instance!.UpdateNotify();
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.achievement, new[] { new AnalyticsParameter("id", qIndex) });
    }
}
