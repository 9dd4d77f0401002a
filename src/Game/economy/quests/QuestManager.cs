using GameBase;
using TolmarPlugins;
using Utils;
using static GameBase.QuestConfig;

namespace BaseGame;

/// <summary>
/// The daily quests and achievements. Gameplay reports quest events here by kind, as an amount done
/// (<see cref="ChangeQuestCounter"/>) or a level reached (<see cref="SetQuestCounter"/>); every daily quest
/// of the kind counts, and only the first achievement of the kind. Two flags say whether a daily quest or
/// an achievement tier waits to be claimed, and light the feature menu's dot; the quest popup shows both lists.
/// </summary>
public sealed class QuestManager : Singleton<QuestManager>
{
    PopupQuestControl? _popupControl;
    /// <summary>A daily quest is done and unclaimed.</summary>
    public bool notifyDailyQuest;
    /// <summary>An achievement tier is reached and unclaimed.</summary>
    public bool notifyAchievement;

    static QuestConfig Config => GameConfig.Instance!.questConfig;
    static DataManager Data => DataManager.Instance!;

    /// <summary>The quest popup while it is open.</summary>
    public PopupQuestControl? OpenPopupControl => Alive(_popupControl) && _popupControl!.GameObject.ActiveSelf ? _popupControl : null;

    protected override void Start() => UpdateNotify();

    /// <summary>Adds <paramref name="amount"/> to every open daily quest of the kind and to the first achievement of the kind.</summary>
    public void ChangeQuestCounter(Const.QuestType type, int amount)
    {
        var config = Config;
        var user = Data.UserData;
        var popup = OpenPopupControl;
        foreach (var row in config.dailyQuests)
        {
            if (row.type != type) continue;
            DailyStep(row.index, QuestProgress.Add(user.DailyQuest.Entry(row.index), row, amount), popup);
        }
        if (FirstAchievement(config, type) is { } achievement)
            AchievementStep(achievement.index, QuestProgress.Add(user.Achievement.Entry(achievement.index), achievement, amount), popup);
        ShowMenuDot();
    }

    /// <summary>Raises the first daily quest of the kind and the first achievement of the kind to the level <paramref name="value"/> reached.</summary>
    public void SetQuestCounter(Const.QuestType type, int value)
    {
        var config = Config;
        var user = Data.UserData;
        var popup = OpenPopupControl;
        foreach (var row in config.dailyQuests)
        {
            if (row.type != type) continue;
            DailyStep(row.index, QuestProgress.Raise(user.DailyQuest.Entry(row.index), row, value), popup);
            break;
        }
        if (FirstAchievement(config, type) is { } achievement)
            AchievementStep(achievement.index, QuestProgress.Raise(user.Achievement.Entry(achievement.index), achievement, value), popup);
        ShowMenuDot();
    }

    void DailyStep(int index, QuestStep step, PopupQuestControl? popup)
    {
        if (step == QuestStep.Unchanged) return;
        if (step == QuestStep.Reached)
        {
            notifyDailyQuest = true;
            popup?.ReloadUIDailiesData();
        }
        else popup?.UpdateUIDailiesData(index);
        Data.SaveDailyQuest();
    }

    void AchievementStep(int index, QuestStep step, PopupQuestControl? popup)
    {
        if (step == QuestStep.Unchanged) return;
        if (step == QuestStep.Reached)
        {
            notifyAchievement = true;
            popup?.ReloadUIAchievementsData();
        }
        else popup?.UpdateUIAchievementsData(index);
        Data.SaveAchievement();
    }

    static AchievementConfigItem? FirstAchievement(QuestConfig config, Const.QuestType type)
    {
        foreach (var row in config.achievements)
            if (row.type == type) return row;
        return null;
    }

    /// <summary>Recomputes both flags from the saved records, then the popup's tab dots and the menu's dot.</summary>
    public void UpdateNotify()
    {
        var config = Config;
        var user = Data.UserData;
        notifyDailyQuest = false;
        foreach (var row in config.dailyQuests)
            if (user.DailyQuest.DailyQuests.TryGetValue(row.index, out var quest) && QuestProgress.IsClaimable(quest, row))
                notifyDailyQuest = true;
        notifyAchievement = false;
        foreach (var row in config.achievements)
            if (user.Achievement.Achievements.TryGetValue(row.index, out var achievement) && QuestProgress.IsTierReached(achievement, row))
                notifyAchievement = true;
        OpenPopupControl?.ShowTabDots(notifyDailyQuest, notifyAchievement);
        ShowMenuDot();
    }

    /// <summary>The daily refresh after a new day: an open popup gets any rows it lacks and shows its daily tab; then the dots.</summary>
    public void ReloadData()
    {
        OpenPopupControl?.ReloadData();
        UpdateNotify();
    }

    /// <summary>Opens a new quest popup on its daily tab, its rows drawn from the saved records.</summary>
    public void OpenPopup()
    {
        var popup = PopupManager.CreateNewInstance<PopupSystemQuest>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        _popupControl = popup.GetComponent<PopupQuestControl>();
        _popupControl?.ReloadData();
    }

    void ShowMenuDot()
    {
        var menu = BattleFeatureControl.Instance!;
        menu.notifyDailyQuest?.SetActive(notifyDailyQuest || notifyAchievement);
        menu.UpdateNotify();
    }
}
