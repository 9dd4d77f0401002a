using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The quest popup's logic: two tabs, "Dailies" and "Achievements", each a list of rows in claim order
/// (ready to claim, in progress, claimed), with a dot on each tab while something there can be claimed.
/// A claim holds <see cref="lockAction"/> so no other claim button answers until a list is redrawn.
/// </summary>
public sealed class PopupQuestControl : Singleton<PopupQuestControl>
{
    public const string DailiesTitle = "Dailies", AchievementsTitle = "Achievements";

    public Text? headerTitle;
    public GameObject? tabDailies, tabAchievements;
    public GameObject? btnDailiesActive, btnAchievementsActive;
    public GameObject? notifyDailies, notifyAchievements;
    public string questDailiesItemPrefab = QuestRowTemplates.DailyName;
    public Transform? questDailiesContent;
    public readonly List<QuestDailyItemControl> questDailiesItem = new();
    public string achievementItemPrefab = QuestRowTemplates.AchievementName;
    public Transform? questAchievementsContent;
    public readonly List<AchievementItemControl> questAchievementItem = new();
    /// <summary>A claim is in progress; the next redraw of either list clears it.</summary>
    public bool lockAction;

    readonly List<int> _order = new();

    static QuestConfig Config => GameConfig.Instance!.questConfig;
    static UserData User => DataManager.Instance!.UserData;

    /// <summary>Makes any rows the lists lack, then opens the daily tab.</summary>
    public void ReloadData()
    {
        InitQuestList();
        OpenTabDailyQuest();
    }

    /// <summary>Adds rows from the templates until each list has a row per configured quest, then lays both lists out again.</summary>
    public void InitQuestList()
    {
        var config = Config;
        while (questDailiesItem.Count < config.dailyQuests.Count && questDailiesContent != null)
        {
            var row = Engine.Templates.Instantiate(questDailiesItemPrefab, questDailiesContent).GetComponent<QuestDailyItemControl>()!;
            row.popup = this;
            questDailiesItem.Add(row);
        }
        while (questAchievementItem.Count < config.achievements.Count && questAchievementsContent != null)
        {
            var row = Engine.Templates.Instantiate(achievementItemPrefab, questAchievementsContent).GetComponent<AchievementItemControl>()!;
            row.popup = this;
            questAchievementItem.Add(row);
        }
        Rebuild(questDailiesContent);
        Rebuild(questAchievementsContent);
    }

    static void Rebuild(Transform? content) => content?.GameObject.GetComponent<GridLayoutGroup>()?.Rebuild();

    /// <summary>The daily tab's button: redraws the list and shows the tab, unless it already shows.</summary>
    public void OpenTabDailyQuest()
    {
        if (tabDailies is { ActiveSelf: true }) return;
        ReloadUIDailiesData();
        if (headerTitle != null) headerTitle.Value = DailiesTitle;
        tabDailies?.SetActive(true);
        btnDailiesActive?.SetActive(true);
        tabAchievements?.SetActive(false);
        btnAchievementsActive?.SetActive(false);
        TabDots();
    }

    /// <summary>The achievement tab's button: shows the tab and redraws its list, unless it already shows.</summary>
    public void OpenTabAchievement()
    {
        if (tabAchievements is { ActiveSelf: true }) return;
        tabAchievements?.SetActive(true);
        btnAchievementsActive?.SetActive(true);
        tabDailies?.SetActive(false);
        btnDailiesActive?.SetActive(false);
        ReloadUIAchievementsData();
        if (headerTitle != null) headerTitle.Value = AchievementsTitle;
        TabDots();
    }

    void TabDots()
    {
        var quests = QuestManager.Instance!;
        quests.UpdateNotify();
        ShowTabDots(quests.notifyDailyQuest, quests.notifyAchievement);
    }

    public void ShowTabDots(bool dailies, bool achievements)
    {
        notifyDailies?.SetActive(dailies);
        notifyAchievements?.SetActive(achievements);
    }

    /// <summary>Fills the daily rows in claim order and clears the claim lock.</summary>
    public void ReloadUIDailiesData()
    {
        QuestProgress.OrderDailies(Config.dailyQuests, User.DailyQuest, _order);
        for (var i = 0; i < questDailiesItem.Count && i < _order.Count; i++) questDailiesItem[i].UpdateUIData(_order[i]);
        lockAction = false;
    }

    /// <summary>Fills the achievement rows in claim order and clears the claim lock.</summary>
    public void ReloadUIAchievementsData()
    {
        QuestProgress.OrderAchievements(Config.achievements, User.Achievement, _order);
        for (var i = 0; i < questAchievementItem.Count && i < _order.Count; i++) questAchievementItem[i].UpdateUIData(_order[i]);
        lockAction = false;
    }

    /// <summary>Redraws the row that shows daily quest <paramref name="index"/>.</summary>
    public void UpdateUIDailiesData(int index)
    {
        foreach (var row in questDailiesItem)
            if (row.qIndex == index) row.UpdateUIData(index);
    }

    /// <summary>Redraws the row that shows achievement <paramref name="index"/>.</summary>
    public void UpdateUIAchievementsData(int index)
    {
        foreach (var row in questAchievementItem)
            if (row.qIndex == index) row.UpdateUIData(index);
    }
}
